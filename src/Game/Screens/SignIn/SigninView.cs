/*
 * Draws the track from SigninComponent and swaps the sign-in button for the closing controls once
 * nothing is due. UpdateView runs on refresh, on a new day and when SignidedCount changes, so
 * OnClickBtn signs in without redrawing by itself. OnCreate has to collect the cells first,
 * because both methods work on that list.
 */
namespace NibbleNook.Screens.SignIn;

/// <summary>The seven-day track, which stays until the day's gift has been taken.</summary>
public sealed class SigninView : UIWindow
{
    [Required] public Transform items_root = null!;

    /// <summary>Shown after signing in.</summary>
    [Required] public Text des_text = null!;
    [Required] public Button signin_btn = null!;
    [Required] public Button close_btn = null!;

    private List<SigninItemView> items = [];

    [Inject] private SigninComponent SigninComponent { get; set; } = null!;

    // Midnight may pass while it is open. That is heard last, when the track has been opened again.
    [ListenEventType(GameStateEvent.OnNewDay, -1)]
    public void UpdateView()
    {
        var isDue = SigninComponent.NeedSignin;
        SigninItemView.ShowTrack(items, rowOffset: 0, SigninComponent.CurSigninDay, isDue, OnClickBtn);
        signin_btn.SceneObject.SetActive(isDue);
        des_text.SceneObject.SetActive(!isDue);
        close_btn.SceneObject.SetActive(!isDue);
        close?.SceneObject.SetActive(!isDue);
    }

    public void OnClickBtn()
    {
        // Today's cell keeps this handler even when nothing is due, so a further click has to end
        // here.
        if (!SigninComponent.NeedSignin)
            return;

        var effect = EffectConfig.Instance?.PlayEffect(EffectConfig.EffectAsset.SigninEffect, Transform);
        // Placed before signing in, while the signed count is still the zero-based index of the
        // next cell: with two days signed, items[2] is day three.
        effect?.Transform.Position = items[SigninComponent.SignidedCount].Transform.Position;
        SigninComponent.Signin();
    }

    public override void RefreshView() => UpdateView();

    public override void Close()
    {
        // While a gift is due, a call to close does nothing, whatever made it.
        if (!SigninComponent.NeedSignin)
            base.Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        items = items_root.GetChilds<SigninItemView>();
        signin_btn.OnClick.Add(OnClickBtn);
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        SigninComponent.SignidedCount.OnValueChange += SignidedCount_OnValueChange;
    }

    protected override void OnDeactivate()
    {
        base.OnDeactivate();
        // Undoes the subscription of OnActivate; otherwise each reopening would add another redraw
        // per change.
        SigninComponent.SignidedCount.OnValueChange -= SignidedCount_OnValueChange;
    }

    private void SignidedCount_OnValueChange(int old, int now) => UpdateView();
}
