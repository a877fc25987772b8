/*
 * Runs the game from command line to exit code: 0 for a normal end or the help text, 1 for a
 * fault, 2 for a refusal. Main turns refusals into a message, including those that Play meets
 * while it claims the folder and opens the window. Play then runs the loop, has the application
 * quit, and reports a fault last.
 */
namespace NibbleNook.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        try
        {
            var options = Options.Parse(args);
            if (!options.WantsHelp)
                return Play(options);
            Console.WriteLine(Options.Help);
            return 0;
        }
        catch (RefusalException refusal)
        {
            Console.Error.WriteLine(refusal.Message);
            return 2;
        }
    }

    private static int Play(Options options)
    {
        // Declared first and so disposed of last: the folder stays locked until the application
        // has been disposed of. Null, for an unwritable folder, is fine for a using.
        using var claim = DataFolder.Claim(options.DataFolder);
        var window = new GameWindow(options.Size);
        var host = new DesktopHost(options);
        AppDomain.CurrentDomain.UnhandledException += (_, e) => host.RecordUncaught((Exception)e.ExceptionObject);
        TaskScheduler.UnobservedTaskException += (_, e) => host.RecordUncaught(e.Exception);

        using var application = new Application(host, GamePackage.Code);
        application.AdoptStrayThreads();

        // The loop catches the signals, so it outlives the last save: a second Ctrl+C must not cut that short.
        Exception? fault = null;
        using (var loop = new MainLoop(application, window))
        {
            try
            {
                loop.Run();
            }
            catch (Exception uncaught)
            {
                host.RecordUncaught(fault = uncaught);
            }
            finally
            {
                // Even after a fault of the window, the game gets to save.
                application.Quit();
            }
        }

        // An exception that escaped the loop takes precedence over one that the application noted
        // when it aborted.
        fault ??= application.AbortedBy;
        if (fault is null)
            return 0;

        window.ShowFault(Setup.Current.Title, $"""
            Nibble Nook has met a fault that it cannot go on from, and has to stop.

            {fault.Message}

            The details are in {Path.Combine(options.DataFolder, DesktopHost.ErrorLog)}.
            """);
        return 1;
    }
}
