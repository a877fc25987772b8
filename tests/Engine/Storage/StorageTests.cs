/*
 * Checks how StoredSettings keeps its values in a data folder across runs and through damage, busy
 * files and disk errors, and how BoundedLog limits its size. Start opens an app on a TempFolder,
 * whose indexer turns a file name into a path, so a test can prepare or inspect the files around a
 * run. The current state is in Main and the one before it in Previous. StoredSettings and
 * Disk.Sync are static, so a test that replaces the latter has to put it back.
 */
using System.Runtime.InteropServices;

namespace NibbleNook.Tests.Engine.Storage;

public class StorageTests
{
    private const string Main = "settings.json";
    private const string Previous = "settings.previous.json";

    // The system's numbers for these errors.
    private const int InputOutputError = 5;
    private const int NoSpaceLeft = 28;

    [Fact]
    public void A_change_reaches_the_disk_by_itself_and_the_next_run_reads_it()
    {
        using var data = new TempFolder();
        using (Start(data))
        {
            StoredSettings.Set("Text", "零食 \"+/=\n");
            StoredSettings.Set("Number", -3);
            StoredSettings.Set("Gone", 1);
            StoredSettings.Remove("Gone");
            // Nothing has flushed, paused or quit yet, so the file can only come from a write that
            // the changes themselves set off.
            Assert.True(SpinWait.SpinUntil(() => File.Exists(data[Main]), TimeSpan.FromSeconds(30)));
        }

        using (Start(data))
        {
            Assert.Equal(("零食 \"+/=\n", -3), (StoredSettings.GetString("Text"), StoredSettings.GetInt("Number")));
            Assert.False(StoredSettings.Has("Gone"));
        }
    }

    [Fact]
    public void Pausing_and_quitting_write_at_once_and_keep_the_version_before()
    {
        using var data = new TempFolder();
        using var app = Start(data);

        StoredSettings.Set("GameData", "paused");
        app.Application.Pause();
        StoredSettings.Set("GameData", "quit");
        app.Application.Quit();

        // Read without waiting: both writes have to be finished when Pause and Quit return. The
        // second one moves "paused" to Previous.
        Assert.Contains("paused", File.ReadAllText(data[Previous]), StringComparison.Ordinal);
        Assert.Contains("quit", File.ReadAllText(data[Main]), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("\0\0\0\0")]
    [InlineData("""{ "GameData": "cut of""")]
    [InlineData("[]")]
    [InlineData("""{ "GameData": "new", "Count": 1e99 }""")]
    [InlineData("""{ "GameData": null }""")]
    public void A_damaged_file_is_set_aside_and_the_one_before_it_is_used(string damaged)
    {
        using var data = new TempFolder(
            (Main, damaged), (Previous, """{ "GameData": "old" }"""), ("settings.damaged-1.json", "earlier"));
        using var app = Start(data);

        Assert.Equal("old", StoredSettings.GetString("GameData"));

        Assert.Single(app.TakeErrors());
        Assert.Equal("earlier", File.ReadAllText(data["settings.damaged-1.json"]));
        // Number 1 is taken, so the damaged file gets the next free number and the earlier
        // evidence is not overwritten.
        Assert.Equal(damaged, File.ReadAllText(data["settings.damaged-2.json"]));
        // The start also restores Main from Previous, so that there are two good files again.
        Assert.All([Main, Previous], name => Assert.Contains("old", File.ReadAllText(data[name]), StringComparison.Ordinal));
    }

    [Fact]
    public void When_both_files_are_damaged_both_are_kept_and_the_settings_start_empty()
    {
        using var data = new TempFolder((Main, "one"), (Previous, "two"));
        using var app = Start(data);

        Assert.False(StoredSettings.Has("GameData"));

        Assert.Equal(2, app.TakeErrors().Count);
        // GetFiles promises no order, hence the sorting by content.
        Assert.Equal(["one", "two"], Directory.GetFiles(data.Path, "*damaged*").Select(File.ReadAllText).Order());
    }

    [Fact]
    public void A_file_that_is_only_busy_stops_the_start_and_is_not_taken_for_damaged()
    {
        using var data = new TempFolder((Main, """{ "GameData": "new" }"""), (Previous, """{ "GameData": "old" }"""));

        // The lock lasts only for this statement. The start after it must find "new" still in
        // Main, which shows that the refused start moved nothing.
        using (File.Open(data[Main], FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Throws<RefusalException>(() => new HeadlessHost(new HeadlessOptions { DataFolder = data.Path }));

        using var app = Start(data);
        Assert.Equal("new", StoredSettings.GetString("GameData"));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(InputOutputError)]
    [InlineData(NoSpaceLeft)]
    public void A_disk_that_refuses_is_reported_once_and_nothing_is_lost(int? flushError)
    {
        const string Saved = """{ "GameData": "old" }""";
        const string Before = """{ "GameData": "older" }""";
        using var data = new TempFolder((Main, Saved), (Previous, Before));
        using var app = Start(data);
        var sync = Disk.Sync;
        // With no error number, a folder blocks the path of the temporary file, so the write fails
        // before any sync. Otherwise the sync itself returns the error.
        var obstacle = flushError is null ? Directory.CreateDirectory(data[Main + ".tmp"]) : null;
        if (flushError is { } error)
            Disk.Sync = _ => error;

        // Two failed writes in a row must give one report, and must not push the good Saved out of
        // Main or Before out of Previous.
        foreach (var state in new[] { "new", "newer" })
        {
            StoredSettings.Set("GameData", state);
            StoredSettings.Flush();
        }

        Assert.True(StoredSettings.IsFailing);
        var report = Assert.Single(app.TakeErrors()).Message;
        if (flushError is { } reported)
            Assert.Contains(Marshal.GetPInvokeErrorMessage(reported), report, StringComparison.Ordinal);
        Assert.Equal((Saved, Before), (File.ReadAllText(data[Main]), File.ReadAllText(data[Previous])));

        obstacle?.Delete();
        Disk.Sync = sync;
        // No Set or Flush happens after the obstacle is gone, so the pending state is retried by
        // itself. Only "newer" arrives, and Previous gets Saved, the last state that was really on
        // disk, not the failed "new".
        Assert.True(SpinWait.SpinUntil(() => !StoredSettings.IsFailing, TimeSpan.FromSeconds(30)));
        Assert.Contains("newer", File.ReadAllText(data[Main]), StringComparison.Ordinal);
        Assert.Equal(Saved, File.ReadAllText(data[Previous]));
    }

    [Theory]
    [InlineData(Main, false)]
    [InlineData(Previous, false)]
    [InlineData(Previous, true)]
    public async Task Anything_but_a_regular_file_in_place_of_the_settings_stops_the_start(string name, bool isFolder)
    {
        using var data = new TempFolder((Main, """{ "GameData": "new" }"""), (Previous, """{ "GameData": "old" }"""));
        File.Delete(data[name]);
        if (isFolder)
            Directory.CreateDirectory(data[name]);
        else
            Assert.Equal(0, mkfifo(data[name], 0b110_000_000));

        // A pipe that no one writes to keeps a reader waiting for ever.
        var start = Task.Run(() => new HeadlessHost(new HeadlessOptions { DataFolder = data.Path }));
        // A start that hangs ends in a TimeoutException here, which is not the expected type, so
        // the test fails instead of blocking the run.
        var refusal = await Assert.ThrowsAsync<RefusalException>(() => start.WaitAsync(TimeSpan.FromSeconds(30)));

        Assert.Equal($"The saved game cannot be opened: {data[name]} is not a regular file.", refusal.Message);
    }

    [Fact]
    public void A_bounded_log_keeps_its_newest_lines_whole()
    {
        using var data = new TempFolder();
        var log = new BoundedLog(data["errors.log"], maxBytes: 1000);

        // In UTF-8 this line would take 15000 bytes, far over the limit. The first check in the
        // loop demands that the file is neither empty nor too long after it.
        log.TryAppend(new string('零', 5000));
        for (var i = 0; i < 500; i++)
        {
            Assert.InRange(new FileInfo(data["errors.log"]).Length, 1, 1000);
            log.TryAppend($"line {i}");
        }

        var lines = File.ReadAllLines(data["errors.log"]);
        Assert.Equal(Enumerable.Range(500 - lines.Length, lines.Length).Select(i => $"line {i}"), lines);
        Assert.False(new BoundedLog(data.Path, 1000).TryAppend("A folder takes no line."));
    }

    private static TestApp Start(TempFolder data) => new(new HeadlessOptions { DataFolder = data.Path });

    /// <summary>
    /// Returns 0 on success. On Unix, CharSet.Ansi passes the path as UTF-8.
    /// </summary>
    [DllImport("libc", CharSet = CharSet.Ansi)]
    private static extern int mkfifo(string path, uint mode);
}
