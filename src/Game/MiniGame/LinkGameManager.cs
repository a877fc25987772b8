namespace NibbleNook.MiniGame;

/// <summary>
/// Now and then offers the link-up game, in which the player makes a customer's wanted snack before the customer
/// reaches the till; and pays for a win. While it is being played the day stands still.
/// </summary>
public sealed class LinkGameManager : GameBehaviour
{
    private const string Board = "Prefabs/Scene/LinkGame/LinkGame";

    /// <summary>Up to this highest snack there is no offer. The wanted snack lies a few levels above the next.</summary>
    private const int HighestWithoutOffer = 5;
    private const int MostLevelsAbove = 3;

    private const float StartSeconds = 3, PaymentSeconds = 0.2f, WonSeconds = 2, LostSeconds = 3;
    private const int EnergyForHearts = 3;

    private static readonly AppLocal<LinkGameManager?> Local = new();

    public LinkGameController? controller { get; private set; }

    /// <summary>The seconds that the time bar still shows.</summary>
    public float leftTime { get; private set; }

    /// <summary>The customer of the game under way.</summary>
    public GameCustomer? customer { get; private set; }

    public State linkGameState { get; private set; }

    /// <summary>The seconds spent waiting for the next visit.</summary>
    public float linkGameTimer { get; private set; }

    /// <summary>The highest level that there is.</summary>
    public int maxLevel { get; private set; }

    [Inject] public BuffComponent BuffComponent { get; private set; } = null!;

    [Inject] public ShopComponent ShopComponent { get; private set; } = null!;

    [Inject] public StateModel StateModel { get; private set; } = null!;

    [Inject] public GameModel GameModel { get; private set; } = null!;

    public static LinkGameManager? Ins => Local.Value.IsAlive() ? Local.Value : null;

    /// <summary>
    /// From the customer's arrival to the result. While it is, deferred windows and animations wait, and the main
    /// screen leaves the music alone.
    /// </summary>
    public bool IsPlaying { get; private set; }

    /// <summary>From the start of a game until the board is put away, while the board lies over the table.</summary>
    public bool IsBoardShown => controller?.SceneObject.ActiveInScene == true;

    /// <summary>Counts the games that were accepted, so that a wait that ends late knows whether its game still runs.</summary>
    private int round;

    public enum State
    {
        /// <summary>Waiting for the next visit.</summary>
        Prepare = 0,

        /// <summary>The offer is on the screen.</summary>
        Opening = 1,

        /// <summary>Accepted.</summary>
        Playing = 2,
    }

    /// <summary>Offers the game now. An offer while one is being played is ignored.</summary>
    public void OpenLinkGame()
    {
        if (linkGameState == State.Playing)
            return;

        (linkGameState, linkGameTimer) = (State.Opening, 0);
        Dispatch(GameEvent.OnLinkGameOpen);
    }

    /// <summary>The player has taken up the offer.</summary>
    public void StartLinkGame()
    {
        if (linkGameState != State.Opening)
            return;

        linkGameState = State.Playing;
        var highest = Math.Max(ShopComponent.MaxElementLevel, HighestWithoutOffer + 1);
        var wanted = Math.Min(Chance.Between(highest + 1, highest + MostLevelsAbove + 1), maxLevel);
        GameModel.FreezeTime();
        StartRoutine(Begin(wanted, ++round));
    }

    /// <summary>Opens the offer once the customer is due, unless hearts are running or the snacks are too low yet.</summary>
    public void CheckLinkGameOpen()
    {
        if (!BuffComponent.HasBuff(BuffId.HeartWon) && ShopComponent.MaxElementLevel > HighestWithoutOffer)
            OpenLinkGame();
    }

    /// <summary>The player leaves the board.</summary>
    public void Close()
    {
        if (!IsPlaying)
            return;

        ForceLose();
        Hied();
        AnalysisManager.Instance.Event("MiniGame", "State", "Close");
    }

    /// <summary>The board has been cleared and its last tile has reached the customer.</summary>
    public void OnWin()
    {
        var booster = BuffComponent.GetBuff(BuffId.HeartBought);
        SetResult(true);
        ResetGame();
        Dispatch(GameEvent.OnLinkGameWin);
        AnalysisManager.Instance.Event("MiniGame", "State", "Finish");

        ShopComponent.EnergyCount.Value = booster is not null ? EnergyForHearts : ShopComponent.EnergyCount + 1;
        if (ShopComponent.EnergyCount >= EnergyForHearts)
        {
            BuffComponent.AddBuff(BuffId.HeartWon);
            ShopComponent.EnergyCount.Value = 0;
        }

        var earnings = ShopComponent.GetSellingElements().Sum(snack => snack.Vo.sanckEarning);
        if (booster is not null)
            earnings *= Tables.Buffs.Row(BuffId.HeartBought).Vaule;
        StartRoutine(Pay(earnings, round));
    }

    /// <summary>Waits for the next visit. A game that was accepted lets the day go on again.</summary>
    public void ResetGame()
    {
        linkGameTimer = 0;
        if (linkGameState == State.Playing)
            GameModel.ThawTime();
        linkGameState = State.Prepare;
    }

    public void ForceLose()
    {
        SetResult(false);
        if (controller is { isPlaying: true })
            controller.Lose();
        ResetGame();
        Dispatch(GameEvent.OnLinkGameLose);
    }

    /// <summary>Tells the customer how it went and lets it go. Only the first result of a game counts.</summary>
    public void SetResult(bool win)
    {
        if (!IsPlaying)
            return;

        customer?.SetResult(win);
        customer?.onCheckOut -= OnGameCustomerCheckOut;
        customer = null;
        AudioManager.PlayClip(win ? AudioManager.Clip.小游戏胜利 : AudioManager.Clip.小游戏失败);
        IsPlaying = false;
    }

    /// <summary>Puts the board away once the game is over.</summary>
    public void Hied()
    {
        if (IsPlaying)
            return;

        controller?.SceneObject.SetActive(false);
        ResetGame();
        Dispatch(GameEvent.OnLinkGameClose);
    }

    /// <summary>The customer has reached the till before the snack was made, unless its last tile is on the way.</summary>
    public void OnGameCustomerCheckOut()
    {
        if (controller is { isEndAnim: true })
        {
            // The board was cleared in time; only the flight was still under way.
            controller.EndFlight();
            return;
        }

        ForceLose();
        AnalysisManager.Instance.Event("MiniGame", "State", "Fail");
        StartRoutine(HideAfter(LostSeconds, round));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
        maxLevel = Tables.Snacks.Count;
    }

    /// <summary>A game that is cut short, with the scene, still lets the day go on.</summary>
    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        ResetGame();
    }

    protected override void OnFrame()
    {
        if (GuideView.IsGuiding)
            return;

        if (linkGameState == State.Prepare)
        {
            linkGameTimer += Time.Delta;
            if (linkGameTimer >= Tables.Basic.GameCustomerTime)
                CheckLinkGameOpen();
        }

        if (IsPlaying && controller is { isPlaying: true })
        {
            leftTime = Math.Max(0, leftTime - Time.Delta);
            controller.slider.value = leftTime / Tables.Basic.LinkGameDuration;
        }

        // A developer's way through a board.
        if (IsPlaying && GameSetting.isDebug && Keyboard.WentDown('A'))
            controller?.Win();
    }

    private IEnumerator<Wait> Begin(int wanted, int game)
    {
        if (controller is { isPlaying: true })
            yield break;

        if (controller is null)
        {
            controller = Spawn(Board, Transform)!.GetComponent<LinkGameController>()!;
            controller.OnWin = OnWin;
        }

        Dispatch(GameEvent.OnLinkGameStart);
        controller.SceneObject.SetActive(true);
        controller.Reset();
        controller.InitBoard(wanted);
        controller.slider.value = 1;
        controller.StartPlay();
        yield return Wait.RealSeconds(StartSeconds);

        // A board cleared before the customer came in has been paid for already.
        if (game != round || linkGameState != State.Playing)
            yield break;

        (IsPlaying, leftTime) = (true, Tables.Basic.LinkGameDuration);
        AudioManager.PlayClip(AudioManager.Clip.小游戏开始);
        AudioManager.PlayBGM(AudioManager.BGM.Heart);
        customer = ActorFactory.Instance?.AddGameCustomer(wanted);
        customer?.onCheckOut += OnGameCustomerCheckOut;
        AnalysisManager.Instance.Event("MiniGame", "State", "Start");
    }

    private IEnumerator<Wait> Pay(double earnings, int game)
    {
        for (var tick = 0; tick < Tables.Basic.LinkGameRewardTimes; tick++)
        {
            StateModel.AddMoney(earnings);
            Dispatch(GameStateEvent.OnEarnMoney, earnings);
            yield return Wait.RealSeconds(PaymentSeconds);
        }

        yield return Wait.RealSeconds(WonSeconds);
        HideUnlessTakenUpAgain(game);
    }

    private IEnumerator<Wait> HideAfter(float seconds, int game)
    {
        yield return Wait.RealSeconds(seconds);
        HideUnlessTakenUpAgain(game);
    }

    /// <summary>Puts the board away, unless another game has been taken up meanwhile and uses it.</summary>
    private void HideUnlessTakenUpAgain(int game)
    {
        if (game == round)
            Hied();
    }
}
