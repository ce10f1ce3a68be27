using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;
using LiteNetLib.Layers;

namespace Tarnwickfolk.Platform;

/// <summary>
/// Keeps a datagram from an address that holds a connection from ending that connection, unless it is the
/// connection's own: a repeat of the very call that made it, or a farewell that carries its connection time.
/// </summary>
/// <remarks>
/// The transport takes a new call from a connected address for its caller calling again, and drops him first; a
/// spoofer with a seated player's address and port could cut him off so. The guard sees every raw datagram before the
/// transport does, learns each connection's time from the call or accept that this host sends, and drops the rest.
/// A call repeating its own time still gets through, so that a lost accept on a lossy line is answered again.
/// </remarks>
public sealed class ConnectionGuard() : PacketLayerBase(0)
{
    // The transport's header: the kind of datagram in the low bits of the first byte.
    const int KindMask = 0x1F;
    const byte CallKind = 6;
    const byte AcceptKind = 7;
    const byte FarewellKind = 8;
    const byte NotFoundKind = 15;

    // Where each kind carries the connection's time, the caller's clock when it called.
    const int CallTimeAt = 5;
    const int AcceptTimeAt = 1;
    const int FarewellTimeAt = 1;
    const int NotFoundTimeAt = 2;

    readonly Lock sync = new();
    readonly Dictionary<IPEndPoint, long> offered = new(SameAddress.Instance);
    readonly Dictionary<IPEndPoint, long?> held = new(SameAddress.Instance);

    // The transport times a call by its caller's clock, which one who knows when a player called could guess; a
    // caller sends it moved by a random span of its own, and moves it back in what comes home. Moved by the same span,
    // a later call still has the later time, by which the transport tells it from an old one.
    readonly long shift = NewShift();
    readonly Dictionary<IPEndPoint, (long Own, long Sent)> disguises = new(SameAddress.Instance);

    /// <summary>How many datagrams were dropped for trying to end a connection they do not belong to.</summary>
    public int Dropped { get; private set; }

    /// <summary>Marks a connection to an address as made, with the time of the call or accept this host sent it.</summary>
    public void Hold(IPEndPoint remote)
    {
        lock (sync)
        {
            // Without a time yet, the accept on its way out brings it.
            if (offered.Remove(remote, out var time))
                held[KeyOf(remote)] = time;
            else
                held.TryAdd(KeyOf(remote), null);
        }
    }

    /// <summary>Forgets an address's connection once it has ended, so that it may call anew.</summary>
    public void Forget(IPEndPoint remote)
    {
        lock (sync)
        {
            offered.Remove(remote);
            held.Remove(remote);
            disguises.Remove(remote);
        }
    }

    public override void ProcessInboundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int length)
    {
        if (!Admits(endPoint, data.AsSpan(0, length)))
            length = 0;
        else if (TimeAt(data.AsSpan(0, length), isHome: true) is var at and >= 0)
            Swap(endPoint, data.AsSpan(at, sizeof(long)), isHome: true);
    }

    public override void ProcessOutBoundPacket(ref IPEndPoint endPoint, ref byte[] data, ref int offset, ref int length)
    {
        var datagram = data.AsSpan(offset, length);
        if (TimeAt(datagram, isHome: false) is not (var at and >= 0))
            return;

        var time = datagram.Slice(at, sizeof(long));
        lock (sync)
        {
            if (KindOf(datagram) == CallKind && !held.ContainsKey(endPoint))
            {
                var own = BinaryPrimitives.ReadInt64LittleEndian(time);
                if (!disguises.TryGetValue(endPoint, out var disguise) || disguise.Own != own)
                    disguises[KeyOf(endPoint)] = (own, own + shift);
            }
        }
        Swap(endPoint, time, isHome: false);

        if (KindOf(datagram) is not (CallKind or AcceptKind))
            return;
        var sent = BinaryPrimitives.ReadInt64LittleEndian(time);
        lock (sync)
        {
            if (!held.TryGetValue(endPoint, out var known))
                offered[KeyOf(endPoint)] = sent;
            else if (known is null)
                held[endPoint] = sent;
        }
    }

    // Where a datagram carries its connection's time, or -1: what this host sends, or what comes home to it.
    static int TimeAt(ReadOnlySpan<byte> datagram, bool isHome)
    {
        var at = isHome && KindOf(datagram) == CallKind ? -1 : TimeOffsetOf(datagram);
        return at >= 0 && datagram.Length >= at + sizeof(long) ? at : -1;
    }

    // Where a kind of datagram carries its connection's time, or -1 for a kind that carries none.
    static int TimeOffsetOf(ReadOnlySpan<byte> datagram) => KindOf(datagram) switch
    {
        CallKind => CallTimeAt,
        AcceptKind => AcceptTimeAt,
        FarewellKind => FarewellTimeAt,
        NotFoundKind => NotFoundTimeAt,
        _ => -1,
    };

    static int KindOf(ReadOnlySpan<byte> datagram) => datagram.IsEmpty ? -1 : datagram[0] & KindMask;

    // A plain copy to keep as a key, not the endpoint that the transport handed over.
    static IPEndPoint KeyOf(IPEndPoint endPoint) => new(endPoint.Address, endPoint.Port);

    // Below a quarter of the range, so that a clock's time moved by it cannot overflow.
    static long NewShift()
    {
        Span<byte> shift = stackalloc byte[sizeof(long)];
        RandomNumberGenerator.Fill(shift);
        return (long)(BinaryPrimitives.ReadUInt64LittleEndian(shift) >> 2);
    }

    // Puts the random time in place of the caller's own on the way out, and the own back on the way home.
    void Swap(IPEndPoint remote, Span<byte> time, bool isHome)
    {
        lock (sync)
        {
            if (!disguises.TryGetValue(remote, out var disguise))
                return;
            var (from, to) = isHome ? (disguise.Sent, disguise.Own) : (disguise.Own, disguise.Sent);
            if (BinaryPrimitives.ReadInt64LittleEndian(time) == from)
                BinaryPrimitives.WriteInt64LittleEndian(time, to);
        }
    }

    /// <summary>Whether a datagram from an address may reach the transport.</summary>
    public bool Admits(IPEndPoint from, ReadOnlySpan<byte> datagram)
    {
        // Only a call, a farewell or a not-found can end a connection; an accept is the transport's own to judge.
        var at = KindOf(datagram) == AcceptKind ? -1 : TimeOffsetOf(datagram);
        if (at < 0)
            return true;

        lock (sync)
        {
            if (!held.TryGetValue(from, out var time))
                return true;
            if (datagram.Length >= at + sizeof(long) && BinaryPrimitives.ReadInt64LittleEndian(datagram[at..]) == time)
                return true;

            Dropped++;
            return false;
        }
    }

    // The transport hands over its own kinds of endpoint, which may count equality their own way.
    sealed class SameAddress : IEqualityComparer<IPEndPoint>
    {
        public static readonly SameAddress Instance = new();

        public bool Equals(IPEndPoint? x, IPEndPoint? y) =>
            ReferenceEquals(x, y) || (x is not null && y is not null && x.Port == y.Port && x.Address.Equals(y.Address));

        public int GetHashCode(IPEndPoint endPoint) => HashCode.Combine(endPoint.Address, endPoint.Port);
    }
}
