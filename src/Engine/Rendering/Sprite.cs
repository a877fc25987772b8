namespace NibbleNook.Engine.Rendering;

/// <summary>
/// A picture with a natural size in design units. An SVG file gives the size as its width and height, and may
/// give "data-pivot" and, to be sliced, "data-border".
/// </summary>
public sealed class Sprite
{
    internal Sprite(string name, Artwork artwork, Vector2 size, Vector2 pivot, Edges border = default)
    {
        (Name, Artwork, Size, Pivot) = (name, artwork, size, pivot);
        Sliced = border == default ? artwork : new SlicedArtwork(artwork, size, border);
    }

    public string Name { get; }

    public Vector2 Size { get; }

    /// <summary>The point that a sprite renderer puts on its object, from (0, 0) at the lower left to (1, 1).</summary>
    public Vector2 Pivot { get; }

    internal Artwork Artwork { get; }

    /// <summary>The picture with its border kept from stretching; the plain picture if it has none.</summary>
    internal Artwork Sliced { get; }

    /// <summary>A sprite of the whole texture as it shows now, at one design unit to the pixel.</summary>
    public static Sprite From(Texture2D texture, Vector2 pivot) =>
        new("", texture.Artwork, new Vector2(texture.Width, texture.Height), pivot);

    public Texture2D Rasterise() => Rasterise((int)Size.X, (int)Size.Y);

    public Texture2D Rasterise(int width, int height) =>
        Texture2D.Paint(width, height, canvas => Artwork.Paint(canvas, new Vector2(width, height)));

    internal static Sprite Read(ContentFile file)
    {
        var root = file.ReadXml();
        SvgArtwork.CheckReferences(file, root);
        try
        {
            var size = new Vector2(Numbers.Parse(Value("width", "0")), Numbers.Parse(Value("height", "0")));
            var border = Edges.Parse(Value("data-border", "0"));
            if (!Vector2.GreaterThanAll(size, border.Total))
                throw new FormatException("A picture needs a width and a height, both larger than its border.");

            var pivot = Numbers.ParseVector2(Value("data-pivot", "0.5"));
            return new Sprite(Path.GetFileName(file.ResourcePath), new SvgArtwork(file, size), size, pivot, border);
        }
        catch (FormatException fault)
        {
            throw new ContentException(file.Locate(root), fault.Message);
        }

        string Value(string attribute, string fallback) => (string?)root.Attribute(attribute) ?? fallback;
    }
}
