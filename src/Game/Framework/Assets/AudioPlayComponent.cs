namespace NibbleNook.Framework.Assets;

/// <summary>Plays an effect each time its object becomes active.</summary>
public sealed class AudioPlayComponent : GameBehaviour
{
    [Required] public string clipName = "";

    protected override void OnActivate()
    {
        base.OnActivate();
        AudioManager.PlayClip(clipName, 1);
    }
}
