namespace NibbleNook.Screens.SignIn;

/// <summary>Opens the sign-in window as soon as a sign-in is due and the player is on the main screen.</summary>
public sealed class SigninViewCtrl : UIController
{
    private const float SecondsBetweenChecks = 1;

    [Inject] private StateModel StateModel { get; set; } = null!;

    [Inject] private SigninComponent SigninComponent { get; set; } = null!;

    public IEnumerator<Wait> CheckState()
    {
        while (true)
        {
            // Under the tutorial's mask the window could be neither answered nor left.
            var isFree = UIManager.CurrentWindowType == WindowType.Main && !GuideView.IsGuiding;
            if (isFree && StateModel.Level >= SigninComponent.FirstPromptedLevel && SigninComponent.NeedSignin)
                ShowWindow(WindowType.Signin);
            yield return Wait.Seconds(SecondsBetweenChecks);
        }
    }

    protected override void OnActivate()
    {
        base.OnActivate();
        StartRoutine(CheckState());
    }
}
