namespace NibbleNook.Tutorial;

/// <summary>The root of what the tutorial shows. A snack that is dropped on it goes back.</summary>
public sealed class GuideView : UIBehaviour, IDropable
{
    private static readonly AppLocal<GuideView?> Local = new();
    private static readonly AppLocal<GuideItem?> Shown = new();

    public static GuideView? Instance => Local.Value.IsAlive() ? Local.Value : null;

    /// <summary>The item on the screen.</summary>
    public static GuideItem? currentGuide
    {
        get => Shown.Value;
        set => Shown.Value = value;
    }

    /// <summary>Whether an item is on the screen. Adverts, hints and deferred windows hold back while one is.</summary>
    public static bool IsGuiding => currentGuide.IsAlive();

    public bool OnDrop(SceneObject obj, PointerEvent eventData) => false;

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
    }
}
