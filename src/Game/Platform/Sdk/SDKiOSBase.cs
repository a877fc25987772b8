namespace Quon.SDK;

/// <summary>The receiver of a build without the native SDK; it answers as <see cref="SDKBase"/> does.</summary>
public class SDKiOSBase : SDKBase;
