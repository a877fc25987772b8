namespace NibbleNook.Screens.Ticker;

/// <summary>The news ticker: a strip through which the queued messages scroll, and which fades when there are none.</summary>
public sealed partial class LanternView : GameBehaviour
{
    private const float FadeSeconds = 0.4f;
    private const float SecondsBetweenCycles = 15;
    private static readonly Color Ember = Color.FromBytes(250, 88, 51), Ice = Color.FromBytes(82, 245, 255);

    /// <summary>As wide as its text, and placed from the strip's centre.</summary>
    [Required] public Text text = null!;

    /// <summary>In design units a second.</summary>
    public float speed = 100;

    /// <summary>
    /// How far outside the strip a message begins and ends; below 0, how far inside, so that the end of one message
    /// and the start of the next show together.
    /// </summary>
    public float spacing = -35;

    public enum State
    {
        Idel = 0,
        ShowLanter = 1,
        MoveLanter = 2,
        RemoveData = 3,
        CloseLanter = 4,

        /// <summary>A fade is running.</summary>
        Null = 5,
    }

    public State lanterState { get; private set; }

    [Inject] public GameModel GameModel { get; private set; } = null!;

    private static LanterData News => LanterData.instance;

    [Inject] private StoreComponent StoreComponent { get; set; } = null!;

    [Inject] private ShopComponent ShopComponent { get; set; } = null!;

    [Inject] private CompetitorComponent CompetitorComponent { get; set; } = null!;

    public void SetState(State state) => lanterState = state;

    protected override void Validate() => _ = Need<OpacityGroup>();

    protected override void OnBegin()
    {
        (News.StoreComponent, News.ShopComponent) = (StoreComponent, ShopComponent);
        News.CompetitorComponent = CompetitorComponent;
        ShopComponent.TotleEarning.OnChange += EarningChange;
        CallRepeatedly(RivalBuffSeconds, RivalBuffSeconds, CompetitorGetBuff);
        CallRepeatedly(RivalAutoMergeSeconds, RivalAutoMergeSeconds, CompetitorGetAuto);
        CallRepeatedly(FirstRivalIncomeSeconds, RivalIncomeSeconds, RivalIncome);
        StartRoutine(CountDownLevelUp());
        GetCurRival();
    }

    protected override void OnFrame()
    {
        switch (lanterState)
        {
            case State.Idel when News.LanterMessage.Count > 0:
                lanterState = State.ShowLanter;
                break;
            case State.ShowLanter:
                FadeTo(1).Then(ShowComplete);
                break;
            case State.MoveLanter:
                Move();
                break;
            case State.RemoveData:
                RemoveFirst();
                ShowComplete();
                break;
            case State.CloseLanter:
                FadeTo(0).Then(() => lanterState = State.Idel);
                break;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ShopComponent.TotleEarning.OnChange -= EarningChange;
    }

    private Tween FadeTo(float opacity)
    {
        lanterState = State.Null;
        return Need<OpacityGroup>().TweenFade(opacity, FadeSeconds);
    }

    /// <summary>Sends the first message on its way or, if there is none, closes the strip.</summary>
    private void ShowComplete()
    {
        if (News.LanterMessage is not [var message, ..])
        {
            lanterState = State.CloseLanter;
            return;
        }

        ShowMessage(message);
        text.UIRect.AnchoredPosition = text.UIRect.AnchoredPosition with { X = Reach(text.PreferredSize.X) };
        lanterState = State.MoveLanter;
    }

    private void Move()
    {
        var label = text.UIRect;
        if (label.AnchoredPosition.X > -Reach(label.Size.X))
            label.AnchoredPosition -= new Vector2(speed * Time.Delta, 0);
        else
            lanterState = State.RemoveData;
    }

    /// <summary>
    /// The part of the strip in which the text shows: the rectangle that holds the label, which may leave out the
    /// strip's rounded ends.
    /// </summary>
    public UIRect Visible => text.UIRect.Parent as UIRect ?? UIRect;

    /// <summary>How far from the centre a label of this width begins and ends.</summary>
    private float Reach(float width) => spacing + (width + Visible.Size.X) / 2;

    private void RemoveFirst()
    {
        if (News.LanterMessage is not [var shown, ..])
            return;

        if (shown.isCycle)
            DoAction(() => News.AddData(shown), SecondsBetweenCycles);
        News.ClearData(shown);
    }

    private void ShowMessage(LanterMessage message)
    {
        if (message.color == LanterMessage.Red)
            text.Color = Ember;
        else if (message.color == LanterMessage.Green)
            text.Color = Ice;
        SendMessage(message);
    }

    private void SendMessage(LanterMessage message)
    {
        string[] wording = message.lanterEvent switch
        {
            LanterEvent.NewGameStart => ["UI/lanter_1"],
            LanterEvent.ShopCanLevelUP => ["UI/lanter_7"],
            LanterEvent.ShopLevelUping => ["UI/lanter_8", "time", Info(0)],
            LanterEvent.ShopLevelUpReady => ["UI/lanter_9", "level", Info(0)],
            LanterEvent.IncomeBuffEnd => ["UI/lanter_5"],
            LanterEvent.AutoMergeBuffEnd => ["UI/lanter_2"],
            LanterEvent.CoinsBuffEnd => ["UI/lanter_3"],
            LanterEvent.HeartBuffEnd => ["UI/lanter_4"],
            LanterEvent.PlayerLevelUp => ["UI/lanter_6", "level", Info(0)],
            LanterEvent.SnackLevelUp => ["UI/lanter_10", "level", Info(0)],
            LanterEvent.RivalShopLevelUp => ["UI/lanter_11", "level", Info(0)],
            LanterEvent.RivalIncome => CompareWithRival(),
            LanterEvent.RivalGetBuff => ["UI/lanter_12", "string", Info(0)],
            LanterEvent.RivalGetAutoMerge => ["UI/lanter_14"],
            LanterEvent.SuperSnake => ["UI/lanter_16", "level", Info(0), "income", Info(1)],
            LanterEvent.DailyPaper_1 => ["UI/lanter_17", "income", Info(0)],
            LanterEvent.DailyPaper_2 => ["UI/lanter_18", "income", Info(0)],
            LanterEvent.DailyPaper_3 => ["UI/lanter_19", "name", Info(0)],
            _ => [],
        };
        if (wording is [var term, .. var parameters])
            TextConfig.SetTextTerm(text, term, parameters);
        else
            text.Value = "";

        string Info(int index) => message.info?.ElementAtOrDefault(index) ?? "";
    }

    private string[] CompareWithRival()
    {
        var lead = (double)ShopComponent.TotleEarning.Value - Rival.TotleEarning;
        return [lead > 0 ? "UI/lanter_15" : "UI/lanter_13", "gap", Extend.NumberToString(Math.Abs(lead))];
    }
}
