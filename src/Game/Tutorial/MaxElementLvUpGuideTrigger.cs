namespace NibbleNook.Tutorial;

/// <summary>Plays its step on the next return to the main screen after a snack of a level has first been made.</summary>
public sealed class MaxElementLvUpGuideTrigger : GuideTrigger
{
    public int level;
    public bool flag;

    [Inject] public ShopComponent shop { get; private set; } = null!;

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    public void OnElementMaxLevelUpdate(int highest)
    {
        if (highest >= level)
            flag = true;
    }

    /// <summary>A level made before the trigger was, in a step cut short when the game was closed, brings it on the launch's main screen.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        flag = shop.MaxElementLevel >= level;
    }

    /// <returns>True, which keeps the return from the handlers that come after, when it tried to play.</returns>
    [ListenEventType(UIEvent.OnCurrentUIChange, 100)]
    public bool OnCurrentUIChange(UIWindow window)
    {
        if (window.Type != WindowType.Main || !flag)
            return false;

        flag = false;
        Play();
        return true;
    }
}
