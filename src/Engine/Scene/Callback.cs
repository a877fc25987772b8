namespace NibbleNook.Engine.Scene;

/// <summary>The callbacks of a <see cref="Behaviour"/>. Those that recur come first, and index the frame loop.</summary>
internal enum Callback
{
    FixedStep,
    Frame,
    LateFrame,
    DrawGui,
    Create,
    Activate,
    Begin,
    Deactivate,
    Destroyed,
    Pause,
    Resume,
    Quit,
}
