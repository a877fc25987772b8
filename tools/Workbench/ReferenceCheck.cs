/*
 * Looks up ahead of play what tables and configuration assets name, and reports what is missing.
 * The small lookups at the end, such as Term and Picture, return null when all is well and a
 * message otherwise. Each runs them over a table's rows and Within over one asset; both drop the
 * nulls and put the place in front. Run spreads the groups into one collection, so the looking up
 * is done when it returns.
 */
namespace NibbleNook.Workbench;

/// <summary>
/// Follows the names that the game turns into content only when it needs it: the pictures, models and terms of the
/// tables' rows, and what the configuration assets must hold for each kind of thing.
/// </summary>
public static class ReferenceCheck
{
    private const string ShopFronts = "Sprites/DailyPaper/";
    /// <summary>
    /// Terms UI/lanter_1 to UI/lanter_19 are looked up; a twentieth would go unchecked until this
    /// number grows.
    /// </summary>
    private const int TickerTexts = 19;

    /// <returns>Every problem, each led by its file and, if it is a row's, its line.</returns>
    public static IEnumerable<string> Run() =>
        [.. CheckRows(), .. CheckSprites(), .. CheckRewards(), .. CheckEffects(), .. CheckSounds(), .. CheckTerms()];

    /// <summary>
    /// Each lambda lists a row's lookups, so one row can yield several problems or none. A
    /// Technology row with an empty TagName gets null without a lookup, as it names no picture.
    /// </summary>
    private static IEnumerable<string> CheckRows() =>
    [
        .. Each(Tables.Snacks, row => [Snack(row.IconName), Snack(row.ShadowName), Term(row.name_keys)]),
        .. Each(Tables.Technology, row =>
            [ShopIcon(row.Icon), row.TagName == "" ? null : ShopIcon(row.TagName), Term(row.Buff_name), Term(row.Buff_desc)]),
        .. Each(Tables.StoreLevels, row => [Picture(row.Preview), Picture($"{ShopFronts}ShopIcons/{row.id}"), Term(row.DesKey)]),
        .. Each(Tables.Rivals, row => [Picture($"{ShopFronts}OtherShopIcons/{row.ShopLevel}"), Term(row.Name)]),
        .. Each(Tables.Skins, row =>
            [Picture($"Sprites/Avatar/{row.Icon}"), Skin(row.Model), Term(row.name_Keys), Term(row.unlock_Keys)]),
        .. Each(Tables.SkinTasks, row => [Term(row.Des_keys)]),
        .. Each(Tables.Photos, row => [Picture(row.spritePath), Term(row.name), Term(row.textID)]),
        .. Each(Tables.Guests, row => [Model<ActorModel>(ActorModel.Folder + row.id)]),
        .. Each(Tables.Buffs, row => [Term(row.name_keys)]),
        .. Each(Tables.Boosts, row => [Term(row.name_key), Term(row.des_key)]),
        .. Each(Tables.Unlocks, row => [Picture(row.AnimSprite), Term(row.NameKey)]),
        .. Each(Tables.Require<TalkInfoCfg>(), row =>
            [Picture($"Sprites/Portraits/{row.Head}"), Term(row.name_Keys), Term(row.text_Keys)]),
    ];

    /// <summary>
    /// The arrays are indexed by the enum's number, so a kind numbered 4 needs a length of at least
    /// 5. Only the length is tested, not what the entry holds.
    /// </summary>
    private static IEnumerable<string> CheckSprites() => Within<SpriteConfig>(config =>
    [
        .. Cover<Element.SourceType>(nameof(config.boxSprites), kind => (int)kind < config.boxSprites.Length),
        .. Cover<Element.SourceType>(nameof(config.boxShadowSprites), kind => (int)kind < config.boxShadowSprites.Length),
        .. Cover<BuyType>(nameof(config.buyTypes), kind => (int)kind < config.buyTypes.Length),
        Unless(config is { earningsBuffs: not [], blaskets: not [] }, "'earningsBuffs' and 'blaskets' must not be empty."),
    ]);

    /// <summary>
    /// Element needs no icon entry but still needs a description, while the kinds in NamesItself
    /// need neither. The descriptions are themselves terms, so their values are looked up as well.
    /// </summary>
    private static IEnumerable<string> CheckRewards() =>
    [
        .. Within<RewardTypeConfig>(config =>
        [
            .. Cover<BuffType>(nameof(config.buff_icons), config.buff_icons.ContainsKey),
            .. Cover<RewardType>(nameof(config.reward_icons), kind =>
                NamesItself(kind) || kind == RewardType.Element || config.reward_icons.ContainsKey(kind)),
        ]),
        .. Within<TextConfig>(config =>
        [
            .. Cover<RewardType>(nameof(config.rewardDesDic), kind => NamesItself(kind) || config.rewardDesDic.ContainsKey(kind)),
            .. config.rewardDesDic.Values.Select(Term),
        ]),
    ];

    /// <summary>
    /// Cover reports an effect without an entry, and Effect one whose entry is null or lacks the
    /// component. Reflection takes in public properties declared as exactly SceneObject, so a new
    /// one is checked without a change here.
    /// </summary>
    private static IEnumerable<string> CheckEffects() => Within<EffectConfig>(config =>
    [
        .. Cover<EffectConfig.EffectAsset>(nameof(config.effectAssets), config.effectAssets.ContainsKey),
        .. config.effectAssets.Select(entry => Effect(entry.Key.ToString(), entry.Value)),
        .. typeof(EffectConfig).GetProperties()
            .Where(named => named.PropertyType == typeof(SceneObject))
            .Select(named => Effect(named.Name, (SceneObject?)named.GetValue(config))),
    ]);

    /// <summary>
    /// The sounds are asked of AudioManager; config only lends its members' names to the messages,
    /// though Within still loads it.
    /// </summary>
    private static IEnumerable<string> CheckSounds() => Within<AudioConfig>(config =>
    [
        .. Cover<AudioManager.BGM>(nameof(config.bgmNames), tune => AudioManager.GetBGM(tune) is not null),
        .. Cover<AudioManager.Clip>(nameof(config.clipNames), clip => AudioManager.GetClip(clip) is not null),
    ]);

    /// <summary>The terms that come in series.</summary>
    private static IEnumerable<string> CheckTerms() => Blame(
        $"{Translations.Folder}/{Translations.BaseLanguage}.json",
        [
            .. Enum.GetNames<MessageType>().Select(message => Term("Message/" + message)),
            .. Enumerable.Range(1, TickerTexts).Select(number => Term($"UI/lanter_{number}")),
            .. Enum.GetNames<AvatarType>().Select(kind => Term("UI/SkinPhoto_" + kind)),
        ]);

    private static bool NamesItself(RewardType kind) => kind is RewardType.None or RewardType.Buff or RewardType.Avatar;

    /// <summary>
    /// Gives each row an Attempt of its own. The row's lookups run inside that call, because
    /// check(row) fills its array before the lazy query over it is built.
    /// </summary>
    private static IEnumerable<string> Each<T>(Config<T> table, Func<T, string?[]> check)
        where T : class, IConfig, new() => table.SelectMany(row => ContentCheck.Attempt(() =>
        check(row).OfType<string>().Select(problem => $"{TableCheck.Locate(table, row.id)}: {problem}")));

    private static IEnumerable<string> Within<T>(Func<T, string?[]> check)
        where T : class
    {
        // The type's name doubles as the asset's file name, so renaming a config class means
        // renaming its JSON: SpriteConfig is sought at ScriptableConfigs/SpriteConfig.
        var path = "ScriptableConfigs/" + typeof(T).Name;
        return ContentCheck.Attempt(() => Blame(path + ".json", check(Content.Load<T>(path))));
    }

    private static IEnumerable<string> Blame(string file, string?[] problems) =>
        problems.OfType<string>().Select(problem => $"{file}: {problem}");

    private static IEnumerable<string?> Cover<T>(string member, Func<T, bool> has)
        where T : struct, Enum => Enum.GetValues<T>().Select(kind => Unless(has(kind), $"'{member}' has nothing for '{kind}'."));

    /// <summary>
    /// Callers build the message even when the test holds, so formatting it must not depend on the
    /// test having failed.
    /// </summary>
    private static string? Unless(bool holds, string problem) => holds ? null : problem;

    private static string? Term(string? term) =>
        Unless(term is not null && Translations.Has(term), $"There is no term '{term}'.");

    private static string? Picture(string path) =>
        Unless(Content.Find<Sprite>(path) is not null, $"There is no picture '{path}'.");

    /// <summary>
    /// Without a SpriteConfig.Instance the whole chain gives null, so the name is reported as
    /// missing from the atlas.
    /// </summary>
    private static string? Snack(string name) =>
        Unless(SpriteConfig.Instance?.ElementAtlas.Find(name) is not null, $"ElementAtlas has no picture '{name}'.");

    private static string? ShopIcon(string name) =>
        Unless(SpriteConfig.Instance?.ShopAtlas.Find(name) is not null, $"ShopAtlas has no picture '{name}'.");

    private static string? Skin(string model) => Model<SpriteRenderer>(AvatarInfo.ModelFolder + model);

    /// <summary>
    /// A missing object and a missing component both come out as null, hence one message for the
    /// two.
    /// </summary>
    private static string? Model<T>(string path)
        where T : Component => Unless(
        Content.Find<SceneObject>(path)?.GetComponent<T>() is not null, $"'{path}' is missing, or has no {typeof(T).Name}.");

    private static string? Effect(string name, SceneObject? template) =>
        Unless(template?.GetComponent<EffectController>() is not null, $"'{name}' needs a template with an EffectController.");
}
