/*
 * Runs the legacy conversion for the save system and writes the results through its usual save
 * methods. RunLegacyMigration needs the id table and handles progress first, then War;
 * ConvertSettings needs no table and works on the live settings. Exceptions are logged here and
 * not passed on.
 */
namespace Tarnwickfolk.Game;

public static partial class SaveSystem
{
    // Converts only what has no file yet, so that a second attempt never undoes later play.
    static bool RunLegacyMigration()
    {
        if (database?.legacyIds is not { } table)
        {
            Log.Error($"Save: no LegacyIdTable on the ContentDatabase; old {Preferences.Name} saves can't be converted");
            return false;
        }

        try
        {
            if (!Storage.Exists(ProgressKey) && LegacySaveMigration.HasLegacyProgress())
                ConvertProgress(table);
            if (!HasWarSave && LegacySaveMigration.HasLegacyWar())
                ConvertWar(table);
            // Also reached when there was nothing to convert or the War text was unreadable; only
            // a missing table or an exception gives false.
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Save: converting the old {Preferences.Name} saves failed: {failure}");
            return false;
        }
    }

    static void ConvertSettings()
    {
        try
        {
            // Fields are set in place, so those assigned before an exception keep their converted
            // values.
            LegacySaveMigration.MigrateSettings(settings);
        }
        catch (Exception failure)
        {
            Log.Error($"Save: converting the old {Preferences.Name} saves failed: {failure}");
        }
    }

    static void ConvertProgress(LegacyIdTable table)
    {
        // The live record is replaced first, because SaveProgress takes no argument.
        progress = LegacySaveMigration.MigrateProgress(table);
        SaveProgress();
        Log.Info($"Save: converted the old {Preferences.Name} progress");
    }

    static void ConvertWar(LegacyIdTable table)
    {
        if (LegacySaveMigration.MigrateWar(table) is not { } war)
        {
            Log.Warning("Save: the old War campaign couldn't be converted; a new campaign will start");
            return;
        }

        SaveWar(war);
        Log.Info($"Save: converted the old {Preferences.Name} War campaign");
    }
}
