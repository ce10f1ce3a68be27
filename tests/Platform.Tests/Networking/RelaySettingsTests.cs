/*
 * Checks how a relay address is parsed from text and which relays RelaySettings offers for a
 * chosen region. Both tests are tables of plain values and need no engine or network.
 */
namespace Tarnwickfolk.Platform.Tests;

public class RelaySettingsTests
{
    [Theory]
    [InlineData("duels.example.org:27999", "duels.example.org", 27999)]
    [InlineData("duels.example.org", "duels.example.org", RelayProtocol.DefaultPort)]
    [InlineData("203.0.113.7:5", "203.0.113.7", 5)]
    [InlineData("[::1]:5", "::1", 5)]
    [InlineData("", null, 0)]
    [InlineData("duels:0", null, 0)]
    [InlineData("duels:99999", null, 0)]
    [InlineData("duels/room", null, 0)]
    [InlineData("guest@duels", null, 0)]
    [InlineData("two words", null, 0)]
    public void A_relay_is_given_as_host_and_port(string text, string? host, int port)
    {
        var address = RelayAddress.Parse(text);

        Assert.Equal(host is null ? null : new RelayAddress(host, port), address);
        // Writing an address out and parsing it again must give the same one, which for ::1 needs
        // the brackets back around the host.
        Assert.Equal(address, address is null ? null : RelayAddress.Parse(address.ToString()));
    }

    [Theory]
    [InlineData("usw", "", "usw=10.0.0.7:1")]
    [InlineData("jp", "duels:2", "jp=duels:2")]
    [InlineData("jp", "", "jp=")]
    [InlineData("", "", "usw=10.0.0.7:1 kr=10.0.0.8:1")]
    [InlineData("", "duels:2", "usw=10.0.0.7:1 kr=10.0.0.8:1 eu=duels:2")]
    public void A_chosen_region_calls_its_own_relay_or_the_default_and_none_calls_every_region(
        string chosen, string address, string called)
    {
        // address is the default relay and region the name it goes by when no region is chosen. An
        // unlisted region such as jp calls the default under its own name, even when that is
        // empty. With none chosen, au is left out for its empty address, and eu joins only if
        // address is set.
        var settings = new RelaySettings
        {
            address = address,
            region = "eu",
            regions = new() { ["usw"] = "10.0.0.7:1", ["kr"] = "10.0.0.8:1", ["au"] = "" },
        };

        Assert.Equal(called, string.Join(' ', settings.Candidates(chosen).Select(call => $"{call.Region}={call.Address}")));
    }
}
