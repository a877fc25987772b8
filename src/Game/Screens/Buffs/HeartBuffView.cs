using System.Globalization;
using NibbleNook.Platform.Adverts;

namespace NibbleNook.Screens.Buffs;

/// <summary>Offers the mini-game's booster for diamonds or an advert. It lies within the main window.</summary>
public sealed class HeartBuffView : GameBehaviour
{
    [Required] public Text diamond_lab = null!;

    /// <summary>Its term has the parameter "factor", for what becomes of the winnings.</summary>
    [Required] public Text effect_lab = null!;

    private static BuffVaule cfg => Tables.Buffs.Row(BuffId.HeartBought);

    [Inject] private StateModel StateModel { get; set; } = null!;

    [Inject] private BuffComponent BuffComponent { get; set; } = null!;

    public void BuyByDiamond()
    {
        if (StateModel.MinusDiamond(cfg.BuffPrice))
            AddBuff();
    }

    public void BuyByVideo() => ADInterface.Instance?.ShowRewardedVideo("小游戏", AddBuff);

    public void Close() => SceneObject.SetActive(false);

    protected override void OnActivate()
    {
        base.OnActivate();
        UIWindow.ReportVisit("小游戏激励点");
    }

    protected override void OnBegin()
    {
        diamond_lab.Value = cfg.BuffPrice.ToString(CultureInfo.InvariantCulture);
        effect_lab.SetParameter("factor", cfg.Vaule.ToString(CultureInfo.InvariantCulture));
    }

    private void AddBuff()
    {
        BuffComponent.AddBuff(cfg.id);
        Close();
    }
}
