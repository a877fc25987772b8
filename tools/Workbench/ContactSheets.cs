namespace NibbleNook.Workbench;

/// <summary>
/// Sets out all the art to be looked at: each folder of pictures, the shop furnished with each set of skins, and the
/// customers and effects at several moments. One pixel is one design unit, which is twice what a player mostly sees.
/// </summary>
public static class ContactSheets
{
    private const string Pictures = "Sprites/";
    private const string SkinSets = "Sprites/Skins/";
    private const int Gap = 12;
    private const int PageHeight = 1300;

    private static readonly float[] Steps = [0.02f, 0.12f, 0.22f, 0.32f, 0.42f, 0.52f];
    private static readonly float[] Moments = [0.08f, 0.25f, 0.5f, 0.9f];

    /// <param name="only">What the names of the wanted groups begin with.</param>
    /// <returns>The errors that were logged.</returns>
    public static IReadOnlyList<string> Draw(HeadlessOptions options, string folder, string only, TextWriter output)
    {
        using var host = new HeadlessHost(options with { Size = (Screen.DesignWidth, Screen.DesignHeight) });
        var groups = Groups(host).Where(group => group.Name.StartsWith(only, StringComparison.Ordinal)).ToList();
        if (groups.Count == 0)
            throw new RefusalException($"No group's name begins with '{only}'.");

        foreach (var (name, pages) in groups)
        {
            foreach (var (index, page) in pages.Index())
                output.WriteLine(Shots.Save(page, folder, index == 0 ? name : $"{name}-{index + 1}"));
        }

        return host.TakeErrors().ConvertAll(error => error.Message);
    }

    private static IEnumerable<(string Name, IEnumerable<Texture2D> Pages)> Groups(HeadlessHost host)
    {
        var pictures = Content.Files.Where(file => file.Extension == ".svg").Select(file => file.ResourcePath).ToList();
        foreach (var group in pictures.GroupBy(GroupOf))
            yield return (group.Key, Pages(host, group.Select(PictureCell)));

        foreach (var set in pictures.Where(path => path.StartsWith(SkinSets, StringComparison.Ordinal)).Select(path => path.Split('/')[2]).Distinct())
            yield return ($"Shop-{set}", FurnishedShop(host, set));

        yield return ("Walks", Pages(host, Tables.Guests.SelectMany(guest => Film($"Prefabs/Scene/Actors/{guest.id}", Steps, new(166, 260), 0.08f))));
        yield return ("Effects-Playing", Pages(host, Content.Files.Where(file => file.Name.StartsWith("Prefabs/Effects/", StringComparison.Ordinal))
            .SelectMany(file => Film(file.ResourcePath, Moments, new(255, 255), 0.5f))));
    }

    private static string GroupOf(string picture) => picture[Pictures.Length..].Split('/') switch
    {
        ["Skins", var set, _] => $"Skins-{set}",
        [var folder, _, ..] => folder,
        _ => "Window",
    };

    private static Cell PictureCell(string path)
    {
        var sprite = Content.Load<Sprite>(path);
        var size = sprite.Size * Math.Min(1, Math.Min((Screen.DesignWidth - 2 * Gap) / sprite.Size.X, 1100 / sprite.Size.Y));
        return new Cell(string.Join('/', path.Split('/').Skip(2).DefaultIfEmpty(sprite.Name)), size, Age: 0, cell =>
        {
            foreach (var image in new[] { "Room/Picture", "Small" })
                cell.Transform.Find(image)!.GetComponent<Image>()!.Sprite = sprite;
            ((UIRect)cell.Transform.Find("Room/Picture")!).Size = size;
            cell.Transform.Find("Room/Picture")!.SceneObject.SetActive(true);
            cell.Transform.Find("Small")!.SceneObject.SetActive(true);
        });
    }

    private static IEnumerable<Cell> Film(string template, float[] ages, Vector2 size, float height) =>
        ages.Select(age => new Cell(Path.GetFileName(template), size, age, cell =>
        {
            var room = (UIRect)cell.Transform.Find("Room")!;
            var copy = Content.Load<SceneObject>(template).Copy();
            var bounds = room.WorldBounds;
            copy.Transform.Position = new Vector3(bounds.Centre.X, bounds.Y + height * bounds.Height, 0);
            copy.SetActive(true);
        }));

    private static IEnumerable<Texture2D> FurnishedShop(HeadlessHost host, string set)
    {
        Scenes.Load("Shop");
        foreach (var kind in Enum.GetNames<AvatarType>())
        {
            foreach (var place in Scenes.Find(kind)!.Transform.Children)
                Content.Load<SceneObject>($"Prefabs/Scene/Avatar/{set}{kind}").Copy(place).SetActive(true);
        }

        Scenes.Find("Room")!.Transform.Find(set == "Night" ? "Day" : "Night")!.SceneObject.SetActive(false);
        host.Run(1);
        yield return Screen.CaptureWindow();
    }

    private static IEnumerable<Texture2D> Pages(HeadlessHost host, IEnumerable<Cell> cells)
    {
        List<(Cell Cell, Vector2 At)> page = [];
        var (at, bottom) = (new Vector2(Gap), 0f);
        foreach (var cell in cells)
        {
            if (at.X + cell.Size.X + Gap > Screen.DesignWidth)
                at = new Vector2(Gap, bottom + Gap);
            if (at.X == Gap && at.Y + cell.Size.Y > PageHeight && page.Count > 0)
            {
                yield return Photograph(host, page, bottom);
                (page, at, bottom) = ([], new Vector2(Gap), 0);
            }

            page.Add((cell, at));
            bottom = Math.Max(bottom, at.Y + cell.Size.Y);
            at.X += cell.Size.X + Gap;
        }

        if (page.Count > 0)
            yield return Photograph(host, page, bottom);
    }

    private static Texture2D Photograph(HeadlessHost host, List<(Cell Cell, Vector2 At)> page, float bottom)
    {
        Scenes.Load("Sheet");
        var original = Scenes.Find("Page")!.Transform.Find("Cell")!;
        var age = page.Max(entry => entry.Cell.Age);
        foreach (var (cell, at) in page.OrderByDescending(entry => entry.Cell.Age))
        {
            host.Run(age - cell.Age);
            age = cell.Age;
            var copy = original.SceneObject.Copy(original.Parent);
            var rect = (UIRect)copy.Transform;
            (rect.AnchoredPosition, rect.Size) = (new Vector2(at.X, -at.Y), cell.Size);
            copy.GetComponentInChildren<Text>(includeInactive: true)!.Value = cell.Name;
            copy.SetActive(true);
            cell.Fill(copy);
        }

        host.Run(age);
        var height = Math.Min((int)bottom + Gap, Screen.Height);
        var cropped = new Texture2D(Screen.Width, height);
        cropped.SetPixels(0, 0, Screen.Width, height, Screen.CaptureWindow().GetPixels(0, Screen.Height - height, Screen.Width, height));
        return cropped;
    }

    private sealed record Cell(string Name, Vector2 Room, float Age, Action<SceneObject> Fill)
    {
        public Vector2 Size => new(Math.Max(Room.X, 166), Room.Y + 52);
    }
}
