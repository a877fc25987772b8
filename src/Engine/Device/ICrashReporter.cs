namespace NibbleNook.Engine.Device;

public interface ICrashReporter
{
    /// <summary>Records a fault that the game outlived. Any thread may call it, and it never fails.</summary>
    void ReportNonFatal(Exception fault);
}
