/*
 * Turns the XML of one content file into an AnimationSet, descending from the root through clips
 * to their tracks, events and transitions. Allow checks an element's names before its values are
 * read, so a misspelt attribute is refused rather than ignored. Values go through Parse, which
 * turns a format error into a ContentException that tells the place in the file.
 */
using System.Xml.Linq;

namespace NibbleNook.Engine.Animation;

/// <summary>Reads a set of clips from XML. docs/content.md describes the format.</summary>
internal sealed class AnimationReader(ContentFile file)
{
    public static AnimationSet Read(ContentFile file) => new AnimationReader(file).ReadSet(file.ReadXml());

    private AnimationSet ReadSet(XElement root)
    {
        Allow(root, attributes: [], elements: ["Clip"]);
        // AnimationSet takes its first clip as the default, so an empty set would fail later, far
        // from its file.
        if (!root.HasElements)
            throw new ContentException(file.Locate(root), "There is no clip.");
        return new AnimationSet([.. root.Elements().Select(ReadClip)]);
    }

    private AnimationClip ReadClip(XElement clip)
    {
        Allow(clip, ["Name", "Length", "Loop", "Blend"], ["Track", "Event", "Transition"]);
        List<Track> tracks = [.. clip.Elements("Track").Select(ReadTrack)];
        // The usual length is the time of the latest key in the clip: tracks that end at 0.5 and
        // 1.2 give 1.2. The appended 0 keeps Max from throwing when there are no tracks. Events do
        // not count.
        var lastKey = tracks.SelectMany(track => track.Curve.Keys).Select(key => key.Time).Append(0).Max();
        return new AnimationClip
        {
            Name = Get<string>(clip, "Name"),
            Length = Get(clip, "Length", lastKey),
            Loop = Get(clip, "Loop", false),
            Blend = Get(clip, "Blend", 0f),
            Tracks = tracks,
            Events = [.. clip.Elements("Event").Select(ReadEvent)],
            Transitions = [.. clip.Elements("Transition").Select(ReadTransition)],
        };
    }

    /// <summary>
    /// The track's Ease serves the keys that name none: with OutBack there, "0:0 1:1:Linear 2:0"
    /// reaches 1 by Linear and returns to 0 by OutBack.
    /// </summary>
    private Track ReadTrack(XElement track)
    {
        Allow(track, ["Path", "Channel", "Keys", "Ease"]);
        var ease = Get(track, "Ease", Ease.Linear);
        return new Track(
            Get(track, "Path", ""),
            Get<Channel>(track, "Channel"),
            Parse(track, "Keys", keys => AnimationCurve.Parse(keys, ease)));
    }

    private AnimationEvent ReadEvent(XElement happening)
    {
        Allow(happening, ["Time", "Message"]);
        return new AnimationEvent(Get<float>(happening, "Time"), Get<string>(happening, "Message"));
    }

    private Transition ReadTransition(XElement transition)
    {
        Allow(transition, ["To", "Flag", "Is"]);
        var to = Get<string>(transition, "To");
        // Looks among the XML elements under the root, not the clips read so far, so a transition
        // may lead to a later clip or back to its own.
        if (!transition.Parent!.Parent!.Elements().Any(clip => (string?)clip.Attribute("Name") == to))
            throw new ContentException(file.Locate(transition), $"There is no clip '{to}'.");
        return new Transition(to, (string?)transition.Attribute("Flag"), Get(transition, "Is", true));
    }

    /// <summary>
    /// Without a list of elements, no child is allowed at all.
    /// </summary>
    private void Allow(XElement element, string[] attributes, string[]? elements = null)
    {
        if (element.Attributes().FirstOrDefault(found => !attributes.Contains(found.Name.LocalName)) is { } attribute)
            throw new ContentException(file.Locate(attribute), $"<{element.Name}> has no '{attribute.Name}'.");
        if (element.Elements().FirstOrDefault(found => elements?.Contains(found.Name.LocalName) != true) is { } child)
            throw new ContentException(file.Locate(child), $"<{element.Name}> cannot hold <{child.Name}>.");
    }

    private T Get<T>(XElement element, string name) => Parse(element, name, ValueParser.Parse<T>);

    /// <summary>
    /// The fallback stands in only for an absent attribute; one that is present but malformed still
    /// fails.
    /// </summary>
    private T Get<T>(XElement element, string name, T fallback) =>
        element.Attribute(name) is null ? fallback : Get<T>(element, name);

    private T Parse<T>(XElement element, string name, Func<string, T> parse)
    {
        try
        {
            // A missing attribute throws inside the try, so that it gains a location just as a
            // malformed value does.
            return parse((string?)element.Attribute(name) ?? throw new FormatException($"<{element.Name}> needs its '{name}'."));
        }
        catch (FormatException fault)
        {
            throw new ContentException(file.Locate(element), fault.Message);
        }
    }
}
