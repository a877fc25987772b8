namespace NibbleNook.Engine.Device;

/// <summary>The other applications on the device, which the game may send the player to instead of a web page.</summary>
public interface IInstalledApps
{
    /// <summary>Their package names, in the device's order.</summary>
    IReadOnlyList<string> PackageNames { get; }
}
