/*
 * Fills one slot of the level-up display with a picture and a caption, either from a reward's data
 * or, for a skin, from its id and a fixed term.
 */
namespace NibbleNook.Screens.Levels;

/// <summary>One of the things that a level brings.</summary>
public sealed class LevelUpRewardItemView : GameBehaviour
{
    [Required] public Image image = null!;
    [Required] public Text des = null!;

    public void ShowReward(RewardData reward)
    {
        RewardTypeConfig.Instance?.SetRewardSprite(image, reward);
        TextConfig.Instance?.SetRewardDes(des, reward);
    }

    public void ShowSkin(int uid)
    {
        SpriteConfig.Instance?.SetAvatarSprite(image, uid);
        TextConfig.SetTextTerm(des, "unlock_skin");
    }
}
