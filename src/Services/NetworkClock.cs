using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace NibbleNook.Services;

/// <summary>Asks a time server over UDP, in the simple form of its protocol.</summary>
internal sealed class NetworkClock : INetworkClock
{
    private const int PacketLength = 48;

    /// <summary>Leap indicator 0, version 3, mode 3: a client's request.</summary>
    private const byte ClientRequest = 0x1B;

    private const int TimeoutMilliseconds = 5000;

    private static readonly DateTime NetworkEpoch = new(1900, 1, 1, 0, 0, 0, DateTimeKind.Utc);

    public DateTime? Ask(string host, int port, CancellationToken cancel)
    {
        try
        {
            using var asking = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp)
            {
                ReceiveTimeout = TimeoutMilliseconds,
                SendTimeout = TimeoutMilliseconds,
            };

            // Closing the socket ends its wait at once.
            using var closing = cancel.Register(asking.Dispose);
            var addresses = Dns.GetHostAddressesAsync(host, AddressFamily.InterNetwork, cancel).GetAwaiter().GetResult();
            asking.Connect(new IPEndPoint(addresses[0], port));
            var packet = new byte[PacketLength];
            packet[0] = ClientRequest;
            asking.Send(packet);
            return asking.Receive(packet) >= PacketLength ? TransmitTime(packet) : null;
        }
        catch (Exception)
        {
            // A time server that cannot be reached, or that is not one, gives no time.
            return null;
        }
    }

    /// <summary>The transmit time of an answer: whole seconds and a binary fraction since 1900, both unsigned.</summary>
    private static DateTime TransmitTime(ReadOnlySpan<byte> answer)
    {
        ulong seconds = BinaryPrimitives.ReadUInt32BigEndian(answer[40..]);
        ulong fraction = BinaryPrimitives.ReadUInt32BigEndian(answer[44..]);
        var milliseconds = (seconds * 1000) + ((fraction * 1000) >> 32);
        return NetworkEpoch.AddTicks((long)milliseconds * TimeSpan.TicksPerMillisecond);
    }
}
