using System.Diagnostics;
using System.Text.Json;
using NibbleNook.Simulation.Scene.Customers;

namespace NibbleNook.Workbench;

/// <summary>
/// Measures whole frames, update and drawing together, of the shop late in the game at 540x960: a full table on
/// full shelves, ten customers, every buff running and the effects that come with them, and the share of the screen
/// that each frame draws again. Then the autosave.
/// </summary>
public static class Bench
{
    private const int Customers = 10;
    private const int WarmUpFrames = 600;
    private const int MeasuredFrames = 3000;
    private const int MeasuredSaves = 50;

    /// <summary>Longer than the bench runs, so that no buff ends in it.</summary>
    private const float BuffSeconds = 3600;

    /// <returns>The errors that were logged.</returns>
    public static IReadOnlyList<string> Run(TextWriter output)
    {
        using var host = new HeadlessHost(new HeadlessOptions());
        Stages.Store(Stage.Late);
        var player = new PointerPlayer(host);
        player.Launch();
        player.Dismiss();
        host.Draws = true;
        foreach (var buff in player.Buffs.buffs.Values)
            buff.timer = BuffSeconds;
        for (var frame = 0; frame < WarmUpFrames; frame++)
        {
            KeepTenCustomers();
            host.Step();
        }

        var scene = new Scene(player);
        var milliseconds = new double[MeasuredFrames];
        var bytes = new long[MeasuredFrames];
        var drawn = new float[MeasuredFrames];
        for (var frame = 0; frame < MeasuredFrames; frame++)
        {
            KeepTenCustomers();
            scene.Count();
            (bytes[frame], milliseconds[frame]) = Measure(host);
            drawn[frame] = Screen.ShareDrawn;
        }

        output.WriteLine(scene.Describe());
        output.WriteLine($"{bytes.Count(count => count > 0)} of {MeasuredFrames} frames allocated.");
        output.WriteLine(FormattableString.Invariant(
            $"A frame drew {Percentile(drawn, 50):P0} of the screen again, at most {drawn.Max():P0}."));
        var saves = MeasureSaves(host, output);
        output.WriteLine(JsonSerializer.Serialize(new
        {
            frameMs = Math.Round(Percentile(milliseconds, 50), 3),
            frameP99Ms = Math.Round(Percentile(milliseconds, 99), 3),
            bytesPerFrame = Percentile(bytes, 50),
            drawnShare = Math.Round(Percentile(drawn, 50), 3),
            saveMs = Math.Round(Percentile(saves, 50), 3),
        }));
        return host.TakeErrors().ConvertAll(error => error.ToString());
    }

    /// <summary>Keeps ten customers in the shop: so many buffs let them in faster than they leave.</summary>
    private static void KeepTenCustomers()
    {
        var factory = ActorFactory.Instance!;
        while (factory.Actors.Count > Customers)
            factory.Actors[^1].DestoryActor();
        while (factory.Actors.Count < Customers)
            factory.AddActor();
    }

    /// <returns>What the frame allocated, and the milliseconds it took.</returns>
    private static (long Bytes, double Milliseconds) Measure(HeadlessHost host)
    {
        var (allocated, started) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        host.Step();
        var milliseconds = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        return (GC.GetAllocatedBytesForCurrentThread() - allocated, milliseconds);
    }

    /// <returns>The milliseconds that each save took from the main thread.</returns>
    private static double[] MeasureSaves(HeadlessHost host, TextWriter output)
    {
        var game = ModuleManager.Instance;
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

    /// <summary>What the measured frames showed, counted in each, so that the output proves the scene.</summary>
    private sealed class Scene(PointerPlayer player)
    {
        private readonly List<int> customers = [], onTable = [], onSale = [], emptyShelfPlaces = [], buffs = [],
            particles = [];

        public void Count()
        {
            var shop = player.Shop;
            customers.Add(ActorFactory.Instance!.Actors.Count);
            onTable.Add(shop.GetTableElements().Count);
            onSale.Add(shop.GetSellingElements().Count);
            emptyShelfPlaces.Add(shop.shelfes.Sum(shelf => shelf.shelfSlots.Count(slot => !slot.isLock && slot.element.Value is null)));
            buffs.Add(player.Buffs.buffs.Count);
            particles.Add(Scenes.FindComponents<ParticleSystem>().Sum(system => system.Particles.Length));
        }

        public string Describe() => string.Join(", ", new[]
        {
            Range("customers", customers), Range("snacks on the table", onTable), Range("on sale", onSale),
            Range("empty shelf places", emptyShelfPlaces), Range("buffs running", buffs), Range("particles", particles),
        }) + $"; {player.Window} on top.";

        private static string Range(string what, List<int> counts) =>
            counts.Min() == counts.Max() ? $"{counts[0]} {what}" : $"{counts.Min()}-{counts.Max()} {what}";
    }
}
