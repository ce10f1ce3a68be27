using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Tarnwickfolk.Game;

public static partial class SaveSystem
{
    public const string CloudBackupKey = "cloud-replaced";

    /// <summary>A copy of the device's progress and war campaign that later play does not change.</summary>
    public static CloudSnapshot CreateSnapshot()
    {
        var war = LoadWar();
        return new()
        {
            savedAtUtc = Clock.UtcNow.ToString("O", CultureInfo.InvariantCulture),
            device = Device.Name,
            progress = SaveJson.Parse<ProgressSave>(SaveJson.Compact(Progress)) ?? new(),
            hasWar = war is not null,
            war = war ?? new(),
        };
    }

    /// <summary>Equal for two snapshots that hold the same progress, whenever and wherever they were made.</summary>
    public static string Fingerprint(CloudSnapshot snapshot)
    {
        string text = SaveJson.Compact(snapshot.progress) + (snapshot.hasWar ? "\n" + SaveJson.Compact(snapshot.war) : "");
        return Convert.ToBase64String(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>Whether there is nothing in it that a player would miss.</summary>
    public static bool IsEmpty(CloudSnapshot snapshot) => snapshot is
    {
        hasWar: false,
        progress: { gold: 0, arcadeHighscore: 0, storyProgress: 0, currentCareer.exists: false, bestCareer.exists: false },
    };

    public static CloudSnapshot? ParseSnapshot(string json) => SaveJson.Parse<CloudSnapshot>(json);

    /// <summary>The snapshot's own record becomes the live one, with the device's achievement counters merged in.</summary>
    public static void ApplySnapshot(CloudSnapshot snapshot)
    {
        ReplaceProgress(snapshot.progress);
        if (snapshot.hasWar)
            SaveWar(snapshot.war);
        else
            DeleteWar();
    }

    /// <summary>Keeps on the device whichever side lost when the cloud and the device disagreed.</summary>
    public static void WriteCloudBackup(CloudSnapshot snapshot) => Write(CloudBackupKey, snapshot);
}
