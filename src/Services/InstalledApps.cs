namespace NibbleNook.Services;

/// <summary>
/// The applications that the game could hand a page to. A desktop has none that it knows of, so every page opens
/// at its web address; tests can pretend that some are there.
/// </summary>
public sealed class InstalledApps : IInstalledApps
{
    public List<string> PackageNames { get; } = [];

    IReadOnlyList<string> IInstalledApps.PackageNames => PackageNames;
}
