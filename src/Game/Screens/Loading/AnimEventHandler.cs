namespace NibbleNook.Screens.Loading;

/// <summary>Tells the loading screen that the opening story has been told to its end, or skipped.</summary>
public sealed class AnimEventHandler : Behaviour
{
    public void OnAnimFinished() => LoadingView.Instance?.OnStoryFinished();
}
