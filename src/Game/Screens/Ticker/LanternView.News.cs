/*
 * Feeds the ticker's queue with messages raised by game events, by repeating timers and by the
 * shop's growing earnings. OnBegin in the other half of the class starts the timers and the
 * level-up routine, subscribes EarningChange and picks the first milestone. Each message goes
 * through Tell into the shared news queue, which OnFrame drains one at a time, so nothing here
 * touches the label.
 */
using System.Globalization;

namespace NibbleNook.Screens.Ticker;

// The messages that the ticker adds itself: gossip about the rival, and what has happened in the shop.
public sealed partial class LanternView
{
    private const float RivalBuffSeconds = 180, RivalAutoMergeSeconds = 600;
    private const float FirstRivalIncomeSeconds = 20, RivalIncomeSeconds = 180;

    /// <summary>The next milestone to be announced; null after the last.</summary>
    private EarningReward? TargetRival;

    private CompetitorDef Rival => CompetitorComponent.GetCurCompetitor();

    /// <summary>
    /// Buff kinds without a case end without a message. The end of auto-merge also raises a view
    /// event.
    /// </summary>
    [ListenEventType(LanterMes.BuffEnd)]
    public void BuffTime(BuffType kind)
    {
        switch (kind)
        {
            case BuffType.EarningsMultiplied:
                Tell(LanterEvent.IncomeBuffEnd, LanterMessage.Red);
                break;
            case BuffType.SpeedMultiplied:
                Tell(LanterEvent.CoinsBuffEnd, LanterMessage.Red);
                break;
            case BuffType.AutoMerge:
                Tell(LanterEvent.AutoMergeBuffEnd, LanterMessage.Red);
                Dispatch(ViewEvent.OnAutoOpen);
                break;
        }
    }

    /// <summary>
    /// Being cyclic, it is queued again 15 seconds after it has scrolled past.
    /// </summary>
    [ListenEventType(LanterMes.ShopCanLevelUP)]
    public void ShopCanUp() => Tell(LanterEvent.ShopCanLevelUP, LanterMessage.Red, isCycle: true);

    [ListenEventType(LanterMes.SnackLevelUp)]
    public void SnackUp(string level) => Tell(LanterEvent.SnackLevelUp, LanterMessage.Red, level);

    private static void Tell(LanterEvent about, Color color, string info = "", bool isCycle = false, bool isPriority = false) =>
        News.AddData(about, isCycle, isPriority, color, [info]);

    private static void CompetitorGetBuff()
    {
        Tell(LanterEvent.RivalGetBuff, LanterMessage.Green, "Incomex2");
        Tell(LanterEvent.RivalGetBuff, LanterMessage.Green, "earningx5");
    }

    private static void CompetitorGetAuto() => Tell(LanterEvent.RivalGetAutoMerge, LanterMessage.Green);

    /// <summary>
    /// Whole hours are rounded down and shorter times keep one decimal: 5400 seconds gives 1, 1800
    /// gives 0.5.
    /// </summary>
    private static string InHours(long seconds) => seconds >= TimeUtil.SecondsForOneHour
        ? (seconds / TimeUtil.SecondsForOneHour).ToString(CultureInfo.CurrentCulture)
        : ((float)seconds / TimeUtil.SecondsForOneHour).ToString("f1", CultureInfo.CurrentCulture);

    /// <summary>
    /// The gap to the rival is worked out when the message is shown, not here.
    /// </summary>
    private void RivalIncome() => Tell(LanterEvent.RivalIncome, LanterMessage.Green, Extend.NumberToString(Rival.TotleEarning));

    /// <summary>
    /// Takes the first milestone in table order that is not below the current total; null, when
    /// there is none, silences EarningChange.
    /// </summary>
    private void GetCurRival()
    {
        var shopearning = (float)ShopComponent.TotleEarning.Value;
        TargetRival = Tables.Milestones.Find(milestone => milestone.TotleEarning >= shopearning);
    }

    /// <summary>
    /// Announces at most one milestone per change of the total.
    /// </summary>
    private void EarningChange(BigInteger total)
    {
        var shopearning = (float)total;
        if (TargetRival is null || TargetRival.TotleEarning > shopearning)
            return;

        // A rival stays until the player has claimed the win, so even a first milestone may be reached in the lead.
        var lead = shopearning - Rival.TotleEarning;
        // With 500 earned against a rival's 800, lead is -300: DailyPaper_1 with 300. A tie counts
        // as DailyPaper_2.
        var (about, info) = TargetRival.id % CompetitorComponent.MilestonesPerRival == 0
            ? (LanterEvent.DailyPaper_3, Rival.Name)
            : (lead < 0 ? LanterEvent.DailyPaper_1 : LanterEvent.DailyPaper_2, Extend.NumberToString(Math.Abs(lead)));
        Tell(about, LanterMessage.Green, info, isPriority: true);
        TargetRival = Tables.Milestones[TargetRival.id + 1];
    }

    /// <summary>Follows a level-up that was running when the game started.</summary>
    private IEnumerator<Wait> CountDownLevelUp()
    {
        while (StoreComponent.IsUpgrading)
        {
            // The cast drops the fraction, so the comparison is between whole seconds.
            var time = (long)(StoreComponent.LevelUpTime - TimeManager.Now).TotalSeconds;
            if (time == StoreComponent.CurrentInfo.StoreLevelInfo.BroadcastTime)
                Tell(LanterEvent.ShopLevelUping, LanterMessage.Red, InHours(time), isPriority: true);
            yield return Wait.Seconds(1);
        }
    }
}
