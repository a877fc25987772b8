namespace NibbleNook.Workbench;

/// <summary>Sets labelled cells out in rows, and photographs them page by page.</summary>
/// <param name="host">A host whose screen has the design's size.</param>
/// <param name="zoom">The pixels to a design unit, for what the cells show of the scene.</param>
internal sealed class Sheet(HeadlessHost host, float zoom)
{
    private const int Gap = 12;
    private const int PageHeight = 1300;
    private const int CaptionHeight = 52;

    private static readonly Vector2 LeastRoom = new(166, 0);
    private static readonly Vector2 MostRoom = new(Screen.DesignWidth - 2 * Gap, PageHeight - 2 * Gap - CaptionHeight);

    public IEnumerable<Texture2D> Pages(IEnumerable<Cell> cells)
    {
        List<(Cell Cell, Rect Place)> page = [];
        var (at, bottom) = (new Vector2(Gap), 0f);
        foreach (var cell in cells)
        {
            var size = Vector2.Clamp(cell.Room, LeastRoom, MostRoom) + new Vector2(0, CaptionHeight);
            if (cell.StartsRow || at.X + size.X + Gap > Screen.DesignWidth)
                at = new Vector2(Gap, bottom + Gap);
            if (at.Y + size.Y > PageHeight)
            {
                yield return Photograph(page, bottom);
                (page, at, bottom) = ([], new Vector2(Gap), 0);
            }

            page.Add((cell, new Rect(at, size)));
            bottom = Math.Max(bottom, at.Y + size.Y);
            at.X += size.X + Gap;
        }

        yield return Photograph(page, bottom);
    }

    /// <summary>Shows each template at some moments of its play, leaving out those at which a trial run shows nothing.</summary>
    public IEnumerable<Texture2D> Films(IEnumerable<string> templates, float[] moments) =>
        Pages(templates.SelectMany(template => Film(template, moments)));

    private IEnumerable<Cell> Film(string path, float[] moments)
    {
        var template = Content.Load<SceneObject>(path);
        var trial = template.Copy();
        List<(float Age, Rect Bounds)> seen = [];
        foreach (var (before, age) in moments.Prepend(0).Zip(moments))
        {
            host.Run(age - before);
            seen.AddRange(trial.GetComponentsInChildren<Renderer>()
                .Where(renderer => renderer is not ParticleSystem { Particles.IsEmpty: true })
                .Select(renderer => (age, renderer.Bounds)));
        }

        trial.DestroyNow();
        if (seen.Count == 0)
            throw new ContentException(new Source(path), "It shows nothing.");

        var bounds = seen.Select(sight => sight.Bounds).Aggregate((all, next) => all.Union(next));
        var room = Vector2.Round(bounds.Size * Screen.DesignUnitsPerWorldUnit * zoom);
        return seen.Select(sight => sight.Age).Distinct().Select((age, index) =>
            new Cell(FormattableString.Invariant($"{Path.GetFileName(path)}\n{age} s"), room, age, Show, StartsRow: index == 0));

        void Show(UIRect place) => template.Copy().Transform.Position = new Vector3(place.WorldBounds.Centre - bounds.Centre, 0);
    }

    private Texture2D Photograph(List<(Cell Cell, Rect Place)> page, float bottom)
    {
        Scenes.Load("Sheet");
        Camera.Main!.OrthographicSize /= zoom;
        host.Step();

        // The oldest are begun first, so that each has its age when the picture is taken.
        var original = Scenes.Find("Page")!.Transform.Find("Cell")!;
        var age = page.Max(entry => entry.Cell.Age);
        foreach (var (cell, place) in page.OrderByDescending(entry => entry.Cell.Age))
        {
            host.Run(age - cell.Age);
            age = cell.Age;
            var copy = original.SceneObject.Copy(original.Parent);
            var rect = (UIRect)copy.Transform;
            (rect.AnchoredPosition, rect.Size) = (new Vector2(place.X, -place.Y), place.Size);
            copy.SetActive(true);
            copy.GetComponentInChildren<Text>()!.Value = cell.Name;
            cell.Fill((UIRect)rect.Find("Room")!);
        }

        host.Run(age);
        var (width, height) = (Screen.Width, (int)bottom + Gap);
        var cropped = new Texture2D(width, height);
        cropped.SetPixels(0, 0, width, height, Screen.CaptureWindow().GetPixels(0, Screen.Height - height, width, height));
        return cropped;
    }

    /// <param name="Name">Its caption.</param>
    /// <param name="Room">The pixels that it asks for.</param>
    /// <param name="Age">The seconds from its filling to its photograph.</param>
    /// <param name="Fill">Puts what it shows into its room.</param>
    /// <param name="StartsRow">Whether it never stands beside the cell before it.</param>
    public sealed record Cell(string Name, Vector2 Room, float Age, Action<UIRect> Fill, bool StartsRow = false);
}
