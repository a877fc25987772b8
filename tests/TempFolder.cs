/*
 * Gives a test its own temporary directory filled with the given files, and deletes it with all
 * its contents on disposal.
 */
namespace NibbleNook.Tests;

public sealed class TempFolder : IDisposable
{
    public TempFolder(params (string Name, string Text)[] files)
    {
        foreach (var (name, text) in files)
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this[name])!);
            File.WriteAllText(this[name], text);
        }
    }

    /// <summary>
    /// Initializers run before the constructor's body, so the indexer already has this folder
    /// there.
    /// </summary>
    public string Path { get; } = Directory.CreateTempSubdirectory("nibble-nook-test-").FullName;

    public string this[string name] => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
