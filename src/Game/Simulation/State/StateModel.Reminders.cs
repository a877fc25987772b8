using NibbleNook.Platform.Notifications;

namespace NibbleNook.Simulation.State;

// The reminders that call the player back.
public sealed partial class StateModel
{
    private const double SignInHour = 22;
    private const double FreeSpinsHour = 15;

    private static readonly IReadOnlyList<double> EarningsHours = [12, 17, 20];

    /// <summary>The next time at which the day is that many hours old.</summary>
    public static DateTime GetNextDateAtHour(double hours) => NextAtHour(hours, TimeManager.Now);

    /// <summary>Queues a reminder of what the shop will have earned, at <paramref name="value"/> coins a second.</summary>
    public void RegisterOffLineRewardNotification(double hours, double value)
    {
        // It promises what the player will find on coming back, which stops growing at the limit of an absence.
        var earned = RewardComponent.CountedAbsence(SecondsUntilHour(hours)) * value;
        if (earned > 0)
            Remind(hours, $"Hey, boss, the store has earned {Extend.NumberToString(earned)}. Please come back soon!");
    }

    private static DateTime NextAtHour(double hours, DateTime now) =>
        now.Date.AddDays(hours > now.TimeOfDay.TotalHours ? 0 : 1).AddHours(hours);

    private static double SecondsUntilHour(double hours)
    {
        var now = TimeManager.Now;
        return (NextAtHour(hours, now) - now).TotalSeconds;
    }

    private static void Remind(double hours, string content) => LocalNotify.Instance?
        .RegisterScheduleNotification((int)SecondsUntilHour(hours), content, "Hi, shopkeeper!", "Ting Ting!!!");

    private void ScheduleReminders()
    {
        var speed = ViewContext.Get<ShopComponent>()!.GetOffLineEarningSpeed();
        foreach (var hours in EarningsHours)
            RegisterOffLineRewardNotification(hours, speed);

        // Past its hour a reminder is for tomorrow, which will have brought a new sign-in and new spins.
        var hourNow = TimeManager.Now.TimeOfDay.TotalHours;
        if (ViewContext.Get<SigninComponent>()!.NeedSignin || hourNow > SignInHour)
            Remind(SignInHour, "Daily rewards are ready! Please come back soon!");
        var spins = ViewContext.Get<RewardComponent>()!.LeftLotteryTimes;
        if (spins > 0 || hourNow > FreeSpinsHour)
        {
            Remind(
                FreeSpinsHour,
                $"Hi Boss! You've got {spins} free spins, a lot of gifts are awaiting you!,Please come back soon!");
        }

        LocalNotify.Instance?.SetScheduleNotification();
    }
}
