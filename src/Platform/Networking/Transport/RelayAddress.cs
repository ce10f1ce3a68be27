using System.Net;
using System.Net.Sockets;

namespace Tarnwickfolk.Platform;

/// <summary>Where a relay is: "HOST:PORT", or a host alone for the usual port.</summary>
public sealed record RelayAddress(string Host, int Port)
{
    /// <summary>Answers null for a text that is no address.</summary>
    public static RelayAddress? Parse(string text) =>
        Uri.TryCreate($"udp://{text}", UriKind.Absolute, out var uri)
        && uri is { PathAndQuery: "/", UserInfo: "", Fragment: "", Port: not 0, IdnHost: not "" }
            ? new(uri.IdnHost, uri.Port < 0 ? RelayProtocol.DefaultPort : uri.Port)
            : null;

    /// <summary>Looks the host up, preferring IPv4; answers null when it is unknown.</summary>
    public async Task<IPEndPoint?> Resolve()
    {
        try
        {
            var addresses = IPAddress.TryParse(Host, out var literal)
                ? [literal]
                : await Dns.GetHostAddressesAsync(Host).ConfigureAwait(false);
            return addresses.MinBy(address => address.AddressFamily) is { } found ? new(found, Port) : null;
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The same text as <see cref="Parse"/> takes, with an IPv6 host in brackets.</summary>
    public override string ToString() => Host.Contains(':') ? $"[{Host}]:{Port}" : $"{Host}:{Port}";
}
