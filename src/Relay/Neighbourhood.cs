using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Tarnwickfolk.Relay;

/// <summary>The connections from one address, with the budgets that they share.</summary>
sealed class Neighbourhood(RelayLimits limits, long now)
{
    /// <summary>Its connections that have answered their welcome: a forger who borrows the address cannot.</summary>
    public int Clients { get; set; }

    /// <summary>When its last connection closed, or when its first caller came.</summary>
    public long EmptiedAt { get; set; }

    public Allowance Messages { get; } = new(limits.AddressMessagesPerSecond, limits.AddressMessageBurst, now);

    public Allowance RoomRequests { get; } = new(limits.AddressRoomRequestsPerSecond, limits.AddressRoomRequestBurst, now);

    /// <summary>
    /// What the connections of one neighbourhood have in common: an IPv4 address, or the first half of an IPv6 one,
    /// since whoever has one IPv6 address usually has the 2^64 of its network.
    /// </summary>
    public static (bool IsIPv6, ulong Network) KeyOf(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();

        Span<byte> bytes = stackalloc byte[16];
        address.TryWriteBytes(bytes, out _);
        var isIPv6 = address.AddressFamily == AddressFamily.InterNetworkV6;
        return (isIPv6, isIPv6 ? BinaryPrimitives.ReadUInt64BigEndian(bytes) : BinaryPrimitives.ReadUInt32BigEndian(bytes));
    }
}
