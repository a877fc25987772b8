namespace NibbleNook.Screens.Snacks;

/// <summary>Offers to swap the snack that was just bought for one that is two levels higher.</summary>
public sealed class FreeUpgradeView : SnackOfferView
{
    private const string OfferClip = "ElementLvUpAnim", AcceptClip = "mergeAnim";
    private const float AcceptSeconds = 1.2f;

    /// <summary>How long it stays, so that a player who is buying in quick clicks does not click it away unseen.</summary>
    private const float ShortestSeconds = 0.5f;

    [Required] public Image origin = null!;
    [Required] public Image target = null!;
    [Required] public Text name0 = null!;
    [Required] public Text lv0 = null!;
    [Required] public Text name1 = null!;
    [Required] public Text lv1 = null!;
    public SceneObject? container;
    [Required] public Animator animator = null!;

    /// <summary>The game time at which it opened.</summary>
    private double time;

    /// <summary>The snack that is being upgraded.</summary>
    private Element? accepted;

    protected override string Advert => "LevelUp";

    private bool isAnim => accepted is not null;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    public static void SetElementInfo(int level, Image image, Text name, Text lv)
    {
        var snack = Tables.Snacks.Row(level);
        SpriteConfig.Instance?.SetSprite(snack, image, null);
        TextConfig.SetSnacksTerm(name, level);
        lv.Value = TextConfig.GetLevelCaption(level);
    }

    public override void Close()
    {
        if (!isAnim && Time.Elapsed - time >= ShortestSeconds)
            base.Close();
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        time = Time.Elapsed;
        ADReadyEvent.Report("FreeSnackLevelUp");
    }

    protected override int WorthOfGift(int level) => Tables.Snacks.Row(level + 1).sanckDemond;

    protected override void ShowOffer(int level)
    {
        SetElementInfo(level, origin, name0, lv0);
        SetElementInfo(level + StoreComponent.UpgradeLevels, target, name1, lv1);
        animator.Play(OfferClip);
    }

    protected override void Accept(Element bought)
    {
        accepted = bought;
        animator.Play(AcceptClip);

        // A routine would end with the window, and the player would have watched the advert for nothing.
        CallAfter(AcceptSeconds, Trade);
    }

    // An offer is not saved, so a player who quits has to be given the upgrade now.
    [ListenEventType(GameStateEvent.OnAppQuit)]
    private void Trade()
    {
        if (accepted is not { } bought)
            return;

        accepted = null;
        base.Close();
        StoreComponent.UpgradeElement(bought, isFree: true);
    }
}
