/*
 * Adapts a LiteNetLib peer to ILink, keeping its one wrapper in the peer's Tag.
 */
using System.Net;
using LiteNetLib;

namespace Tarnwickfolk.Platform;

/// <summary>A connection over UDP.</summary>
sealed class UdpLink(LiteNetPeer peer) : ILink
{
    public IPEndPoint Remote { get; } = new(peer.Address, peer.Port);

    public int RoundTripMilliseconds => peer.RoundTripTime;

    public int Backlog => peer.GetPacketsCountInReliableQueue(ordered: true);

    /// <summary>
    /// UdpHost takes a null Tag on connecting to mean that this end called, so it checks before
    /// calling this.
    /// </summary>
    public static ILink Of(LiteNetPeer peer) => (ILink)(peer.Tag ??= new UdpLink(peer));

    public void Send(ReadOnlySpan<byte> message, bool reliably = true) =>
        peer.Send(message, reliably ? DeliveryMethod.ReliableOrdered : DeliveryMethod.Sequenced);

    public void Close() => peer.Disconnect();
}
