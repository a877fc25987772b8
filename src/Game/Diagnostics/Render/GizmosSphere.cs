namespace Quon.Render;

/// <summary>Shows a sphere at its object in the editor's guides; nothing in the running game.</summary>
public sealed class GizmosSphere : Behaviour
{
    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 1;

    public Color Color { get; set; } = new(0, 0, 1, 0.5f);

    public bool IsWire { get; set; }

    protected override void OnDrawGuides()
    {
        Guides.Color = Color;
        if (IsWire)
            Guides.DrawWireSphere(Transform.Position, Radius);
        else
            Guides.DrawSphere(Transform.Position, Radius);
    }
}
