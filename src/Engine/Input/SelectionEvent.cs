namespace NibbleNook.Engine.Input;

/// <summary>The <see cref="Selection"/> as receivers see it.</summary>
/// <param name="Selected">What is selected now.</param>
public record SelectionEvent(SceneObject? Selected);

/// <summary>A step of the arrow keys.</summary>
/// <param name="Selected">What it is meant for.</param>
/// <param name="Direction">One unit along an axis, with y up.</param>
public sealed record MoveEvent(SceneObject? Selected, Vector2 Direction) : SelectionEvent(Selected);
