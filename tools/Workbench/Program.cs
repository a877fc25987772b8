/*
 * Turns a command line into one job and an exit code. Parse reads the command's words and options,
 * has the line refuse what is left over, and only then hands back a delegate, which Main calls at
 * once. The job returns the errors that it found: none gives exit code 0, some give 1, and a fault
 * of an expected kind gives 2.
 */
namespace NibbleNook.Workbench;

internal static class Program
{
    /// <summary>
    /// Nothing ties this text to the switch in Parse, so a new command or option has to be written
    /// in both places. The closing quotes set the margin: the spaces before them are cut from each
    /// line.
    /// </summary>
    private const string Help = """
        The whole game without a window.

          check                                    load all content and list what is broken
          sheet DIR [--only GROUP]                 write contact sheets of all pictures, walks and effects
          shots DIR [--language zh] [--size WxH]   write a picture of every scene and window, or with --only NAME of some
          save early|mid|late DIR                  make a data folder at that stage of the game
          guides SCENE FILE [--content DIR] [--size WxH]
                                                   picture a scene with its guides, DIR's content before the game's
          sounds [--only NAME]                     render scores/ into the game's sounds, and measure them
          bench                                    measure the late game's frames at 540x960 and its save; the last line is JSON
          pace [--seed N] [--hours H] [--no-adverts]  play a new game by pointer and judge its pace; the last line is JSON
          soak [--seed N] [--hours H] [--stage early|mid|late|all]
                                                   play random input at stored games, and check them as it goes
          console DIR [--size WxH]                 write pictures of the developer's console, folded and on each tab
        """;

    private static int Main(string[] args)
    {
        try
        {
            // The second pair of brackets runs the job that Parse returned. It stands inside the
            // try, so faults in the arguments and in the work end in the same handler.
            var errors = Parse(new CommandLine(args))();
            foreach (var error in errors)
                Console.Error.WriteLine(error);
            return errors.Count == 0 ? 0 : 1;
        }
        catch (Exception fault) when (fault is RefusalException or FailedStepException or ContentException || Disk.IsFault(fault))
        {
            // Only the message is printed for the kinds of fault that the filter names. Another
            // exception passes through uncaught.
            Console.Error.WriteLine(fault.Message);
            return 2;
        }
    }

    /// <returns>The command, which returns the errors that it found.</returns>
    private static Func<IReadOnlyList<string>> Parse(CommandLine line)
    {
        // Returns before RefuseRest, so whatever else stands beside --help is ignored.
        if (line.TakeFlag("--help"))
            return PrintHelp;

        Func<IReadOnlyList<string>> command;
        switch (line.TakeWord("The command"))
        {
            case "check":
                command = () => ContentCheck.Run(new HeadlessOptions(), Console.Out);
                break;
            case "sheet":
                var (only, sheets) = (line.TakeOption("--only") ?? "", line.TakeWord("The folder"));
                command = () => ContactSheets.Draw(new HeadlessOptions(), sheets, only, Console.Out);
                break;
            case "shots":
                var options = new HeadlessOptions();
                // Copies the defaults and replaces only what the line gave: with "--size" alone,
                // Language stays as HeadlessOptions sets it.
                options = options with
                {
                    Language = line.TakeOption("--language") ?? options.Language,
                    Size = line.TakeSize("--size") ?? options.Size,
                };
                var (wanted, folder) = (line.TakeOption("--only") ?? "", line.TakeWord("The folder"));
                command = () => Shots.Take(options, folder, wanted, Console.Out);
                break;
            case "save":
                // Tuple parts are evaluated from left to right, so in "save late out" the first
                // word taken is the stage and the second the folder.
                var (stage, data) = (CommandOptions.ParseStage(line.TakeWord("The stage")), line.TakeWord("The folder"));
                command = () => Stages.Write(stage, data, Console.Out);
                break;
            case "guides":
                var (extra, size) = (line.TakeOption("--content"), line.TakeSize("--size"));
                var (scene, file) = (line.TakeWord("The scene"), line.TakeWord("The file"));
                var machine = new HeadlessOptions();
                machine = machine with { ExtraContent = extra is null ? [] : [extra], Size = size ?? machine.Size };
                command = () => GuidePicture.Draw(machine, scene, file, Console.Out);
                break;
            case "sounds":
                var scores = line.TakeOption("--only") ?? "";
                // Works from the current directory, so it matters where the tool is started.
                command = () => Sounds.Studio.Render(Environment.CurrentDirectory, scores, Console.Out);
                break;
            case "console":
                var consoleSize = line.TakeSize("--size") ?? new HeadlessOptions().Size;
                var pictures = line.TakeWord("The folder");
                command = () => ConsolePictures.Take(new HeadlessOptions { Size = consoleSize }, pictures, Console.Out);
                break;
            case "pace":
                var pace = PaceOptions.Take(line);
                command = () => Pace.Run(pace, Console.Out);
                break;
            case "soak":
                var soak = Soak.Settings.From(line);
                command = () => Soak.Run(soak, Console.Out);
                break;
            case "bench":
                command = () => Bench.Run(Console.Out);
                break;
            case var unknown:
                throw new RefusalException($"There is no command '{unknown}'. Try --help.");
        }

        // Stays between the switch and the return, so that a stray argument stops the run before
        // the job has written anything. In "bench --only x" both words are left for it, since that
        // case takes none.
        line.RefuseRest();
        return command;
    }

    private static IReadOnlyList<string> PrintHelp()
    {
        Console.WriteLine(Help);
        return [];
    }
}
