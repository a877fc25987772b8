using System.Globalization;

namespace NibbleNook.Screens.SignIn;

/// <summary>One day of a sign-in track, with what it pays.</summary>
public sealed class SigninItemView : GameBehaviour, IClickReceiver
{
    [Required] public Text title_text = null!;
    [Required] public Text value_text = null!;
    [Required] public Image icon_image = null!;

    /// <summary>For the seventh day's second reward.</summary>
    [Required] public Text value_text2 = null!;
    [Required] public Image icon_image2 = null!;

    /// <summary>Shown on a day that has been signed.</summary>
    [Required] public Image mark_image = null!;
    [Required] public Image mask_image = null!;

    /// <summary>For every kind but skins, which show themselves.</summary>
    [Required] public Dictionary<SigninRewardType, Sprite> icon_dic = [];

    /// <summary>Shown on the day that can be signed now.</summary>
    public SceneObject? effect;
    public SceneObject? finger_obj;
    public Action? onClick;

    public int day { get; private set; }

    [Inject] public SigninComponent signinComponent { get; private set; } = null!;

    /// <summary>Fills a track's cells, the first day first.</summary>
    /// <param name="cells">One for each day.</param>
    /// <param name="rowOffset">What is added to a day to give its row.</param>
    /// <param name="curDay">The first day that has not been signed.</param>
    /// <param name="canSignin">Whether it can be signed today.</param>
    /// <param name="signIn">What a click on its cell does.</param>
    public static void ShowTrack(List<SigninItemView> cells, int rowOffset, int curDay, bool canSignin, Action signIn)
    {
        for (var day = 1; day <= cells.Count; day++)
        {
            var cell = cells[day - 1];
            cell.SetData(Tables.SignIns.Row(rowOffset + day), day, curDay, canSignin);
            cell.onClick = day == curDay ? signIn : null;
        }
    }

    public static string GetValueText(SigninRewardType type, int value) => type switch
    {
        SigninRewardType.Diamond or SigninRewardType.Box => string.Create(CultureInfo.InvariantCulture, $"x{value}"),
        SigninRewardType.Boots => string.Create(CultureInfo.InvariantCulture, $"x{value}h"),
        _ => "x",
    };

    public void SetData(Signin cfg, int day, int curDay, bool canSignin)
    {
        this.day = day;
        TextConfig.SetTextTerm(title_text, "UI/Day", ["day", day.ToString(CultureInfo.InvariantCulture)]);

        var isToday = day == curDay && canSignin;
        effect?.SetActive(isToday);
        finger_obj?.SetActive(isToday);
        mask_image.SceneObject.SetActive(day < curDay);
        mark_image.SceneObject.SetActive(day < curDay);

        ShowReward(icon_image, value_text, (SigninRewardType)cfg.type, cfg.value);
        if (day == SigninComponent.LongTrackDays)
            ShowReward(icon_image2, value_text2, (SigninRewardType)cfg.type2, cfg.value2);
    }

    public void OnPointerClick(PointerEvent pointer) => onClick?.Invoke();

    private void ShowReward(Image icon, Text amount, SigninRewardType type, int value)
    {
        var isSkin = type == SigninRewardType.Avatar;
        icon.SetSprite(isSkin ? SpriteConfig.Instance?.GetAvatarSprite(value) : icon_dic.GetValueOrDefault(type));
        amount.Value = isSkin ? "x1" : GetValueText(type, value);
    }
}
