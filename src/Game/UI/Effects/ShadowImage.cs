namespace NibbleNook.UI.Effects;

/// <summary>Gives each corner of its object's image the image's scaled size, signed by the corner's side of the middle.</summary>
public sealed class ShadowImage : Behaviour, IQuadModifier
{
    private static readonly IReadOnlyList<Vector2> uv = [new(-1, -1), new(-1, 1), new(1, 1), new(1, -1)];

    public void ModifyMesh(Span<Vertex> vertices)
    {
        var size = UIRect.SizeBeyondAnchors * Transform.LocalScale.AsVector2();
        for (var i = 0; i < uv.Count; i++)
            vertices[i].SecondUV = size * uv[i];
    }

    protected override void Validate() => Need<Image>();
}
