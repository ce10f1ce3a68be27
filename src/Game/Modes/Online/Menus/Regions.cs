namespace Tarnwickfolk.Game;

/// <summary>The regions that a player can choose among, and what they are called.</summary>
static class Regions
{
    static readonly OrderedDictionary<string, string> serverNames = new()
    {
        ["us"] = "Multiplayer/RegionUsEast",
        ["usw"] = "Multiplayer/RegionUsWest",
        ["eu"] = "MultiplayerMenus/Europe",
        ["ru"] = "Multiplayer/RegionRussiaWest",
        ["rue"] = "Multiplayer/RegionRussiaEast",
        ["asia"] = "Multiplayer/RegionAsia",
        ["cae"] = "Multiplayer/RegionCanadaEast",
        ["sa"] = "Multiplayer/RegionSouthAmerica",
        ["kr"] = "Multiplayer/RegionSouthKorea",
        ["au"] = "Multiplayer/RegionAustralia",
        ["jp"] = "Multiplayer/RegionJapan",
        ["in"] = "Multiplayer/RegionIndia",
        ["za"] = "Multiplayer/RegionSouthAfrica",
    };

    /// <summary>A region's place in the list, or -1.</summary>
    public static int IndexOf(string code) => serverNames.IndexOf(code);

    /// <summary>The code at a place in the list, which wraps both ways.</summary>
    public static string CodeAt(int index) => serverNames.GetAt(Maths.Wrap(index, serverNames.Count)).Key;

    public static string GetLongServerName(string code) =>
        Loc.Get(serverNames.GetValueOrDefault(code, "Multiplayer/RegionUnknown"));

    public static string FormatShortServerName(string region) => region == "" ? "--" : region.Replace("/", "").Replace("*", "");
}
