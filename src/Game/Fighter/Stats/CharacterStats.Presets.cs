/*
 * Fills a record from the catalogue's presets for careers and arcade runs. The callers choose a
 * preset and pass it to ApplyPreset, which logs a warning and changes nothing when there is none.
 */
namespace Tarnwickfolk.Game;

// Fighters made from the catalogue's presets.
public sealed partial class CharacterStats
{
    public const int ArcadePlayerHealth = 500;
    public const string ArcadeEnemyColor = "color.green";

    static ContentDatabase Database => ItemManager.Instance.database;

    public void ApplyPreset(CharacterPresetDefinition? preset)
    {
        if (preset is null)
            Log.Warning("CharacterStats: missing preset");
        else
            preset.Apply(this, Database);
    }

    public void ClearAll() => ApplyPreset(Database.defaultCharacter);

    public void CareerEndEnemy() => ApplyPreset(Database.careerFinalEnemy);

    public void ArcadePlayerLoadout(RaceDefinition people)
    {
        itemColor = ItemColors.Default;
        // A race without an arcade preset still gets a playable fighter, with a random name and
        // body but without new equipment.
        if (Database.GetArcadePlayer(Database.races.IndexOf(people)) is { } preset)
            ApplyPreset(preset);
        else
            BecomeStranger(people, ArcadePlayerHealth);
    }

    public void ArcadeEnemyRespawn(int score)
    {
        itemColor = ItemColors.Find(ArcadeEnemyColor);
        ApplyPreset(Database.GetArcadeWave(score));
    }
}
