namespace NibbleNook.Engine.Assets;

/// <summary>A resource that is taken as it stands in its file.</summary>
public sealed class DataFile(byte[] bytes)
{
    public byte[] Bytes => bytes;

    /// <summary>The bytes as UTF-8, unless they begin with the mark of another encoding.</summary>
    public string Text => new StreamReader(new MemoryStream(bytes)).ReadToEnd();
}
