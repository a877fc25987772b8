namespace NibbleNook.UI.Effects;

/// <summary>Wipes its object's trail when it is hidden, so that its next use does not streak from the old place.</summary>
public sealed class TrailRendererCtr : Behaviour
{
    private Trail trail => field ??= Need<Trail>();

    protected override void Validate() => _ = trail;

    protected override void OnDeactivate() => trail.Clear();
}
