/*
 * Renders the game's art to image files for viewing, all through one headless host. Groups pairs
 * each sheet's name with pages not yet drawn, and Draw filters by name, builds the mid stage, then
 * saves page after page. Pages share the host and its running game state, so they are drawn
 * strictly in turn. Errors logged along the way are handed back rather than thrown.
 */
namespace NibbleNook.Workbench;

/// <summary>
/// Sets out all the art to be looked at: each folder of pictures, the shop furnished with each set of skins, and the
/// customers and effects at several moments.
/// </summary>
public static class ContactSheets
{
    /// <summary>How long new furniture sparkles.</summary>
    private const float SparkleSeconds = 1.5f;

    /// <summary>
    /// These lie evenly 0.25 apart, while the gaps between the effect moments widen from 0.15 to
    /// 0.5.
    /// </summary>
    private static readonly float[] WalkMoments = [0.05f, 0.3f, 0.55f, 0.8f, 1.05f];
    private static readonly float[] EffectMoments = [0.1f, 0.25f, 0.5f, 0.8f, 1.3f];

    /// <summary>Draws the groups whose names begin with <paramref name="only"/>.</summary>
    /// <returns>The errors that were logged.</returns>
    public static IReadOnlyList<string> Draw(HeadlessOptions options, string folder, string only, TextWriter output)
    {
        using var host = new HeadlessHost(options with { Size = (Screen.DesignWidth, Screen.DesignHeight) });
        // Listing the groups settles only their names; FurnishedShop is an iterator, so its body
        // waits until its page is enumerated, after the stage below is built.
        var groups = Groups(host).Where(group => group.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (groups.Count == 0)
            throw new RefusalException($"No group's name begins with '{only}'.");

        Stages.Build(Stage.Mid);
        foreach (var (name, pages) in groups)
        {
            // The first page takes the bare name and later ones count from 2: "Walks", "Walks-2",
            // "Walks-3".
            foreach (var (index, page) in pages.Index())
                output.WriteLine(Shots.Save(page, folder, index == 0 ? name : $"{name}-{index + 1}"));
        }

        return host.TakeErrors().ConvertAll(error => error.Message);
    }

    /// <summary>A group's pages are drawn only when they are asked for.</summary>
    private static IEnumerable<(string Name, IEnumerable<Texture2D> Pages)> Groups(HeadlessHost host)
    {
        var pictures = Content.Files.Where(file => file.Extension == ".svg").Select(file => file.ResourcePath);
        foreach (var group in pictures.GroupBy(GroupOf))
        {
            yield return (group.Key, new Sheet(host, zoom: 1).Pages(group.Select(Picture)));
            // Only a key of exactly two parts adds a shop; pictures lying directly in "Skins" get
            // the key "Skins" and add none.
            if (group.Key.Split('-') is ["Skins", var set])
                yield return ($"Shop-{set}", FurnishedShop(host, set));
        }

        var customers = Tables.Guests.Select(guest => ActorModel.Folder + guest.id);
        yield return ("Walks", new Sheet(host, zoom: 1).Films(customers, WalkMoments));

        var effects = Content.FilesIn("Prefabs/Effects", ".xml").Select(file => file.ResourcePath);
        yield return ("Playing", new Sheet(host, zoom: 0.5f).Films(effects, EffectMoments));
    }

    private static string GroupOf(string picture) => picture.Split('/') switch
    {
        [_, "Skins", var set, _] => $"Skins-{set}",
        [_, var folder, _, ..] => folder,
        _ => "Window",
    };

    private static Sheet.Cell Picture(string path)
    {
        var sprite = Content.Load<Sprite>(path);
        // Drops the first two path segments, so "A/B/C/d" becomes "C/d"; a path with nothing left
        // is labelled with the sprite's name.
        var name = string.Join('/', path.Split('/').Skip(2).DefaultIfEmpty(sprite.Name));
        return new Sheet.Cell(name, sprite.Size, Age: 0, room =>
        {
            // "Small" is looked up under the room's parent, not in the room; both objects must
            // exist.
            foreach (var place in new[] { room.Find("Picture")!, room.Parent!.Find("Small")! })
            {
                place.GetComponent<Image>()!.Sprite = sprite;
                place.SceneObject.SetActive(true);
            }
        });
    }

    private static IEnumerable<Texture2D> FurnishedShop(HeadlessHost host, string set)
    {
        Stages.Furnish(set);
        Scenes.Load(GameManager.MainScene);
        // At the host's default of 60 frames a second this steps 90 frames, so the sparkle is over
        // before the capture.
        host.Run(SparkleSeconds);
        yield return Screen.CaptureWindow();
    }
}
