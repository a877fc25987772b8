namespace NibbleNook.Screens.Share;

public enum ShareEvent
{
    /// <summary>A picture has been shared. It carries nothing.</summary>
    OnShare = 0,
}
