namespace NibbleNook.Tutorial;

/// <summary>
/// Plays its step on a return to the main screen once the highest snack has reached a level and two idle snacks of
/// one level lie on the table, so that there is something to merge. Its buttons show from then on.
/// </summary>
public sealed class AutoMergeGuideTrigger : GuideTrigger
{
    public SceneObject? btn;
    public SceneObject? btn2;
    public int unlockLv = 2;
    public bool flag;

    [Inject] public ShopComponent ShopComponent { get; private set; } = null!;

    [ListenEventType(GameEvent.OnElementMaxLevelUpdate)]
    public void OnElementMaxLevelUpdate()
    {
        if (ShopComponent.MaxElementLevel.Value == unlockLv)
            flag = true;
    }

    [ListenEventType(UIEvent.OnCurrentUIChange, 100)]
    public bool OnCurrentUIChange() => TryPlay();

    /// <summary>The same test as at a return to the main screen.</summary>
    public void OnElementUpdate() => TryPlay();

    public override void OnGuideEnd() => DeRegisterEvent();

    protected override void OnCreate()
    {
        base.OnCreate();
        ShowButtons(ShopComponent.MaxElementLevel.Value >= unlockLv);
    }

    private bool TryPlay()
    {
        if (!flag || UIManager.CurrentWindowType != WindowType.Main)
            return false;

        var idle = ShopComponent.GetTableElements().Where(snack => snack.state == Element.State.Idle).OrderBy(snack => snack.Level).ToList();
        if (!idle.Zip(idle.Skip(1)).Any(pair => pair.First.Level == pair.Second.Level))
            return false;

        flag = false;
        ShowButtons(true);
        Play();
        return true;
    }

    private void ShowButtons(bool shown)
    {
        btn2?.SetActive(shown);
        btn?.SetActive(shown);
    }
}
