namespace NibbleNook.Simulation.SignIn;

/// <summary>The seven-day and three-day tracks. Each takes one sign-in a calendar day, and ends after its last.</summary>
public sealed class SigninComponent : RoomComponent
{
    public const int LongTrackDays = 7;
    public const int ShortTrackDays = 3;

    /// <summary>The player level from which the sign-in window opens by itself.</summary>
    public const int FirstPromptedLevel = 3;

    /// <summary>What is added to a day of the three-day track to give its row.</summary>
    public const int ShortTrackRows = 100;

    [Serialize("SignidedCount")] public readonly Property<int> SignidedCount = new();
    [Serialize("threeDaySigninded")] public readonly Property<int> threeDaySigninded = new();
    [Serialize("IsSignined")] public bool IsSignined;
    [Serialize("IsThreeDaySignined")] public bool IsThreeDaySignined;

    public SigninComponent()
    {
    }

    private SigninComponent(SaveRecord record)
        : base(record)
    {
    }

    public int CurSigninDay => SignidedCount + 1;

    public int CurThreeDaySigninDay => threeDaySigninded + 1;

    public bool NeedSignin => !IsSignined && SignidedCount < LongTrackDays;

    public bool IsThreeDayNeedSignin => !IsThreeDaySignined && threeDaySigninded < ShortTrackDays;

    public void Signin()
    {
        if (!NeedSignin)
            return;

        IsSignined = true;
        var day = ++SignidedCount.Value;
        var row = Tables.SignIns.Row(day);
        AddReward(row.type, row.value);
        if (day == LongTrackDays)
            AddReward(row.type2, row.value2);
        AnalysisManager.Instance.Event("Login", "Days", day);
        Dispatch(SigninEvent.OnSignined);
    }

    public void ThreeDaySignin()
    {
        if (!IsThreeDayNeedSignin)
            return;

        IsThreeDaySignined = true;
        var day = ++threeDaySigninded.Value;
        if (Tables.SignIns[ShortTrackRows + day] is { } row)
            AddReward(row.type, row.value);
        Dispatch(SigninEvent.OnThreeDaySignined);
    }

    /// <summary>Queues a reward as the table gives it: a <see cref="SigninRewardType"/>, and an amount or a skin's id.</summary>
    public void AddReward(int type, int value)
    {
        switch ((SigninRewardType)type)
        {
            case SigninRewardType.Boots:
                Rewards.AddBoostsReward(value);
                break;
            case SigninRewardType.Diamond:
                Rewards.AddDiamonds(RewardSource.Sing, value, "Sign");
                break;
            case SigninRewardType.Box:
                Rewards.AddReward(new RewardData(RewardSource.Sing, RewardType.Box, value));
                break;
            case SigninRewardType.Avatar:
                Rewards.AddReward(new RewardData(RewardSource.Sing, RewardType.Avatar, value));
                AnalysisManager.Instance.Event("SkinsOutput", "Type", Avatars.GetAvatardata(value).ReportedName, "Way", "Sign");
                break;
        }
    }

    [ListenEventType(GameStateEvent.OnNewDay)]
    private void OnNewDay() => IsSignined = IsThreeDaySignined = false;
}
