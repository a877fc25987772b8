namespace NibbleNook.Engine.Scene;

public abstract partial class Behaviour
{
    /// <summary>
    /// Draws the component's guides with <see cref="Guides"/>, when a tool draws them over a picture of the scene;
    /// never in the running game.
    /// </summary>
    protected virtual void OnDrawGuides() { }

    internal void DrawGuides() => EngineLog.Guard(OnDrawGuides);
}
