using System.Diagnostics;
using NibbleNook.MiniGame;
using NibbleNook.Screens.Table;
using NibbleNook.Tutorial;

namespace NibbleNook.Workbench;

/// <summary>A game of one stage under random input, from its data folder and over relaunches, and what was checked.</summary>
internal sealed class SoakRun(int seed, Stage stage, double targetSeconds, TextWriter output)
{
    private const int ActionsBetweenVisits = 25;
    private const int ActionsRemembered = 15;
    private const int HeapMeasures = 8;

    /// <summary>Far longer than the link-up game's customer takes to reach the till.</summary>
    private const float MostSecondsOfAGame = 120;

    /// <summary>Far longer than a wheel spins or a window's effect plays, which covers the way out meanwhile.</summary>
    private const float MostSecondsBusy = 30;

    /// <summary>How often the day is given to move before it counts as frozen, since a day's end may open a window.</summary>
    private const int ClockAttempts = 4;

    private static readonly (int Width, int Height)[] Sizes =
        [(540, 960), (1080, 1920), (1280, 720), (720, 1280), (1000, 480), (320, 568), (1600, 1200)];

    /// <summary>
    /// The seed of a stage's run, from which each launch's own is counted. Not HashCode, which differs from process to
    /// process: a seed gives the same run every time.
    /// </summary>
    private static int SeedOf(int seed, Stage stage) => (seed * 8) + (int)stage;

    private readonly Random dice = new(SeedOf(seed, stage));
    private readonly Queue<string> recent = new();
    private readonly List<(double Hours, long Bytes)> heap = [];
    private readonly HashSet<WindowType> windows = [];
    private int drags, movingDrags, games;
    private string folder = "";
    private HeadlessHost? host;
    private PointerPlayer player = null!;
    private double earlierSeconds;
    private int launches;
    private int actions;

    /// <summary>Counts of the checks made, by what they check.</summary>
    public Dictionary<string, int> Checks { get; } = [];

    /// <summary>The game time that the frames have covered, over every launch.</summary>
    public double GameSeconds => earlierSeconds + (host?.Uptime.TotalSeconds ?? 0);

    private HeadlessHost Host => host!;

    /// <summary>From the moment that the link-up game is taken up, while its customer is still on the way in, to its end.</summary>
    private static bool IsAGameUnderWay =>
        LinkGameManager.Ins is { IsPlaying: true } or { linkGameState: LinkGameManager.State.Playing };

    /// <returns>What broke, with what led up to it; null if nothing did.</returns>
    public string? Go()
    {
        var watch = Stopwatch.StartNew();
        folder = Directory.CreateTempSubdirectory("nibble-nook-soak-").FullName;
        var kept = false;
        try
        {
            Prepare();
            Launch(new HeadlessOptions().StartTime);
            VisitTheMainScreen();
            MeasureHeap();
            for (var nextHeap = targetSeconds / HeapMeasures; GameSeconds < targetSeconds;)
            {
                Act();
                windows.Add(player.Window);
                games += LinkGameManager.Ins?.IsPlaying == true ? 1 : 0;
                CheckAsItGoes();
                if (++actions % ActionsBetweenVisits != 0)
                    continue;

                VisitTheMainScreen();
                if (GameSeconds >= nextHeap)
                {
                    MeasureHeap();
                    nextHeap += targetSeconds / HeapMeasures;
                }
            }

            VisitTheMainScreen();
            Relaunch(quits: true);
            MeasureHeap();
            CheckTheHeapIsFlat();
            Report(watch.Elapsed);
            return null;
        }
        catch (Exception fault)
        {
            kept = true;
            var what = fault is SoakBreach or FailedStepException or RefusalException
                ? fault.Message
                : $"The workbench or the game throws: {fault}";
            return FormattableString.Invariant($"""
                Broken in the {stage} game of seed {seed}, after {GameSeconds / 3600:0.000} game hours and {actions} actions:
                  {what}
                The last actions, the latest last:
                  {string.Join(Environment.NewLine + "  ", recent)}
                The data folder is kept at {folder}.
                """);
        }
        finally
        {
            // Let go of the last game, whose scenes and content would otherwise count in the next stage's heap.
            host?.Dispose();
            (host, player) = (null, null!);
            if (!kept)
                Directory.Delete(folder, recursive: true);
        }
    }

    private static SoakBreach Breach(string what) => new(what);

    private void Count(string check) => Checks[check] = Checks.GetValueOrDefault(check) + 1;

    private void Remember(string action)
    {
        recent.Enqueue(FormattableString.Invariant($"{GameSeconds / 3600:0.000} h: {action}"));
        if (recent.Count > ActionsRemembered)
            recent.Dequeue();
    }

    /// <summary>Makes the data folder as the command "save" does.</summary>
    private void Prepare()
    {
        using var maker = new HeadlessHost(new HeadlessOptions { DataFolder = folder, Seed = seed });
        Stages.Store(stage);
        maker.Application.Quit();
        if (maker.TakeErrors() is [var error, ..])
            throw Breach($"Making the {stage} game logs an error: {error}");
    }

    private void Launch(DateTimeOffset at)
    {
        var size = launches == 0 ? (540, 960) : AnyOf(Sizes);
        host = new HeadlessHost(new HeadlessOptions
        {
            DataFolder = folder,
            Seed = SeedOf(seed, stage) + (1000 * launches++),
            StartTime = at,
            Size = size,
        });
        host.ChecksDrawingEvery = HeadlessHost.DrawingCheckFrames;
        player = new PointerPlayer(host);
        player.Launch();
        Remember($"launch at {at:yyyy-MM-dd HH:mm:ss} in {size.Item1}x{size.Item2}");
    }

    private void Act()
    {
        if (LinkGameManager.Ins?.IsPlaying == true && LinkGameController.Instance?.isPlaying == true && dice.Next(3) > 0)
        {
            Remember(LinkAPair());
            return;
        }

        if (player.Seek("SpecialOrder/Play") is { } offer && dice.Next(3) == 0)
        {
            Host.Click(offer);
            Host.Run(Glance());
            Remember("take up the link-up game");
            return;
        }

        var roll = dice.Next(100);
        Remember(roll switch
        {
            < 24 => TapSomethingPressable(twice: false),
            < 30 => TapSomethingPressable(twice: true),
            < 37 => TapAnywhere(),
            < 52 => DragASnack(),
            < 58 => DragSomething(),
            < 62 => Resize(),
            < 66 => PauseAndResume(),
            < 70 => MoveTheClock(),
            < 72 => Relaunch(quits: dice.Next(3) > 0),
            < 78 => LeaveTheWindows(),
            < 90 => Wait(seconds: dice.Next(1, 20), longFrames: false),
            _ => Wait(seconds: dice.Next(5, 240), longFrames: true),
        });
    }

    private T AnyOf<T>(IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

    private float Glance() => dice.Next(1, 12) / 10f;

    private Vector2 Anywhere() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    /// <summary>Taps something that takes a press, a click or a drag, and that nothing covers; or taps it twice in a hurry.</summary>
    private string TapSomethingPressable(bool twice)
    {
        var pressable = Scenes.FindComponents<IClickReceiver>().Concat<object>(Scenes.FindComponents<IPressReceiver>())
            .Concat(Scenes.FindComponents<IDragReceiver>());
        if (InSight(pressable) is var (target, point))
        {
            Host.Click(point);
            if (twice)
                Host.Click(point);
            Host.Run(Glance());
            return $"tap {target}{(twice ? " twice" : "")}";
        }

        return TapAnywhere();
    }

    /// <summary>Drags anything that takes a drag, such as a snack on a shelf or a list, to anywhere.</summary>
    private string DragSomething()
    {
        if (InSight(Scenes.FindComponents<IDragReceiver>()) is not var (target, point))
            return DragASnack();

        var to = Anywhere();
        Host.Drag(point, to, frames: dice.Next(2, 14));
        Host.Run(Glance());
        return $"drag {target} to {to}";
    }

    /// <summary>One of the running receivers whose object lies on the screen with nothing in front of it, and where.</summary>
    private (SceneObject Target, Vector2 Point)? InSight(IEnumerable<object> receivers)
    {
        List<SceneObject> candidates =
            [.. receivers.OfType<Behaviour>().Where(receiver => receiver.IsRunning).Select(receiver => receiver.SceneObject).Distinct()];
        for (var attempt = 0; attempt < 8 && candidates.Count > 0; attempt++)
        {
            var target = AnyOf(candidates);
            var point = HeadlessHost.PointOn(target);
            if (Screen.Bounds.Contains(point) && PointerPlayer.Meets(point, target))
                return (target, point);
        }

        return null;
    }

    private string TapAnywhere()
    {
        var point = Anywhere();
        Host.Click(point);
        Host.Run(Glance());
        return $"tap at {point}";
    }

    /// <summary>Taps the two ends of a pair of the link-up board that links, if there is one, or two tiles at random.</summary>
    private string LinkAPair()
    {
        var board = LinkGameController.Instance!.linkBoard;
        var tiles = board.SceneObject.GetComponentsInChildren<LinkItem>();
        if (board.CheckIsAnyLink() is [var first, .., var last] && dice.Next(4) > 0)
            tiles = [board.GetItemByPoint(first.a)!, board.GetItemByPoint(last.b)!];
        else if (tiles.Count < 2)
            return TapAnywhere();

        foreach (var tile in tiles.Count == 2 ? tiles : [AnyOf(tiles), AnyOf(tiles)])
        {
            Host.Click(tile.SceneObject);
            Host.Run(Glance());
        }

        return "link two tiles of the link-up board";
    }

    /// <summary>Drags a snack of the table to another cell, a shelf, the bin or anywhere, and sometimes holds on while something else happens.</summary>
    private string DragASnack()
    {
        var cells = Scenes.FindComponent<TableSlotItemController>()?.slotItems;
        List<int> taken = [.. Enumerable.Range(0, cells?.Count ?? 0)
            .Where(pos => player.Shop.tableSlots.ElementAtOrDefault(pos)?.element.Value is not null)];
        if (cells is null || taken.Count == 0)
            return TapAnywhere();

        var from = AnyOf(taken);
        var level = player.Shop.tableSlots[from].element.Value!.Level;
        List<int> pairs = [.. taken.Where(pos => pos != from && player.Shop.tableSlots[pos].element.Value!.Level == level)];
        var shelves = Scenes.FindComponents<ShelfItemView>().SelectMany(shelf => shelf.slotItems).ToList();
        var (to, where) = dice.Next(10) switch
        {
            < 3 when pairs.Count > 0 => (HeadlessHost.PointOn(cells[AnyOf(pairs)].SceneObject), "its like"),
            < 4 => (HeadlessHost.PointOn(AnyOf(cells).SceneObject), "a cell"),
            < 7 when shelves.Count > 0 => (HeadlessHost.PointOn(AnyOf(shelves).SceneObject), "a shelf"),
            < 8 when Scenes.FindComponent<DeleteSlotItem>() is { } bin => (HeadlessHost.PointOn(bin.SceneObject), "the bin"),
            _ => (Anywhere(), "anywhere"),
        };
        var holds = dice.Next(8) == 0;
        var before = Layout();
        Host.Drag(HeadlessHost.PointOn(cells[from].SceneObject), to, frames: dice.Next(2, 14), release: !holds);
        var meanwhile = "";
        if (holds)
        {
            meanwhile = dice.Next(5) switch
            {
                0 => PauseAndResume(),
                1 when dice.Next(3) == 0 => Relaunch(quits: dice.Next(2) == 0),
                1 => Resize(),
                2 => MoveTheClock(),
                _ => Wait(seconds: dice.Next(1, 8), longFrames: false),
            };
            meanwhile = $", holding on for: {meanwhile},";
            Host.Release();
        }

        Host.Run(Glance());
        drags++;
        movingDrags += Layout() == before ? 0 : 1;
        return $"drag the snack of cell {from} to {where}{meanwhile} and let go";
    }

    /// <summary>The levels in the cells, and what is on sale.</summary>
    private string Layout() => string.Join(' ', player.Shop.tableSlots.Select(cell =>
        cell.element.Value is { } snack ? $"{snack.Level}{(snack.state == Element.State.Selling ? "s" : "")}" : "-"));

    private string LeaveTheWindows()
    {
        var window = player.Window;
        LeaveEveryWindow();
        return $"leave {window} for the main screen";
    }

    /// <summary>
    /// Taps the way out of window after window, as a player would who waits for what is busy, such as a spinning
    /// wheel, and who sits an advert out or closes it early.
    /// </summary>
    private void LeaveEveryWindow()
    {
        for (var waited = 0f; ; waited += 1)
        {
            EndTheAdvert();
            try
            {
                player.Dismiss();
                Count("main screen reached");
                return;
            }
            catch (FailedStepException failure)
            {
                if (waited > MostSecondsBusy)
                    throw Breach($"The main screen cannot be reached: {failure.Message}");
                Host.Run(1);
            }
        }
    }

    private void EndTheAdvert()
    {
        for (var waited = 0f; Host.Services.Adverts.Playing is { } advert; waited += advert.SecondsLeft)
        {
            if (waited > MostSecondsOfAGame)
                throw Breach("An advert never ends.");
            if (dice.Next(2) == 0 && player.Seek("CloseAdvert") is { } close)
                player.Tap(close);
            else
                player.WatchAdvert();
        }
    }

    private string Resize()
    {
        var (width, height) = AnyOf(Sizes);
        Screen.Resize(width, height);
        Host.Run(Glance());
        return $"resize to {width}x{height}";
    }

    private TimeSpan AnyTime(double mostSeconds) =>
        TimeSpan.FromSeconds(Math.Round(Math.Pow(dice.NextDouble(), 3) * mostSeconds));

    private string PauseAndResume()
    {
        var away = AnyTime(dice.Next(4) == 0 ? 3 * 86400 : 3600);
        Host.Application.Pause();
        Host.Now += away;
        Host.Application.Resume();
        Host.Run(Glance());
        return $"pause for {away}";
    }

    private string MoveTheClock()
    {
        var moved = AnyTime(dice.Next(4) == 0 ? 2 * 86400 : 1800) * (dice.Next(2) == 0 ? -1 : 1);
        Host.Now += moved;
        Host.Run(Glance());
        return $"move the wall clock by {moved}";
    }

    private string Wait(int seconds, bool longFrames)
    {
        if (longFrames)
            Host.RunInLongFrames(seconds);
        else
            Host.Run(seconds);
        return $"wait {seconds} s";
    }

    /// <summary>
    /// Ends the run, with or without the quit that a closed window gives, checks that what is stored loads back equal
    /// in another application, and starts again from the data folder a little later.
    /// </summary>
    private string Relaunch(bool quits)
    {
        var level = player.State.Level.Value;
        var leftAt = Host.Now;
        if (quits)
            Host.Application.Quit();
        CheckErrors();
        earlierSeconds += Host.Uptime.TotalSeconds;
        Host.Dispose();
        host = null;

        CheckTheSaveLoadsBackEqual(leftAt);
        var away = AnyTime(dice.Next(4) == 0 ? 86400 : 600);
        Launch(leftAt + away);
        Count("relaunch goes on");
        if (player.State.Level.Value < level || !Base.GetModule<GuideModel>().IsFinished(GuideStep.StartGuide))
            throw Breach($"The relaunch does not go on from the save: the level was {level}, and is {player.State.Level.Value}.");
        return $"relaunch {(quits ? "after a quit" : "without a quit")}, {away} later";
    }

    private void CheckTheSaveLoadsBackEqual(DateTimeOffset at)
    {
        Count("save loads back equal");
        using var fresh = new HeadlessHost(new HeadlessOptions { DataFolder = folder, StartTime = at });
        var stored = StoredSettings.GetString(GameManager.SaveKey) ?? throw Breach("Nothing is stored after the run.");
        if (SoakChecks.LoadsBackEqual(stored) is { } breach)
            throw Breach($"{breach} {fresh.TakeErrors().FirstOrDefault()}");
        if (fresh.TakeErrors() is [var error, ..])
            throw Breach($"Loading the save logs an error: {error}");
    }

    private void CheckAsItGoes()
    {
        CheckErrors();
        Check("no negative balance", SoakChecks.Balances);
        Check("every snack in one cell", SoakChecks.Snacks);
    }

    /// <summary>Counts the check, and stops the run if the rule is broken.</summary>
    private void Check(string check, Func<string?> rule)
    {
        Count(check);
        if (rule() is { } breach)
            throw Breach(breach);
    }

    private void CheckErrors()
    {
        Count("no error");
        Checks["frame drawn in part as in full"] = Checks.GetValueOrDefault("frame drawn in part as in full") + Host.TakeDrawingChecks();
        if (Host.TakeErrors() is [var error, ..])
            throw Breach($"An error is logged: {error}");
    }

    /// <summary>Lets adverts and games end, leaves every window, and sees that the day goes on.</summary>
    private void VisitTheMainScreen()
    {
        EndTheAdvert();
        for (var waited = 0f; IsAGameUnderWay; waited += 0.5f)
        {
            if (waited > MostSecondsOfAGame)
                throw Breach("The link-up game never ends.");
            Host.Run(0.5f);
        }

        for (var attempt = 1; ; attempt++)
        {
            LeaveEveryWindow();
            if (SoakChecks.TheDayGoesOn(player) is not { } breach)
                break;
            if (player.Window == WindowType.Main && !IsAGameUnderWay || attempt == ClockAttempts)
                throw Breach($"{breach} No window is open, and no game under way{WhatMayHoldTheClock()}.");
        }

        Count("day clock released");
        CheckAsItGoes();
    }

    private static string WhatMayHoldTheClock() => LinkGameManager.Ins is { } games
        ? $"; the link-up game is {games.linkGameState}, its board {(games.IsBoardShown ? "shown" : "hidden")}; the tutorial {(GuideView.IsGuiding ? "guides" : "rests")}"
        : "";

    private void MeasureHeap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        heap.Add((GameSeconds / 3600, GC.GetTotalMemory(forceFullCollection: true)));
    }

    /// <summary>The least of the heap's later half against that of its earlier half, which starts and loads less.</summary>
    private void CheckTheHeapIsFlat()
    {
        Count("heap flat");
        var half = heap.Count / 2;
        var (before, after) = (heap.Take(half).Min(point => point.Bytes), heap.Skip(half).Min(point => point.Bytes));
        if (after > before * 1.25 + (8 << 20))
            throw Breach($"The heap grows: {Megabytes(before)} at the least before the middle, {Megabytes(after)} after it.");
    }

    private static string Megabytes(long bytes) => FormattableString.Invariant($"{bytes / 1048576.0:0.0} MB");

    private void Report(TimeSpan took)
    {
        var checks = string.Join(", ", Checks.Select(check => $"{check.Key} {check.Value}"));
        var (first, middle, last) = (heap[0], heap[heap.Count / 2], heap[^1]);
        output.WriteLine(FormattableString.Invariant($"""
            {stage}, seed {seed}: {GameSeconds / 3600:0.00} game hours in {actions} actions and {launches} launches, {took.TotalSeconds:0} s.
              Checks: {checks}.
              Windows on top: {windows.Count} ({string.Join(", ", windows.Order())}); {movingDrags} of {drags} drags changed the table; a link-up game was under way after {games} actions.
              Heap after a full collection: {Megabytes(first.Bytes)} at the start, {Megabytes(middle.Bytes)} at {middle.Hours:0.0} h, {Megabytes(last.Bytes)} at the end; the most {Megabytes(heap.Max(point => point.Bytes))}.
            """));
    }

    /// <summary>A rule of the game that the run found broken.</summary>
    private sealed class SoakBreach(string message) : Exception(message);
}
