using Quon.Util;

namespace NibbleNook.UI.Widgets;

/// <summary>Greys an image, and gives it its colours back.</summary>
public sealed class GreySpriteToggle : Behaviour
{
    private const string GreyPath = "Material/GreySprite";

    /// <summary>If it is not set, the object's own image is taken, and its material as the normal one.</summary>
    public Image? image;

    /// <summary>What the image has while it is not grey.</summary>
    public Material? material;

    /// <summary>Whether the image is grey.</summary>
    public bool Value
    {
        get;
        set
        {
            field = value;
            Apply();
        }
    }

    /// <summary>Greys or restores an object's image, if it has one.</summary>
    public static void SetValue(SceneObject obj, bool isGrey)
    {
        if (obj.GetComponent<Image>() is not null)
            obj.GetOrAddComponent<GreySpriteToggle>().Value = isGrey;
    }

    protected override void Validate() => _ = image ?? Need<Image>();

    protected override void OnCreate() => Apply();

    private void Apply()
    {
        if (image is null)
        {
            image = Need<Image>();
            material = image.Material;
        }

        image.Material = Value ? ResourcesManager.Instance.LoadAsset<Material>(GreyPath) : material;
    }
}
