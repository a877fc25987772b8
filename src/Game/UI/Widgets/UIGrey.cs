namespace NibbleNook.UI.Widgets;

/// <summary>Greys graphics with a material of its own, by which it knows them again.</summary>
public static class UIGrey
{
    private const string Look = "UI/Default-Grey";

    private static readonly AppLocal<Material?> Local = new();

    /// <summary>Null until <see cref="Init"/> has run.</summary>
    public static Material? GrayMat => Local.Value;

    public static void Init()
    {
        var look = Content.Find<Material>(Material.Folder + Look);
        if (look is null)
            EngineLog.Error($"没有找到{Look}，你是否移除了它?");
        Local.Value = look is null ? new Material() : look with { };
    }

    public static void SetGreyMaterail(Graphic image, bool grey, Material? originMaterial)
    {
        if (GrayMat is null)
            Init();
        image.Material = grey ? GrayMat : originMaterial;
    }

    public static bool IsGrey(Graphic image) => GrayMat is not null && ReferenceEquals(image.Material, GrayMat);
}
