using System.Globalization;

namespace NibbleNook.Screens.Records;

/// <summary>
/// The leaderboard: the rivals of the table, with the player placed among them by all the money ever earned, and the
/// player's own row pinned over the foot of the list while it is out of sight.
/// </summary>
public sealed class RankView : UIWindow
{
    /// <summary>Holds the rows that are in use.</summary>
    [Required] public Transform grid = null!;

    [Required] public ScrollLoop scrollLoop = null!;

    /// <summary>The pinned row; its object is also what the list's rows are copied from.</summary>
    [Required] public RankItemSwitcherView self_item = null!;

    [Inject] private StateModel StateModel { get; set; } = null!;

    /// <summary>The rivals, from the highest earnings down.</summary>
    public List<Rank> configs { get; private set; } = [];

    /// <summary>The player's position in the list, from 0; the number of rivals when every one of them is ahead.</summary>
    public int m_rank { get; private set; }

    public BigInteger m_earning { get; private set; }

    private bool IsOutside => m_rank >= configs.Count;

    public void UpdateView()
    {
        configs = [.. Tables.Leaderboard];
        m_earning = StateModel.TotleMoney.Value;
        m_rank = configs.FindLastIndex(row => new BigInteger(row.TotalEarnings) > m_earning) + 1;

        scrollLoop.InitChilds(configs.Count, self_item.SceneObject, SetItem);
        self_item.SetItem(IsOutside ? -1 : m_rank + 1, "", m_earning, isSelf: true);
        scrollLoop.SetMiddleIndex(IsOutside ? 0 : m_rank);
        ShowPinnedRow();
    }

    /// <summary>Binds a row of the list: the player's at its place, and the rivals around it.</summary>
    public void SetItem(int index, SceneObject obj)
    {
        var row = obj.GetComponent<RankItemSwitcherView>()!;
        if (index == m_rank)
        {
            row.SetItem(m_rank + 1, "", m_earning, isSelf: true);
            return;
        }

        var rival = configs[index > m_rank && !IsOutside ? index - 1 : index];
        row.SetItem(index + 1, rival.PlayID.ToString(CultureInfo.InvariantCulture), new BigInteger(rival.TotalEarnings), isSelf: false);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        UpdateView();
    }

    protected override void OnFrame() => ShowPinnedRow();

    // A player beyond the list is never in it, however far it is scrolled.
    private void ShowPinnedRow() => self_item.SceneObject.SetActive(IsOutside || !scrollLoop.IsInSight(m_rank));
}
