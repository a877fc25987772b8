/*
 * Gives code typed access to the loaded tables under fixed names. Each table property goes through
 * the generic Require to the one that takes a Type, which asks ConfigManager and throws if it gets
 * null; Basic goes to ConfigManager directly. Nothing is cached here, so each access is a new
 * lookup.
 */
namespace NibbleNook.Framework.GameConfig;

/// <summary>The tables, for code that cannot do without them. A missing one is a <see cref="ContentException"/>.</summary>
public static class Tables
{
    public static BasicDate Basic => ConfigManager.Instance.BasicConfic;

    public static ElemtValueCfg Snacks => Require<ElemtValueCfg>();

    public static BoxValueCfg Boxes => Require<BoxValueCfg>();

    public static LevelValueCfg PlayerLevels => Require<LevelValueCfg>();

    public static StoreLevelInfoCfg StoreLevels => Require<StoreLevelInfoCfg>();

    /// <summary>
    /// A level is found by Find with its track and level, because the indexer takes the row's id.
    /// </summary>
    public static TechnologyValueCfg Technology => Require<TechnologyValueCfg>();

    public static BuffVauleCfg Buffs => Require<BuffVauleCfg>();

    public static BoostsCfg Boosts => Require<BoostsCfg>();

    public static GuestVauleCfg Guests => Require<GuestVauleCfg>();

    public static CompetitorDefCfg Rivals => Require<CompetitorDefCfg>();

    public static EarningRewardCfg Milestones => Require<EarningRewardCfg>();

    public static AvatarInfoCfg Skins => Require<AvatarInfoCfg>();

    public static AvatarTaskInfoCfg SkinTasks => Require<AvatarTaskInfoCfg>();

    public static SkinPhotoInfoCfg Photos => Require<SkinPhotoInfoCfg>();

    public static SigninCfg SignIns => Require<SigninCfg>();

    public static UnlockInfoCfg Unlocks => Require<UnlockInfoCfg>();

    public static LotteryCfg Prizes => Require<LotteryCfg>();

    public static RankCfg Leaderboard => Require<RankCfg>();

    /// <summary>The class of every table.</summary>
    public static IEnumerable<Type> Classes => TypeExtend.GetSubTypes(typeof(Config)).Where(type => !type.IsAbstract);

    /// <summary>
    /// The error names the expected file, such as Configs/RankCfg.json for RankCfg.
    /// </summary>
    public static Config Require(Type type) => ConfigManager.Instance.GetConfig(type)
        ?? throw new ContentException(new Source(Config.FileOf(type)), "The table is missing.");

    /// <summary>
    /// The cast relies on ConfigManager returning an instance of the type asked for.
    /// </summary>
    public static T Require<T>()
        where T : Config => (T)Require(typeof(T));
}
