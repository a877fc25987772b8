/*
 * Redraws both tracks from SigninComponent on each refresh and new day, handing each its own
 * current day, due state and sign-in method, which becomes the click of its current cell.
 */
namespace NibbleNook.Screens.SignIn;

/// <summary>Both tracks, each signed by a click on today's cell.</summary>
public sealed class SigninWinView : UIWindow
{
    [Required] public Transform items_root = null!;
    [Required] public Transform threeDayRoot = null!;

    [Inject] private SigninComponent signinComponent { get; set; } = null!;

    [ListenEventType(GameStateEvent.OnNewDay, -1)]
    public override void RefreshView()
    {
        SigninItemView.ShowTrack(
            items_root.GetChilds<SigninItemView>(), rowOffset: 0,
            signinComponent.CurSigninDay, signinComponent.NeedSignin, signinComponent.Signin);
        // Both tracks read one table: day 1 here takes row ShortTrackRows + 1.
        SigninItemView.ShowTrack(
            threeDayRoot.GetChilds<SigninItemView>(), SigninComponent.ShortTrackRows,
            signinComponent.CurThreeDaySigninDay, signinComponent.IsThreeDayNeedSignin, signinComponent.ThreeDaySignin);
    }
}
