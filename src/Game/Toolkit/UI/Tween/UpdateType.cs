namespace Quon.UI.Tween;

/// <summary>Which step of the engine moves a tween, and so which time step it counts. Stored with scene data.</summary>
public enum UpdateType
{
    Frame = 0,
    LateFrame = 1,
    FixedStep = 2,
}
