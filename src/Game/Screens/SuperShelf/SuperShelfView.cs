using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.SuperShelf;

/// <summary>
/// Sells the super shelf for diamonds or an advert. Opened with data, it says that the shelf has just closed, and offers
/// to keep it open for longer. The shelf opens on the return to the main screen, where the player sees it happen.
/// </summary>
public sealed class SuperShelfView : UIWindow
{
    private const string Advert = "SuperShelfAd";

    [Required] public Text diamond_lab = null!;

    /// <summary>The offer to a player who wants to sell a super snack.</summary>
    [Required] public SceneObject state1 = null!;

    /// <summary>The offer to go on, when the shelf has closed.</summary>
    [Required] public SceneObject state2 = null!;

    /// <summary>Texts with the parameter "minutes", for what each offer adds.</summary>
    [Required] public Text openNote = null!, continueNote = null!;

    /// <summary>The buff that the window sells, as the template says; the offer is always the shelf's own row.</summary>
    public int buffID = BuffId.SuperShelf;

    private BuffVaule cfg = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    [Inject] private StateModel stateModel { get; set; } = null!;

    [Inject] private RewardComponent RewardComponent { get; set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    public override void OnShow()
    {
        base.OnShow();
        state1.SetActive(ViewData is null);
        state2.SetActive(ViewData is not null);
        cfg = Tables.Buffs.Row(BuffId.SuperShelf);
        diamond_lab.Value = cfg.BuffPrice.ToString(CultureInfo.InvariantCulture);
        openNote.SetParameter("minutes", Minutes(cfg.BuffTime));
        continueNote.SetParameter("minutes", Minutes(Math.Min(2 * cfg.BuffTime, cfg.BuffMaxTime)));
    }

    public void OnClickBuyBtn()
    {
        if (!stateModel.MinusDiamond(cfg.BuffPrice))
            return;

        AddBuff();
        StateModel.ReportDiamondsUsed("SuperShelf", cfg.BuffPrice);
    }

    public void OnClickFreeBtn() => ADInterface.Instance?.ShowRewardedVideo(Advert, AddBuff);

    public void OnClickContinueBtn() => ADInterface.Instance?.ShowRewardedVideo(Advert, () =>
    {
        // The second extends the first, as far as the shelf's longest time.
        QueueBuff();
        QueueBuff();
        Close();
    });

    public void AddBuff()
    {
        QueueBuff();
        Close();
    }

    private static string Minutes(float seconds) => TimeSpan.FromSeconds(seconds).TotalMinutes.ToString("0.#", CultureInfo.CurrentCulture);

    private void QueueBuff() => RewardComponent.AddReward(new RewardData(RewardSource.SuperShelf, RewardType.Buff, cfg.id));
}
