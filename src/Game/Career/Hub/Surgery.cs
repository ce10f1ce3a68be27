namespace Tarnwickfolk.Game;

/// <summary>What turns the quarters into the surgery: the night, the table and the gladiator on it.</summary>
public sealed class Surgery : Component
{
    public required CharacterSprites patient;
    public required SceneObject sheet, shroud;

    public void Admit(CharacterStats gladiator, bool isAlive)
    {
        patient.StatsToSprites(gladiator);
        patient.Object.Shown = sheet.Shown = isAlive;
        shroud.Shown = !isAlive;
    }
}
