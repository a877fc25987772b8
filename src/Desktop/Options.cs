/*
 * Turns the command line into the settings that the program starts with. Parse takes the known
 * options out of a CommandLine first and has it refuse the rest last, so a new option must be
 * taken before RefuseRest.
 */
namespace NibbleNook.Desktop;

internal sealed record Options(string DataFolder, (int Width, int Height)? Size, bool IsDeveloper, bool WantsHelp)
{
    public static string Help => $"""
        Nibble Nook: merge snacks, fill the shelves, grow the shop.

          --data-dir DIR   keep the saved game in DIR instead of {UsualDataFolder}
          --size WxH       open the window at this size, such as 540x960
          --developer      show the developer tools, and print the whole log
          --help           show this text
        """;

    /// <summary>
    /// DoNotVerify gives the path even if the system's folder does not exist yet; otherwise the
    /// result would be relative and land in the current directory.
    /// </summary>
    private static string UsualDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "NibbleNook");

    /// <exception cref="RefusalException">An option is wrong.</exception>
    public static Options Parse(string[] arguments)
    {
        var line = new CommandLine(arguments);
        var options = new Options(
            Path.GetFullPath(line.TakeOption("--data-dir") ?? UsualDataFolder),
            line.TakeSize("--size"),
            line.TakeFlag("--developer"),
            line.TakeFlag("--help"));
        line.RefuseRest();
        return options;
    }
}
