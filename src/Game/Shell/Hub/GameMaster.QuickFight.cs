/*
 * Holds the Quick Fight's set-up and carries it to and from the settings, not the progress record,
 * so resetting progress leaves it alone. Loading bounds the numbers and fills the two fighters'
 * stats at once, but sets the controllers aside until RestoreQuickFightControllers is called. The
 * win counts are not saved.
 */
namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    public const int QfMinHealth = 100, QfMaxHealth = 500, QfHealthStep = 50;
    public const int QfMaxDifficulty = 2;

    /// <summary>Fights won since the Quick Fight's menu was entered.</summary>
    public int qfP1Wins, qfP2Wins;

    /// <summary>Whether the fighter is rolled anew for each fight.</summary>
    public bool qfP1Rand, qfP2Rand;

    public int qfHealth = QuickFightSave.DefaultHealth;
    public int qfDiff = QuickFightSave.DefaultDifficulty;
    public ArenaId qfArena;
    public bool qfTrainers, qfTraps;
    public int qfThrowables;

    (ControllerCode P1, ControllerCode P2)? qfControllersToRestore;

    public CharacterStats qfP1Stats => field ??= Record("QFP1Stats");

    public CharacterStats qfP2Stats => field ??= Record("QFP2Stats");

    public void LoadQuickFight(QuickFightSave saved)
    {
        // With nothing saved, the defaults of the fields stand.
        if (!saved.exists)
            return;

        LoadQuickFighter(saved.p1, qfP1Stats);
        LoadQuickFighter(saved.p2, qfP2Stats);
        (qfP1Rand, qfP2Rand) = (saved.p1Random, saved.p2Random);
        qfArena = (ArenaId)Math.Clamp(saved.arena, 0, (int)ArenaId.Palace);
        // Whole-number division rounds down to a step before the bounds apply: 370 becomes 350,
        // while 90 becomes 50 and is then raised to 100.
        qfHealth = Math.Clamp(saved.health / QfHealthStep * QfHealthStep, QfMinHealth, QfMaxHealth);
        qfDiff = Math.Clamp(saved.difficulty, 0, QfMaxDifficulty);
        (qfTrainers, qfTraps) = (saved.trainers > 0, saved.traps > 0);
        qfThrowables = Math.Clamp(saved.javelins, 0, CharacterStats.MaxThrowables);
        // The live controllers are shared with the other modes, so they stay untouched here.
        qfControllersToRestore = (HumanOrComputer(saved.p1Controller), HumanOrComputer(saved.p2Controller));
    }

    /// <summary>Seats the humans and computers of the saved set-up, the first time that its menu asks.</summary>
    public void RestoreQuickFightControllers()
    {
        (p1Controller, p2Controller) = qfControllersToRestore ?? (p1Controller, p2Controller);
        // Used once, so that a later visit to the menu keeps the controllers chosen since.
        qfControllersToRestore = null;
    }

    public void SaveQuickFight()
    {
        SaveSystem.Settings.quickFight = new()
        {
            exists = true,
            p1 = CharacterSaveConverter.FromStats(qfP1Stats),
            p2 = CharacterSaveConverter.FromStats(qfP2Stats),
            p1Random = qfP1Rand,
            p2Random = qfP2Rand,
            p1Controller = (int)p1Controller,
            p2Controller = (int)p2Controller,
            arena = (int)qfArena,
            health = qfHealth,
            difficulty = qfDiff,
            trainers = qfTrainers ? 1 : 0,
            traps = qfTraps ? 1 : 0,
            javelins = qfThrowables,
        };
        SaveSystem.SaveSettings();
    }

    /// <summary>
    /// Which device a human used is not restored: a positive code gives the first pad, and zero or
    /// less the computer.
    /// </summary>
    static ControllerCode HumanOrComputer(int code) => code > 0 ? ControllerCode.FirstPad : ControllerCode.Computer;

    // Unlike a career's gladiator, he may have no class.
    void LoadQuickFighter(CharacterSave saved, CharacterStats stats)
    {
        CharacterSaveConverter.ToStats(saved, stats, contentDatabase);
        // Has to follow the conversion, so that nothing it sets for the class replaces the null.
        if (saved.gladiatorClass == "")
            stats.gladiatorClass = null;
    }
}
