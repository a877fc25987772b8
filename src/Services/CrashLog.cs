namespace NibbleNook.Services;

/// <summary>Keeps crash reports in the data folder. They never leave the machine.</summary>
internal sealed class CrashLog(IHost host) : ICrashReporter
{
    private const int MaxBytes = 256 << 10;

    private readonly BoundedLog reports = new(Path.Combine(host.DataFolder, "crashes.log"), MaxBytes);

    public void ReportNonFatal(Exception fault) => reports.TryAppend($"{host.Now:s} Non-fatal: {fault}");
}
