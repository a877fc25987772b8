namespace NibbleNook.Engine.Input;

/// <summary>The pointer as receivers see it. One instance follows a press from beginning to end.</summary>
public sealed class PointerEvent
{
    /// <summary>A screen point. It lies off the screen when a drag has left it.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The last movement, in pixels.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's notches; y is positive when it turns away from the player.</summary>
    public Vector2 Scroll { get; internal set; }

    /// <summary>The front object under the pointer.</summary>
    public SceneObject? Target { get; internal set; }

    /// <summary>The object that receives the drag, once one has begun.</summary>
    public SceneObject? Dragged { get; internal set; }

    /// <summary>Whether the press was broken off, by a pause for instance. The position is then off the screen.</summary>
    public bool IsCancelled { get; internal set; }

    public Vector3 WorldPosition => Screen.ToWorld(Position);
}
