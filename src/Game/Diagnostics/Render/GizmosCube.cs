namespace Quon.Render;

/// <summary>Shows a cube at its object in the editor's guides; nothing in the running game.</summary>
public sealed class GizmosCube : Behaviour
{
    /// <summary>The length of an edge, in world units.</summary>
    public float Size { get; set; } = 1;

    public Color Color { get; set; } = new(0, 0, 1, 0.5f);

    public bool IsWire { get; set; }

    protected override void OnDrawGuides()
    {
        Guides.Color = Color;
        if (IsWire)
            Guides.DrawWireCube(Transform.Position, new Vector3(Size));
        else
            Guides.DrawCube(Transform.Position, new Vector3(Size));
    }
}
