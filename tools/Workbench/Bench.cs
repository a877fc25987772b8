using System.Diagnostics;
using System.Text.Json;

namespace NibbleNook.Workbench;

/// <summary>Measures whole frames, update and drawing together, of a scene as busy as the shop will be, and saves.</summary>
public static class Bench
{
    private const int Sprites = 250;
    private const int Labels = 50;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    private const int MeasuredSaves = 50;

    /// <returns>The errors that were logged.</returns>
    public static IReadOnlyList<string> Run(TextWriter output)
    {
        using var host = new HeadlessHost(new HeadlessOptions()) { Draws = true };
        BuildScene();
        host.Step(WarmUpFrames);

        var milliseconds = new double[MeasuredFrames];
        var bytes = new long[MeasuredFrames];
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            host.Step();
            milliseconds[frame] = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            bytes[frame] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        var allocating = bytes.Count(count => count > 0);
        output.WriteLine($"{Sprites} sprites and {Labels} labels: {allocating} of {MeasuredFrames} frames allocated.");
        var saves = MeasureSaves(host, output);
        output.WriteLine(JsonSerializer.Serialize(new
        {
            frameMs = Math.Round(Percentile(milliseconds, 50), 3),
            frameP99Ms = Math.Round(Percentile(milliseconds, 99), 3),
            bytesPerFrame = Percentile(bytes, 50),
            saveMs = Math.Round(Percentile(saves, 50), 3),
        }));
        return host.TakeErrors().ConvertAll(error => error.ToString());
    }

    /// <summary>
    /// Scatters sprites and labels over a backdrop, under a resting pointer. One sprite in four and one label in
    /// five move, and one sprite in twenty-five each pulses, turns or fades.
    /// </summary>
    public static void BuildScene()
    {
        Scenes.Load("Bench");
        var snacks = Content.Load<SpriteAtlas>("Sprites/Snacks");
        for (var i = 0; i < Sprites; i++)
        {
            var sprite = Scatter("Snack").GetComponent<SpriteRenderer>()!;
            sprite.Sprite = snacks.Find(snacks.Names[i % snacks.Names.Count]);
            if (i % 4 == 0)
                Wander(sprite.Transform);
            var effect = (i % 25) switch
            {
                1 => sprite.Transform.TweenScale(1, 0.4f),
                2 => sprite.Transform.TweenRotate(new Vector3(0, 0, 40), 0.6f),
                3 => sprite.TweenFade(0.2f, 0.7f),
                _ => null,
            };
            effect?.Looped(Tween.Forever, LoopStyle.Yoyo);
        }

        for (var i = 0; i < Labels; i++)
        {
            var label = Scatter("Amount").GetComponent<Text>()!;
            label.Value = FormattableString.Invariant($"+{Chance.Between(1f, 99f):0.0}K");
            if (i % 5 == 0)
                Wander(label.Transform);
        }

        HeadlessHost.MovePointer(Screen.Bounds.Centre);
    }

    /// <returns>The milliseconds that each save took from the main thread.</returns>
    private static double[] MeasureSaves(HeadlessHost host, TextWriter output)
    {
        var game = Stages.Build(Stage.Late);
        host.Draws = false;
        for (var rehearsal = SerializeManager.Instance.Rehearse(game); !rehearsal.IsCompleted;)
            host.Step();

        var milliseconds = new double[MeasuredSaves];
        for (var save = 0; save < MeasuredSaves; save++)
        {
            var watch = Stopwatch.StartNew();
            _ = SerializeManager.Instance.SaveToStoredSettingsAsync(game, GameManager.SaveKey);
            watch.Stop();
            Worker.WaitForAll();

            // The next frame stores what the worker has encoded.
            watch.Start();
            host.Step();
            milliseconds[save] = watch.Elapsed.TotalMilliseconds;
        }

        var length = StoredSettings.GetString(GameManager.SaveKey)?.Length;
        output.WriteLine(FormattableString.Invariant(
            $"A save of {length} characters: the slowest took {milliseconds.Max():0.0} ms."));
        return milliseconds;
    }

    private static T Percentile<T>(T[] values, int percent) => values.Order().ElementAt(values.Length * percent / 100);

    private static Vector3 Somewhere() => new(Chance.Between(-4.6f, 4.6f), Chance.Between(-8.8f, 8.8f), 0);

    private static SceneObject Scatter(string name)
    {
        var original = Scenes.Find("Originals")!.Transform.Find(name)!;
        var copy = original.SceneObject.Copy();
        copy.Transform.Position = Somewhere();
        copy.SetActive(true);
        return copy;
    }

    private static void Wander(Transform mover) =>
        mover.TweenMove(Somewhere(), Chance.Between(2f, 5f)).Looped(Tween.Forever, LoopStyle.Yoyo);
}
