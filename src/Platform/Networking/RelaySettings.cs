namespace Tarnwickfolk.Platform;

/// <summary>The "relays" section of the settings: where each region's relay is.</summary>
public sealed class RelaySettings
{
    /// <summary>The address for a region that has none of its own; empty for a relay on this machine.</summary>
    public string address = "";

    /// <summary>The region that <see cref="address"/> stands for until the player chooses one.</summary>
    public string region = "";

    public int localPort = RelayProtocol.DefaultPort;

    public Dictionary<string, string> regions = [];

    /// <summary>The regions to call and their addresses: the chosen one, or all that may be the nearest.</summary>
    internal IEnumerable<(string Region, string Address)> Candidates(string chosen)
    {
        var own = (regions ?? []).Where(entry => !string.IsNullOrEmpty(entry.Value)).ToDictionary();
        if (chosen != "")
            return [(chosen, own.GetValueOrDefault(chosen, address ?? ""))];

        var candidates = own.Select(entry => (entry.Key, entry.Value));
        return own.Count > 0 && string.IsNullOrEmpty(address) ? candidates : candidates.Append((region ?? "", address ?? ""));
    }
}
