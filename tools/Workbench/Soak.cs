namespace NibbleNook.Workbench;

/// <summary>
/// Throws seeded random input at games of each stage for hours of game time: taps and drags, resizes, pauses, moves
/// of the wall clock and relaunches. It checks the game as it goes and stops at the first rule that it finds broken.
/// </summary>
public static class Soak
{
    /// <summary>What the command is told: the seed, the game hours in all, and the stages that share them.</summary>
    public sealed record Settings(int Seed, double Hours, IReadOnlyList<Stage> Stages)
    {
        public static Settings From(CommandLine line)
        {
            var (seed, hours, stages) = (line.TakeSeed() ?? 1, line.TakeHours() ?? 1, line.TakeOption("--stage") ?? "all");
            return new Settings(seed, hours, stages == "all" ? [Stage.Early, Stage.Mid, Stage.Late] : [CommandOptions.ParseStage(stages)]);
        }
    }

    /// <returns>The first broken rule, with what led to it; nothing if all held.</returns>
    public static IReadOnlyList<string> Run(Settings settings, TextWriter output)
    {
        var share = settings.Hours * 3600 / settings.Stages.Count;
        List<SoakRun> runs = [];
        foreach (var stage in settings.Stages)
        {
            var run = new SoakRun(settings.Seed, stage, share, output);
            runs.Add(run);
            if (run.Go() is { } breach)
                return [breach];
        }

        var hours = runs.Sum(run => run.GameSeconds) / 3600;
        var checks = runs.Sum(run => run.Checks.Values.Sum());
        output.WriteLine(FormattableString.Invariant(
            $"Seed {settings.Seed}: {hours:0.00} game hours, {checks} checks, nothing broken."));
        return [];
    }
}
