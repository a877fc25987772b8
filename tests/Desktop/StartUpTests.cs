/*
 * Checks what is settled around the start of the desktop game: how the command line is read, how a
 * data folder is claimed for one game, and what reaches the error log. The folder tests work on
 * real temporary folders, and a refusal is expected as a RefusalException whose message tells the
 * player the reason.
 */
using NibbleNook.Desktop;

namespace NibbleNook.Tests.Desktop;

public class StartUpTests
{
    /// <summary>
    /// The relative "saves" is expected as a full path, and WantsHelp as false because help is not
    /// asked for.
    /// </summary>
    [Fact]
    public void Options_are_read_in_any_order() => Assert.Equal(
        new Options(Path.GetFullPath("saves"), (400, 700), IsDeveloper: true, WantsHelp: false),
        Options.Parse(["--size", "400x700", "--developer", "--data-dir", "saves"]));

    /// <summary>
    /// Each text is split at its spaces into arguments, and the complaint need only be part of the
    /// message. An option is not taken as another's value, as "--data-dir --developer" shows, and
    /// 99999999999 is too large for an int.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "'--fullscreen' is not understood")]
    [InlineData("saves", "'saves' is not understood")]
    [InlineData("--data-dir", "needs a value")]
    [InlineData("--data-dir --developer", "needs a value")]
    [InlineData("--size 540", "such as 540x960")]
    [InlineData("--size 0x960", "such as 540x960")]
    [InlineData("--size 540x99999999999", "such as 540x960")]
    [InlineData("--size 540x960 --developer --size 540x960", "--size is given twice")]
    [InlineData("--developer --developer", "--developer is given twice")]
    public void A_wrong_option_is_refused(string arguments, string complaint) => Assert.Contains(
        complaint, Assert.Throws<RefusalException>(() => Options.Parse(arguments.Split(' '))).Message, StringComparison.Ordinal);

    [Fact]
    public void A_data_folder_serves_one_game_at_a_time()
    {
        using var parent = new TempFolder();

        using (DataFolder.Claim(parent["new"]))
            Assert.Throws<RefusalException>(() => DataFolder.Claim(parent["new"]));

        // Claiming again succeeds because leaving the block above disposed the first claim.
        using var next = DataFolder.Claim(parent["new"]);
        Assert.NotNull(next);
    }

    [Fact]
    public void A_folder_in_the_way_of_the_lock_is_refused_for_what_it_is()
    {
        using var data = new TempFolder();
        // A directory takes the place of the lock file, so the claim fails although no other game
        // is running, and the message has to say so.
        Directory.CreateDirectory(data["lock"]);

        var refusal = Assert.Throws<RefusalException>(() => DataFolder.Claim(data.Path));

        Assert.Equal(
            $"The data folder {data.Path} cannot be locked against a second game: {data["lock"]} is not a regular file.",
            refusal.Message);
    }

    [Fact]
    public void Only_errors_go_to_the_error_log_and_a_recurring_one_only_once()
    {
        using var data = new TempFolder();
        var host = new DesktopHost(Options.Parse(["--data-dir", data.Path]));

        host.Record(new LogEntry(LogLevel.Warning, "Just saying."));
        // Each pass makes a new exception, so a repeat cannot be known by its object.
        for (var frame = 0; frame < 100; frame++)
            host.RecordUncaught(new InvalidOperationException("Every frame."));

        // Single fails on no line as well as on two, so this also shows that the warning was left
        // out.
        var line = Assert.Single(File.ReadAllLines(data["errors.log"]));
        Assert.EndsWith("InvalidOperationException: Every frame.", line, StringComparison.Ordinal);
    }
}
