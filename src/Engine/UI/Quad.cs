using System.Runtime.CompilerServices;

namespace NibbleNook.Engine.UI;

/// <summary>The corners of an image, clockwise from the lower left.</summary>
[InlineArray(4)]
public struct Quad
{
    private Vertex first;

    internal Quad(Rect rect)
    {
        var (min, max) = (rect.Min, rect.Max);
        (this[0], this[1], this[2], this[3]) = (new(min), new(min with { Y = max.Y }), new(max), new(min with { X = max.X }));
    }

    /// <summary>The upright box from the first corner to the opposite one, which is what an image fills.</summary>
    internal readonly Rect Box => Rect.Between(this[0].Position, this[2].Position);
}

/// <summary>A corner of a <see cref="Quad"/>.</summary>
/// <param name="Position">Its place in the object's own space.</param>
/// <param name="SecondUV">A spare texture coordinate for whoever reads the quad. Drawing does not.</param>
public record struct Vertex(Vector2 Position, Vector2 SecondUV = default);

/// <summary>While it runs, has its say in each quad that the image on its object builds.</summary>
public interface IQuadModifier
{
    void ModifyMesh(Span<Vertex> vertices);
}
