using System.Globalization;

namespace NibbleNook.Workbench;

/// <summary>The options that more than one command takes.</summary>
public static class CommandOptions
{
    /// <summary>Takes "--seed N", a whole number.</summary>
    public static int? TakeSeed(this CommandLine line) => line.TakeOption("--seed") switch
    {
        null => null,
        var word when int.TryParse(word, CultureInfo.InvariantCulture, out var seed) => seed,
        var word => throw new RefusalException($"--seed takes a whole number, not '{word}'."),
    };

    /// <summary>Takes "--hours H", a number of hours above 0.</summary>
    public static double? TakeHours(this CommandLine line) => line.TakeOption("--hours") switch
    {
        null => null,
        var word when double.TryParse(word, CultureInfo.InvariantCulture, out var hours) && hours > 0 && double.IsFinite(hours) => hours,
        var word => throw new RefusalException($"--hours takes a number of hours above 0, not '{word}'."),
    };

    /// <summary>Reads a stage of the game, "early", "mid" or "late".</summary>
    public static Stage ParseStage(string word) => word switch
    {
        "early" => Stage.Early,
        "mid" => Stage.Mid,
        "late" => Stage.Late,
        _ => throw new RefusalException($"The stage is early, mid or late, not '{word}'."),
    };
}
