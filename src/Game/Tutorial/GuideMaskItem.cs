namespace NibbleNook.Tutorial;

/// <summary>A hole in the tutorial's input layer, the size of its own rectangle, while it is active.</summary>
public sealed class GuideMaskItem : Behaviour
{
    protected override void OnActivate() => GuideMask.Instance?.AddMask(UIRect);

    protected override void OnDeactivate() => GuideMask.Instance?.RemoveMask(UIRect);
}
