using System.Xml;
using System.Xml.Linq;

namespace NibbleNook.Engine.Assets;

/// <summary>A file in one of the host's content folders.</summary>
/// <param name="Name">Its resource path with its extension, as errors name it.</param>
/// <param name="FullPath">Where it is on disk.</param>
public sealed record ContentFile(string Name, string FullPath)
{
    public string Extension => Path.GetExtension(Name);

    public string ResourcePath => Name[..^Extension.Length];

    internal Source Source => new(Name);

    internal Source Locate(XObject node) => new(Name, ((IXmlLineInfo)node).LineNumber);

    internal XElement ReadXml()
    {
        try
        {
            using var reader = XmlReader.Create(new MemoryStream(ReadBytes()));
            return XElement.Load(reader, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            throw new ContentException(new Source(Name, fault.LineNumber), fault.Message);
        }
    }

    internal byte[] ReadBytes()
    {
        try
        {
#pragma warning disable RS0030 // A content file is read where the host's content folders hold it.
            return File.ReadAllBytes(FullPath);
#pragma warning restore RS0030
        }
        catch (Exception fault) when (Disk.IsFault(fault))
        {
            throw new ContentException(Source, fault.Message);
        }
    }
}
