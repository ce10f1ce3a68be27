using System.Text.Json;

namespace Tarnwickfolk.Driving;

/// <summary>The preferences of an install from before the save files, in the middle of a career and of a war.</summary>
public static class OldInstall
{
    const string Verus = "1,Verus,7,5,0,1,0,0,0,0,1,0,0,1,1,0,0,140,180,2,1";
    const string Priscus = "0,Priscus,4,4,0,0,0,0,0,0,0,0,0,0,0,0,0,150,150,0";

    /// <summary>The old positions of the war's factions, towns, armies and units.</summary>
    public static LegacyIdTable WarIds => new()
    {
        factions = ["rome", "gaul"],
        towns = ["roma", "alesia"],
        armies = ["legio-i", "legio-ii", "warband"],
        armyFactions = [0, 0, 1],
        warUnits = [new() { unitIds = ["legate", "hastatus"] }, new() { unitIds = ["chief", "raider"] }],
    };

    public static Dictionary<string, object> Preferences => new()
    {
        ["opt"] = "2,0,1,0,1,3,2,1",
        ["stats"] = "41,1",
        ["startUps"] = 12,
        ["g"] = 730,
        ["ahs"] = 17,
        ["story"] = 3,
        ["mps"] = "eu,friends",
        ["ccur"] = $"2,620,9,10,1,2,3,4,1,2,1,0,3,55,66,42,2|{Verus}|{Priscus}",
        ["chs"] = $"2400,31|{Priscus}",
        ["wggi"] = "1,14,1250,300,0",
        ["wga"] = "1|3,0,-4|99|0,1,-1|4,1*0*1|-7,0,2|0|0,1,9|3,0",
        ["wgt"] = "0|1,1,-1*1|1,-1,-1",
        ["wgf"] = "250*410",
        ["wge"] = "2,1,1,0,-1,0,-1,-1,5",
    };

    public static void LeaveIn(string dataFolder) =>
        File.WriteAllText(Path.Combine(dataFolder, Platform.Preferences.FileName), JsonSerializer.Serialize(Preferences));
}
