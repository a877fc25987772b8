namespace NibbleNook.Engine.Assets;

/// <summary>Gathers what is wrong with a file, so that one attempt to load it reports everything.</summary>
internal sealed class Problems
{
    private readonly List<string> found = [];

    public void Add(Source source, string problem) => found.Add($"{source}: {problem}");

    /// <summary>Runs one step of loading, and blames <paramref name="source"/> if the content makes it fail.</summary>
    public void Try(Source source, Action step)
    {
        try
        {
            step();
        }
        catch (ContentException inner)
        {
            found.AddRange(inner.Problems);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or InvalidOperationException)
        {
            Add(source, fault.Message);
        }
    }

    public void ThrowIfAny()
    {
        if (found.Count > 0)
            throw new ContentException([.. found.Distinct()]);
    }
}
