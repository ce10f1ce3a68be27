namespace Tarnwickfolk.Driving;

/// <summary>An install in mid-career, whose cloud folder holds different progress from another machine.</summary>
public static class CloudRival
{
    public const int Gold = 55;

    public static void LeaveIn(string dataFolder)
    {
        OldInstall.LeaveIn(dataFolder);
        var settings = $"cloud: {{ folder: '{Path.Combine(dataFolder, "Cloud")}' }}";
        using var other = Driver.InScene("Empty", new()
        {
            Prepare = folder => File.WriteAllText(Path.Combine(folder, "settings.yaml"), settings),
        });
        other.SignIn().Wait(1);
        GameMaster.Instance.gold = Gold;
        GameMaster.Instance.SaveGold();
        other.Minimise(TimeSpan.Zero).Wait(1);
    }
}
