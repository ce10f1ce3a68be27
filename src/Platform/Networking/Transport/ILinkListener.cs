using System.Net;

namespace Tarnwickfolk.Platform;

/// <summary>Hears what happens on a <see cref="UdpHost"/>, while it is polled.</summary>
public interface ILinkListener
{
    /// <summary>Whether to let in a caller from that address who greets like this.</summary>
    bool Accepts(IPEndPoint caller, ReadOnlySpan<byte> greeting) => false;

    /// <summary>A link is up; the greeting is empty for a call that this end made.</summary>
    void OnOpened(ILink link, ReadOnlySpan<byte> greeting);

    void OnMessage(ILink link, ReadOnlySpan<byte> message);

    /// <summary>A link was closed or lost, or a call was never answered.</summary>
    void OnClosed(ILink link);
}
