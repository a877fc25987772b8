namespace NibbleNook.Framework.Assets;

/// <summary>The icons of rewards.</summary>
public sealed class RewardTypeConfig : BaseScriptConfig<RewardTypeConfig>
{
    public required BuffIcon buff_icons { get; init; }

    /// <summary>For every kind but buffs, snacks and skins, which show themselves.</summary>
    public required RewardIcon reward_icons { get; init; }

    /// <exception cref="ContentException">The reward's row or icon is missing.</exception>
    public Sprite? GetRewardSprite(RewardData reward) => reward.type switch
    {
        RewardType.Buff => Entry(buff_icons, (BuffType)Tables.Buffs.Row((int)reward.value).BuffKind),
        RewardType.Element => SpriteConfig.Instance?.GetElementSprite((int)reward.value),
        RewardType.Avatar => SpriteConfig.Instance?.GetAvatarSprite((int)reward.value),
        _ => Entry(reward_icons, reward.type),
    };

    public void SetRewardSprite(Image image, RewardData reward) => image.SetSprite(GetRewardSprite(reward));

    public sealed class BuffIcon : Dictionary<BuffType, Sprite>;

    public sealed class RewardIcon : Dictionary<RewardType, Sprite>;
}
