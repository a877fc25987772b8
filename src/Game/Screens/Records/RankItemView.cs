using System.Globalization;

namespace NibbleNook.Screens.Records;

/// <summary>One look of a leaderboard row. A look may leave out any of its parts.</summary>
public sealed class RankItemView : Behaviour
{
    /// <summary>The term of the player's own name.</summary>
    public const string SelfTerm = "You";

    /// <summary>The medal, and the glow behind the first place.</summary>
    public Image? rankImage, bgImage;

    /// <summary>Behind the place when it is written.</summary>
    public Image? text_bg;

    /// <summary>The medals of places 1 to 3.</summary>
    public Sprite[] rankSprite = [];
    public Text? rank, nameText, numText;

    /// <param name="ranknum">The place, or below 0 for one beyond the list.</param>
    public void SetData(int ranknum, string name, string num, bool isSelf)
    {
        Enable(text_bg, false);
        Enable(rankImage, false);
        Enable(bgImage, false);
        if (ranknum < 0)
        {
            rank?.Value = "100+";
            Enable(text_bg, true);
        }
        else if (ranknum == 1)
        {
            Enable(rankImage, true);
            Enable(bgImage, true);
        }
        else if (ranknum <= 3)
        {
            rankImage?.Sprite = rankSprite.ElementAtOrDefault(ranknum - 1);
            Enable(rankImage, true);
        }
        else
        {
            rank?.Value = ranknum.ToString(CultureInfo.InvariantCulture);
            Enable(text_bg, true);
        }

        if (isSelf)
            nameText?.SetTerm(SelfTerm);
        else
            nameText?.Value = "ID:" + name;
        numText?.Value = num;
    }

    private static void Enable(Image? image, bool enabled) => image?.Enabled = enabled;
}
