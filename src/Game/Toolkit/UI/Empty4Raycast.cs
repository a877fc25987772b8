namespace Quon.UI;

/// <summary>Catches the pointer over its rectangle and draws nothing, as the engine's bare graphic does.</summary>
public sealed class Empty4Raycast : Graphic;
