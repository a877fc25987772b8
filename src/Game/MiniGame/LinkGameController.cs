using NibbleNook.MiniGame.LinkGame;

namespace NibbleNook.MiniGame;

/// <summary>
/// The link-up board on the screen: taps choose and link tiles, a link shows its path for a moment, a board
/// with no pair left is shuffled, and the last tile flies to the waiting customer.
/// </summary>
public sealed class LinkGameController : GameBehaviour
{
    /// <summary>What the tutorial points at: a pair that links.</summary>
    public const string PointA = "LinkGamePointA", PointB = "LinkGamePointB";

    private const float LineSeconds = 0.3f, FlightSeconds = 1, FlightScale = 0.2f;
    private const string TapSound = "按钮2";

    private static readonly AppLocal<LinkGameController?> Local = new();

    [Required] public LinkBoard linkBoard = null!;

    /// <summary>Draws the path of a link, in the space of the board's tiles.</summary>
    [Required] public Polyline lineRenderer = null!;

    /// <summary>The time left.</summary>
    [Required] public SliderGroup slider = null!;

    [Required] public Image over_img = null!, win_img = null!;

    /// <summary>The last tile, on its way to the customer.</summary>
    [Required] public Image icon_img = null!;

    /// <summary>Called once the board has been cleared.</summary>
    public Action? OnWin;

    /// <summary>Whether taps are taken.</summary>
    public bool isPlaying;

    /// <summary>Whether a link's path is showing, during which no other link can be made.</summary>
    public bool isAnim;

    /// <summary>Whether the last tile is flying.</summary>
    public bool isEndAnim;

    public Routine? cor;

    public static LinkGameController? Instance => Local.Value.IsAlive() ? Local.Value : null;

    public LinkItem? selectItem { get; private set; }

    private FollowTarget Flight => icon_img.GetComponent<FollowTarget>()!;

    /// <summary>Lays out a new board for a wanted level, with a pair that links.</summary>
    public void InitBoard(int level)
    {
        Reset();
        linkBoard.InitBoard(level);
        CheckLinkable();
        SetSeletItem(null);
    }

    public void StartPlay() => isPlaying = true;

    /// <summary>An empty board that takes no taps.</summary>
    public void Reset()
    {
        linkBoard.ClearBoard();
        ClearLine();
        cor?.Stop();
        cor = null;
        over_img.SceneObject.SetActive(false);
        win_img.SceneObject.SetActive(false);

        // A flight that was cut short must not hold up the next board.
        Flight.Stop();
        Tweens.Kill(icon_img.Transform);
        icon_img.SceneObject.SetActive(false);
        (isAnim, isEndAnim, isPlaying, selectItem) = (false, false, false, null);
    }

    /// <summary>Shuffles until a pair links, and points the tutorial at the first such pair.</summary>
    public void CheckLinkable()
    {
        var path = linkBoard.CheckIsAnyLink();
        var isShuffled = false;
        while (path is null)
        {
            linkBoard.RandomPos();
            path = linkBoard.CheckIsAnyLink();
            isShuffled = true;
        }

        if (isShuffled)
            SetSeletItem(null);
        Register(PointA, path[0].a);
        Register(PointB, path[^1].b);

        void Register(string identity, Point point)
        {
            if (linkBoard.GetItemByPoint(point) is { } item)
                IdentityManager.Instance.ReigsterIdentity(identity, item.SceneObject);
        }
    }

    public void RandomPos() => linkBoard.RandomPos();

    public Vector3 GetPos(Point point) => linkBoard.GetPositionByPoint(point);

    public void SetSeletItem(LinkItem? item)
    {
        selectItem?.SetSelect(false);
        item?.SetSelect(true);
        selectItem = item;
    }

    /// <summary>A tap on a tile: the first chooses it, a second of the same level links the two if a path joins them.</summary>
    public void SelectItem(LinkItem item)
    {
        if (!isPlaying)
            return;

        if (selectItem is { } chosen && chosen != item && chosen.Level == item.Level && !isAnim)
        {
            if (linkBoard.Link(chosen, item) is { } path)
                cor = StartRoutine(PlayAnim(path, chosen, item));
            SetSeletItem(null);
        }
        else
        {
            SetSeletItem(item);
        }

        AudioManager.PlayClip(TapSound);
    }

    public IEnumerator<Wait> PlayAnim(List<Line> lines, LinkItem a, LinkItem b)
    {
        DrawLine(lines);
        isAnim = true;
        yield return Wait.Seconds(LineSeconds);

        isAnim = false;
        ClearLine();
        AudioManager.PlayClip(AudioManager.Clip.合成);
        linkBoard.RemoveItem(a);
        linkBoard.LevelUp(b);
        if (linkBoard.IsWin())
            FlyToCustomer(b);
        else
            CheckLinkable();
        cor = null;
    }

    public void DrawLine(List<Line> lines) =>
        lineRenderer.Points = [.. lines.Select(line => GetPos(line.a)), GetPos(lines[^1].b)];

    public void ClearLine() => lineRenderer.Points = [];

    public void Win()
    {
        Reset();
        win_img.SceneObject.SetActive(true);
        OnWin?.Invoke();
    }

    public void Lose()
    {
        Reset();
        over_img.SceneObject.SetActive(true);
    }

    /// <summary>The close button. A board whose last tile is flying has been won, and waits for it.</summary>
    public void Close()
    {
        if (!isEndAnim)
            LinkGameManager.Ins?.Close();
    }

    /// <summary>Lands the flying tile at once and wins.</summary>
    public void EndFlight()
    {
        if (!isEndAnim)
            return;

        isEndAnim = false;
        Flight.Stop();
        icon_img.SceneObject.SetActive(false);
        IdentityManager.Instance.DereigsterIdentity(PointA);
        IdentityManager.Instance.DereigsterIdentity(PointB);
        SetSeletItem(null);
        Win();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Local.Value = this;
        Flight.onFinish = EndFlight;
    }

    protected override void Validate() => _ = Flight;

    private void FlyToCustomer(LinkItem last)
    {
        isEndAnim = true;
        icon_img.Transform.Position = last.Transform.Position;
        icon_img.Transform.LocalScale = Vector3.One;
        icon_img.Sprite = last.snack_img.Sprite;
        icon_img.SceneObject.SetActive(true);
        icon_img.Transform.TweenScale(FlightScale, FlightSeconds);
        linkBoard.ClearBoard();
        if (LinkGameManager.Ins?.customer?.Basket is { } basket)
            Flight.MoveToTarget(basket, FlightSeconds);
        else
            EndFlight();
    }
}
