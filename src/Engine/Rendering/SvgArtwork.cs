using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace NibbleNook.Engine.Rendering;

/// <summary>A vector picture. Interpreting it is slow, so that waits until it is first painted.</summary>
internal sealed class SvgArtwork(ContentFile file, Vector2 natural) : Artwork
{
    private readonly Lazy<SKSvg> drawing = new(() => Interpret(file));

    /// <summary>Reports what an interpreter would pass over in silence: a reference to a missing id.</summary>
    public static void CheckReferences(ContentFile file, XElement root)
    {
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value).ToHashSet();
        var problems = new Problems();
        foreach (var attribute in attributes)
        {
            var target = attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
                : attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value[5..].TrimEnd(')')
                : null;
            if (target is not null && !ids.Contains(target))
                problems.Add(file.Locate(attribute), $"Nothing in the picture has the id '{target}'.");
        }

        problems.ThrowIfAny();
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        var scale = SKMatrix.CreateScale(size.X / natural.X, size.Y / natural.Y);
        canvas.DrawPicture(drawing.Value.Picture, in scale);
    }

    private static SKSvg Interpret(ContentFile file)
    {
        var svg = new SKSvg();
        return svg.Load(new MemoryStream(file.ReadBytes())) is null
            ? throw new ContentException(file.Source, "This picture cannot be drawn.")
            : svg;
    }
}
