namespace NibbleNook.UI.Effects;

/// <summary>Gives each corner of its object's image its place in the unit square.</summary>
public sealed class SpriteLocalUV : Behaviour, IQuadModifier
{
    private static readonly IReadOnlyList<Vector2> uv = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];

    public void ModifyMesh(Span<Vertex> vertices)
    {
        for (var i = 0; i < uv.Count; i++)
            vertices[i].SecondUV = uv[i];
    }

    protected override void Validate() => Need<Image>();
}
