namespace NibbleNook.Engine.Device;

/// <summary>Asks network time servers for the time.</summary>
public interface INetworkClock
{
    /// <summary>
    /// Sends one request to a time server and waits for its answer, at most five seconds each way. It blocks, on any
    /// thread, until then or until <paramref name="cancel"/> is cancelled.
    /// </summary>
    /// <returns>When the server sent its answer, in UTC; null if no answer came that made sense.</returns>
    DateTime? Ask(string host, int port, CancellationToken cancel);
}
