namespace NibbleNook.Simulation;

/// <summary>One thing that the game takes for granted of the tables, by a name that says what it demands.</summary>
/// <param name="find">Every problem, each led by its file and, if it is a row's, its line.</param>
public sealed class TableRule(string name, Func<IEnumerable<string>> find)
{
    public string Name => name;

    /// <returns>Every problem, each led by its file and, if it is a row's, its line.</returns>
    public List<string> Problems() => Attempt(find);

    /// <summary>A table that cannot be read says so itself, after what was found before it.</summary>
    internal static List<string> Attempt(Func<IEnumerable<string>> find)
    {
        List<string> found = [];
        try
        {
            found.AddRange(find());
        }
        catch (ContentException broken)
        {
            found.AddRange(broken.Problems);
        }

        return found;
    }
}
