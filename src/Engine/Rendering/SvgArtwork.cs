using System.Diagnostics;
using System.Text;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace NibbleNook.Engine.Rendering;

/// <summary>
/// A vector picture, which may show other pictures of the content. Interpreting it is slow, so that waits until it is
/// first painted or prepared.
/// </summary>
internal sealed class SvgArtwork(ContentFile file, Vector2 natural) : Artwork
{
    /// <summary>A frame that needs one picture usually needs more, and preparation leaves it this long to ask.</summary>
    private static readonly TimeSpan PaintersPause = TimeSpan.FromMilliseconds(50);

    /// <summary>
    /// One picture is interpreted at a time in the process, since a worker may prepare some while the main thread
    /// paints. A painter waits for at most the one that is under way.
    /// </summary>
    private static readonly Lock InterpreterTurn = new();

    private static int waitingPainters;

    /// <summary>When a painter last had a picture interpreted.</summary>
    private static long lastWanted;

    private readonly Lazy<SKPicture> drawing = new(() =>
    {
        lock (InterpreterTurn)
            return Interpret(file);
    });

    /// <summary>Whether preparation should hold back, so as not to keep a painter waiting.</summary>
    private static bool IsWanted =>
        Volatile.Read(ref waitingPainters) > 0 || Stopwatch.GetElapsedTime(Volatile.Read(ref lastWanted)) < PaintersPause;

    /// <summary>Reports what an interpreter would pass over in silence: a reference to a missing id or picture.</summary>
    public static void CheckReferences(ContentFile file, XElement root)
    {
        var attributes = root.DescendantsAndSelf().Attributes().ToList();
        var ids = attributes.Where(attribute => attribute.Name == "id").Select(id => id.Value).ToHashSet();
        var problems = new Problems();
        foreach (var attribute in attributes)
        {
            if (IsInset(attribute))
                problems.Try(file.Locate(attribute), () => Content.Follow(typeof(Sprite), Follow(file, attribute).ResourcePath));
            else if (IdIn(attribute) is { } target && !ids.Contains(target))
                problems.Add(file.Locate(attribute), $"Nothing in the picture has the id '{target}'.");
        }

        problems.ThrowIfAny();
    }

    public override void Prepare()
    {
#pragma warning disable RS0030 // Preparation is on a worker, and gives way to painters for a while of real time.
        while (IsWanted)
            Thread.Sleep(1);
#pragma warning restore RS0030
        _ = drawing.Value;
    }

    public override void Paint(SKCanvas canvas, Vector2 size)
    {
        if (!drawing.IsValueCreated)
        {
            Interlocked.Increment(ref waitingPainters);
            try
            {
                _ = drawing.Value;

                // Not after a failure: a broken picture that is asked for in every frame would hold preparation up for good.
                Volatile.Write(ref lastWanted, Stopwatch.GetTimestamp());
            }
            finally
            {
                Interlocked.Decrement(ref waitingPainters);
            }
        }

        var scale = SKMatrix.CreateScale(size.X / natural.X, size.Y / natural.Y);
        canvas.DrawPicture(drawing.Value, in scale);
    }

    private static string? IdIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value[5..].TrimEnd(')')
        : null;

    private static bool IsInset(XAttribute attribute) => attribute is { Name.LocalName: "href", Parent.Name.LocalName: "image" };

    /// <summary>An inset's path is relative to the file that shows it, so that any editor finds it too.</summary>
    private static ContentFile Follow(ContentFile file, XAttribute inset) =>
        Uri.TryCreate(new Uri($"content:///{file.Name}"), inset.Value, out var target) && target.Scheme == "content"
        && Content.FindFile(Uri.UnescapeDataString(target.AbsolutePath.TrimStart('/'))) is { Extension: ".svg" } found
            ? found
            : throw new FormatException($"There is no picture '{inset.Value}'.");

    /// <summary>The file with its insets written into it, which leaves the interpreter nothing to fetch.</summary>
    private static byte[] Gather(ContentFile file)
    {
        var root = file.ReadXml();
        foreach (var inset in root.Descendants().Attributes().Where(IsInset))
            inset.Value = "data:image/svg+xml;base64," + Convert.ToBase64String(Gather(Follow(file, inset)));
        return Encoding.UTF8.GetBytes(root.ToString(SaveOptions.DisableFormatting));
    }

    private static SKPicture Interpret(ContentFile file)
    {
        using var svg = new SKSvg();
        var document = new MemoryStream(Gather(file));
        SKPicture? picture = null;
        try
        {
            picture = svg.Load(document);
        }
        catch (Exception)
        {
            // The interpreter may fail in any way at all on a picture that it cannot make sense of.
        }

        if (picture is null)
            throw new ContentException(file.Source, "This picture cannot be drawn.");

        // The interpreter keeps the whole document beside its picture, and a copy of the picture is all that painting needs.
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
