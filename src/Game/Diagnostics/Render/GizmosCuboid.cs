namespace Quon.Render;

/// <summary>Shows a box at its object in the editor's guides; nothing in the running game.</summary>
public sealed class GizmosCuboid : Behaviour
{
    /// <summary>In world units.</summary>
    public Vector3 Size { get; set; } = new(1, 1, 2);

    public Color Color { get; set; } = new(0, 0, 1, 0.5f);

    public bool IsWire { get; set; }

    protected override void OnDrawGuides()
    {
        Guides.Color = Color;
        if (IsWire)
            Guides.DrawWireCube(Transform.Position, Size);
        else
            Guides.DrawCube(Transform.Position, Size);
    }
}
