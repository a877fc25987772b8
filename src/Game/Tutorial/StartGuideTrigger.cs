namespace NibbleNook.Tutorial;

/// <summary>Plays its step as soon as it starts, or never in this run.</summary>
public sealed class StartGuideTrigger : GuideTrigger
{
    protected override void OnBegin()
    {
        base.OnBegin();
        Play();
    }
}
