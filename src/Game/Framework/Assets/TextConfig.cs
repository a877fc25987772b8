using System.Globalization;

namespace NibbleNook.Framework.Assets;

/// <summary>The game's way to its texts.</summary>
public sealed class TextConfig : BaseScriptConfig<TextConfig>
{
    /// <summary>The term that describes each kind of reward, with the parameter "value".</summary>
    public required RewardDesDic rewardDesDic { get; init; }

    /// <summary>A term's text in the current language, with its parameters unfilled; null for an unknown term.</summary>
    public static string? GetTranslation(string name) => Translations.Find(name);

    public static void SetTextTerm(Text text, string name) => text.SetTerm(name);

    /// <summary>Shows a term or, if there is no such term, <paramref name="defaultText"/> as it stands.</summary>
    public static void SetTextTerm(Text text, string name, string defaultText) => text.SetTerm(name, defaultText);

    /// <summary>Shows a term, given the names and values of its parameters in turn.</summary>
    public static void SetTextTerm(Text text, string name, string[] param) => text.SetTerm(name, param);

    /// <inheritdoc cref="Extend.SetTermParam"/>
    public static void SetParam(Text text, string[] param) => text.SetTermParam(param);

    /// <summary>Shows a snack's name. A level that does not exist changes nothing.</summary>
    public static void SetSnacksTerm(Text text, int id)
    {
        if (Tables.Snacks[id] is { } snack)
            SetTextTerm(text, snack.name_keys);
    }

    /// <summary>A snack's level as the store's cards and offers write it.</summary>
    public static string GetLevelCaption(int level) => "LV." + level.ToString(CultureInfo.InvariantCulture);

    public string GetLevelString(int level) => "Lv." + level.ToString(CultureInfo.InvariantCulture);

    public void SetLevelText(Text? text, int level) => text?.Value = GetLevelString(level);

    public void SetVersionText(Text text) => text.Value = "Version:" + Setup.Current.Version;

    /// <exception cref="ContentException">The reward's row or term is missing.</exception>
    public void SetRewardDes(Text text, RewardData reward)
    {
        switch (reward.type)
        {
            case RewardType.Buff:
                SetTextTerm(text, Tables.Buffs.Row((int)reward.value).name_keys);
                break;
            case RewardType.Avatar:
                SetTextTerm(text, Tables.Skins.Row((int)reward.value).name_Keys);
                break;
            default:
                var amount = reward.type == RewardType.Glod
                    ? Extend.NumberToString(reward.value)
                    : reward.value.ToString(CultureInfo.InvariantCulture);
                SetTextTerm(text, Entry(rewardDesDic, reward.type), ["value", amount]);
                break;
        }
    }

    public sealed class RewardDesDic : Dictionary<RewardType, string>;
}
