using System.Net;

namespace Tarnwickfolk.Platform;

/// <summary>One end of a connection.</summary>
public interface ILink
{
    /// <summary>The other end's address.</summary>
    IPEndPoint Remote { get; }

    /// <summary>The other end's address, as it is written in a log.</summary>
    string Address => $"{Remote}";

    int RoundTripMilliseconds { get; }

    /// <summary>How many reliable messages the other end has yet to take.</summary>
    int Backlog { get; }

    /// <summary>Reliable messages all arrive, in order; of the others, a late one is dropped.</summary>
    void Send(ReadOnlySpan<byte> message, bool reliably = true);

    void Close();
}
