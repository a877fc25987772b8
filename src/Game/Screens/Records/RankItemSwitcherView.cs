namespace NibbleNook.Screens.Records;

/// <summary>A leaderboard row, which shows the one of its four looks that suits its place.</summary>
public sealed class RankItemSwitcherView : Behaviour
{
    private const int Self = 0, First = 1, Medalled = 2, Other = 3;

    /// <summary>The player's own row, the first place, the second and third, and any other.</summary>
    [Required] public RankItemView[] items = [];

    /// <param name="ranknum">The place, or below 0 for one beyond the list.</param>
    public void SetItem(int ranknum, string name, BigInteger num, bool isSelf)
    {
        var chosen = items[ranknum == 1 ? First : isSelf ? Self : ranknum is 2 or 3 ? Medalled : Other];
        foreach (var look in items)
            look.SceneObject.SetActive(look == chosen);
        chosen.SetData(ranknum, name, Extend.NumberToString(num), isSelf);
    }

    protected override void Validate()
    {
        if (items.Length != 4)
            throw new InvalidOperationException("A leaderboard row needs four looks.");
    }
}
