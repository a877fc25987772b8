namespace NibbleNook.Engine.Assets;

/// <summary>A place in a content file. Line 0 stands for the file as a whole.</summary>
public readonly record struct Source(string File, int Line = 0)
{
    public override string ToString() => Line > 0 ? $"{File}({Line})" : File;
}

/// <summary>Broken content: one or more problems, each led by the file and line where it stands.</summary>
public sealed class ContentException(IReadOnlyList<string> problems)
    : Exception(string.Join(Environment.NewLine, problems))
{
    public ContentException(Source source, string problem)
        : this([$"{source}: {problem}"])
    {
    }

    public IReadOnlyList<string> Problems => problems;
}
