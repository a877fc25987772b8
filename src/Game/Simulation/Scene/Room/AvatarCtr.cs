namespace NibbleNook.Simulation.Scene.Room;

/// <summary>Shows the skin of one kind at every place below it. A change waits until the player is back to see it.</summary>
public class AvatarCtr : GameBehaviour
{
    private const float BreathSeconds = 0.001f;

    [Required] public AvatarType type;

    private List<AvatarItem> childs = [];

    /// <summary>The number of the skin that is shown.</summary>
    private int m_id;

    private bool IsOutOfDate => avatarComponent.GetCurrentAvatarID(type) != m_id;

    [Inject] private AvatarComponent avatarComponent { get; set; } = null!;

    [ListenEventType(UIEvent.OnCurrentUIChange, -100)]
    public void OnOpenView(UIWindow window)
    {
        if (window.Type == WindowType.Main && IsOutOfDate)
            TaskQueueManager.Instance.Enqueue("AvatarCtr", OnItemChange);
    }

    public virtual async Task OnItemChange()
    {
        // It is queued at each return to the main window, and the queue may not have moved in between.
        if (IsOutOfDate)
            OnUpdateItem();
        await Wait.RealSeconds(BreathSeconds);
    }

    public void OnUpdateItem()
    {
        m_id = avatarComponent.GetCurrentAvatarID(type);
        AudioManager.PlayClip(AudioManager.Clip.开箱子);
        ShowSkin();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        childs = SceneObject.GetComponentsInChildren<AvatarItem>();
        m_id = avatarComponent.GetCurrentAvatarID(type);
    }

    protected override void OnBegin() => ShowSkin();

    private void ShowSkin()
    {
        if (avatarComponent.GetCurrentAvatar(type) is { } skin)
            childs.ForEach(place => place.SetAvatar(skin));
    }
}

/// <summary>The same for the shelves.</summary>
public sealed class ShelfAvatarCtr : AvatarCtr;
