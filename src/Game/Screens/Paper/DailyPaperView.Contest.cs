/*
 * Plays out the contest between the player's shop and the rival on the page. StartAnim, which
 * UpdateView starts for each page, clears and prints the page, then either shows a beaten rival at
 * once or rolls the earnings, gathers both crowds and marks the leader. When the current rival can
 * be beaten, CheckChangeCompetitro turns on coinSpawner, whose callbacks drive the rest: OnTap
 * answers the tap, OnFirstCoinLanded counts the player's label up, and OnLastCoinLanded moves the
 * race on. Whether the spawner is active is the shared state that tells if tapping is under way.
 */
using Quon.Util;

namespace NibbleNook.Screens.Paper;

// The lead story: the two shops with their crowds, and the taps that beat the rival.
public sealed partial class DailyPaperView
{
    /// <summary>The customers that the two shops share between them.</summary>
    private const int Townsfolk = 40;
    private const string ShopFronts = "Sprites/DailyPaper/ShopIcons/", RivalFronts = "Sprites/DailyPaper/OtherShopIcons/";
    private const string Untold = "????";
    private const string CrowdClip = "pacman_coins", WinClip = "哇哦1", LossClip = "VO_Uhoh", TapClip = "赚钱";
    private const float PunchSize = 0.2f, PunchSeconds = 0.2f;
    private const int PunchVibrato = 2;
    private const float IdleArrowOpacity = 0.3f;

    [Required] public Text day_lab = null!;

    /// <summary>Which of the rivals this is.</summary>
    [Required] public Text page_lab = null!;
    [Required] public Text headline_lab = null!;
    [Required] public OpacityGroup leftArrow = null!;
    [Required] public OpacityGroup rightArrow = null!;
    [Required] public Text otherName_lab = null!;
    [Required] public Text my_earning = null!;
    [Required] public Text other_earning = null!;
    [Required] public Image myShopIcon = null!;
    [Required] public Image otherShopIcon = null!;

    /// <summary>The rival's shop once it is beaten.</summary>
    [Required] public Image otherShopIcon2 = null!;
    [Required] public Transform myCustomersRoot = null!;
    [Required] public Transform otherCustomersRoot = null!;

    /// <summary>A winner's face, and then a loser's.</summary>
    [Required] public Image[] myHeads = [];

    /// <inheritdoc cref="myHeads"/>
    [Required] public Image[] otherHeads = [];

    /// <summary>Celebrates the shop that is ahead.</summary>
    [Required] public SceneObject effect = null!;

    /// <summary>Lies over the rival's shop while that can be beaten.</summary>
    [Required] public CoinSpawner coinSpawner = null!;

    /// <summary>Points at <see cref="coinSpawner"/>.</summary>
    [Required] public SceneObject finger_obj = null!;

    /// <summary>
    /// RefreshView reads this to hold back the tapping while the reveal still runs; the reveal
    /// makes the same check itself when it ends.
    /// </summary>
    private Routine? reveal;

    private BigInteger MyEarnings => shopComponent.TotleEarning.Value;

    /// <summary>Coins in flight still land after the page is turned or closed, and must then count for nothing.</summary>
    private bool IsTapping => coinSpawner.SceneObject.ActiveInScene;

    /// <summary>How many of the townsfolk are the player's customers. There is always one.</summary>
    public static int CountMyCrowd(BigInteger mine, BigInteger theirs)
    {
        var total = mine + theirs;
        // Dividing the total first gives the earnings per customer: 50 against 30 makes 80 / 40 =
        // 2, so 25 customers. Below 40 that quotient would be 0 and the division would throw, so
        // the multiplication goes first: 3 against 1 gives 3 * 40 / 4 = 30. With no earnings at
        // all, each side gets 20.
        var share = total >= Townsfolk ? mine / (total / Townsfolk) : total > 0 ? mine * Townsfolk / total : Townsfolk / 2;
        // Truncation can overshoot: 79 against 0 gives 79 / 1 = 79, cut to 40. A tiny share
        // truncates to 0 and is raised to 1.
        return (int)BigInteger.Clamp(share, 1, Townsfolk);
    }

    public IEnumerator<Wait> StartAnim()
    {
        var theirs = new BigInteger(CurCompetitor.TotleEarning);
        // A tie counts as a win for the player.
        var (isWin, myCrowd) = (MyEarnings >= theirs, CountMyCrowd(MyEarnings, theirs));
        ClearPage();
        PrintPage(isWin);

        var (myAmount, theirAmount) = (Extend.NumberToString(MyEarnings), Extend.NumberToString(CurCompetitor.TotleEarning));
        if (ShowsBeatenRival)
        {
            // Must follow PrintPage, which shows the rival's ordinary icon and sets the headline
            // that this replaces.
            OnWinOtherShop();
            (my_earning.Value, other_earning.Value) = (myAmount, theirAmount);
        }
        else
        {
            my_earning.PlayRollAnim(myAmount);
            other_earning.PlayRollAnim(theirAmount);
            // The second crowd waits for the first. Together they make 40 figures, so the page
            // takes about 40 frames however they are split.
            yield return Wait.For(SetCustomerAnim(myCustomersRoot, myCrowd));
            yield return Wait.For(SetCustomerAnim(otherCustomersRoot, Townsfolk - myCrowd));
            effect.Transform.Position = (isWin ? myShopIcon : otherShopIcon).Transform.Position;
            effect.SetActive(true);
            AudioManager.PlayClip(isWin ? WinClip : LossClip);
        }

        CheckChangeCompetitro();
        UpdateBtns();
    }

    /// <summary>Gathers a crowd, one figure to a frame.</summary>
    public IEnumerator<Wait> SetCustomerAnim(Transform parent, int count)
    {
        parent.SceneObject.SetActive(true);
        // Figures start hidden so that the loop can reveal them singly; a count of 0 shows nobody.
        parent.UpdateChild(count, (_, figure) => figure.SceneObject.SetActive(false));
        AudioManager.PlayClip(CrowdClip);
        for (var i = 0; i < count; i++)
        {
            parent.Children[i].SceneObject.SetActive(true);
            yield return Wait.NextFrame;
        }
    }

    public void CheckChangeCompetitro()
    {
        // Claim and RefreshView call this too. Without the IsTapping test, a call after the last
        // tap would bring back the finger that OnTap has hidden.
        if (!ShowsCurrentRival || !CompetitorComponent.CanChangeCompetitro() || IsTapping)
            return;

        finger_obj.SetActive(true);
        coinSpawner.SceneObject.SetActive(true);
    }

    /// <summary>
    /// Serves both a page of a rival beaten earlier and the moment of victory. It copies the sprite
    /// that PrintPage loaded, so the page must be printed first.
    /// </summary>
    public void OnWinOtherShop()
    {
        otherShopIcon2.Sprite = otherShopIcon.Sprite;
        otherShopIcon2.SceneObject.SetActive(true);
        otherShopIcon.SceneObject.SetActive(false);
        otherCustomersRoot.SceneObject.SetActive(false);
        headline_lab.SetTerm("Paper/Headline/Won");
    }

    private static void ShowFace(Image[] heads, bool isWinner)
    {
        heads[0].SceneObject.SetActive(isWinner);
        heads[1].SceneObject.SetActive(!isWinner);
    }

    private void ClearPage()
    {
        HideAdBtn();
        okBtn.SceneObject.SetActive(false);
        note_lab.SceneObject.SetActive(false);
        prompt_obj.SetActive(false);
        myCustomersRoot.SceneObject.SetActive(false);
        otherCustomersRoot.SceneObject.SetActive(false);
        effect.SetActive(false);
        my_earning.Value = other_earning.Value = Untold;
    }

    private void PrintPage(bool isWin)
    {
        TextConfig.SetParam(day_lab, ["day", $"{GameModel.Day.Value}"]);
        page_lab.SetTermParam("number", $"{CurCompetitor.id}", "count", $"{Tables.Rivals.Count}");
        headline_lab.SetTerm(isWin ? "Paper/Headline/Ahead" : "Paper/Headline/Behind");
        // An arrow at either end of the table is dimmed but not disabled; TurnTo ignores an id
        // that has no row.
        leftArrow.Opacity = CurCompetitor.id > 1 ? 1 : IdleArrowOpacity;
        rightArrow.Opacity = CurCompetitor.id < Tables.Rivals.Count ? 1 : IdleArrowOpacity;

        otherName_lab.SetTerm(CurCompetitor.Name);
        myShopIcon.Sprite = LoadAsset<Sprite>($"{ShopFronts}{StoreComponent.CurShopLevel}");
        otherShopIcon.Sprite = LoadAsset<Sprite>($"{RivalFronts}{CurCompetitor.ShopLevel}");
        otherShopIcon.SceneObject.SetActive(true);
        ShowFace(myHeads, isWin);
        ShowFace(otherHeads, !isWin);
    }

    private void OnTap(int tap)
    {
        if (tap == coinSpawner.SpawnTimes)
            finger_obj.SetActive(false);

        var shop = otherShopIcon.Transform;
        // A quick second tap can cut a punch short, so the scale is put back to 1 before the next
        // one starts; otherwise the icon would keep a distorted size.
        Tweens.Kill(shop);
        shop.SetLocalScale(1);
        shop.TweenPunchScale(new Vector3(PunchSize), PunchSeconds, PunchVibrato);
        AudioManager.PlayClip(TapClip);
    }

    private void OnFirstCoinLanded(int tap)
    {
        if (!IsTapping)
            return;

        // Each tap shows its share of the rival's earnings on top of the player's: tap 5 of 10
        // against 1000 adds 500. Only the label changes, not the shop's earnings.
        var taken = new BigInteger((float)tap / coinSpawner.SpawnTimes * CurCompetitor.TotleEarning);
        StartSingleRoutine(my_earning.GetRollAnimEnumerator(Extend.NumberToString(MyEarnings + taken)));
    }

    private void OnLastCoinLanded(int tap)
    {
        // Coins of earlier taps end here too, but only those of the final tap decide the race.
        if (!IsTapping || tap != coinSpawner.SpawnTimes)
            return;

        // Comes before UpdateBtns, which compares the page with the current rival to choose
        // between the prompt and the OK button.
        CompetitorComponent.NextCompetitor();
        OnWinOtherShop();
        UpdateBtns();
    }
}
