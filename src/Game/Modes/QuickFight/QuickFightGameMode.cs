/*
 * Runs a Quick Fight from the settings held in Hub. SetUp dresses and spawns both fighters, Intro
 * brings the players in, and OnQuickBattleEnd counts an earned win and starts the end of the bout.
 * ShowResults fills in the tally and offers a rematch. The win counts in Hub also tell a rematch
 * from a first fight.
 */
namespace Tarnwickfolk.Game;

/// <summary>Fights the Quick Fight as its menus set it up, as often as the players like.</summary>
public sealed partial class QuickFightGameMode : BoutGameMode
{
    const int TrainerStones = 5, TrainerWines = 3;

    /// <summary>The computer's intelligence and aggressiveness alike, for each of its levels.</summary>
    public static readonly IReadOnlyList<int> ComputerLevels = [5, 7, 10];

    Button restartBtn = null!;

    protected override GameMode Mode => GameMode.QuickFight;

    protected override void OnCreate()
    {
        base.OnCreate();
        restartBtn = WireResultButtons(RestartBattle, BackFromResults);
    }

    protected override void SetUp()
    {
        ShowArena(Hub.qfArena);
        // The fighters are built before they are spawned, and the trainers come later because they
        // take their shields from them.
        AssignP1Gladiator();
        AssignP2Gladiator();
        battleMaster.SpawnGladiators(SpawnLayout.Duel);
        if (splitScreen)
            SplitTheScreen();
        SetUpTrainers();
        if (Hub.qfTraps)
            battleMaster.SpawnTraps();
        battleMaster.quickBattleEnd += OnQuickBattleEnd;
    }

    protected override IEnumerator<Wait> Intro() => StartQuickFightBattleEnum();

    protected override void ShowResults() => QuickBattleEndedMenu();

    /// <summary>The whole way in for the first fight after the menus, a short one for a rematch.</summary>
    IEnumerator<Wait> StartQuickFightBattleEnum()
    {
        // A win on either side means that a fight has been fought: 0-0 gets the full entrance, 1-0
        // the brief one. A split screen has its own, rematch or not.
        var isRematch = Hub.qfP1Wins > 0 || Hub.qfP2Wins > 0;
        yield return Wait.For(
            splitScreen ? IntroduceSplitScreen()
            : isRematch ? IntroduceBriefly(GameMaster.QuickFade)
            : IntroduceArena(Hub.qfArena));
        ClosePreFightMenu();
        if (splitScreen)
            yield return Wait.For(ShowTitleToBoth());
    }

    void QuickBattleEndedMenu()
    {
        FillResults(Hub.qfP1Wins, Hub.qfP2Wins);
        OpenResults(restartBtn);
    }

    static void Build(CharacterMaster fighter, CharacterStats record, CharacterStats rival, bool isRandom)
    {
        // A record without a name counts as unset and is rolled like a random one.
        if (isRandom || record.name == "")
        {
            record.RandomizeAll();
            record.itemColor = ItemColors.ApartFrom(record.itemColor, rival.itemColor);
        }

        record.health = record.maxHealth = Hub.qfHealth;
        fighter.SetAIBehaviour(ComputerLevels[Hub.qfDiff], ComputerLevels[Hub.qfDiff]);
        fighter.Dress(record);
    }

    void AssignP1Gladiator()
    {
        Build(cOne, Hub.qfP1Stats, Hub.qfP2Stats, Hub.qfP1Rand);
        // singlePlayer is true when the other side is not human: with a human P1 against the
        // computer, team one gets true for both arguments and team two false for both.
        battleMaster.AssignTeamOneGladiator(Hub.p1Controller.IsHuman(), singlePlayer: !Hub.p2Controller.IsHuman());
    }

    /// <summary>
    /// P1 is built first, so a random P2 has his colour picked against the one that P1 ends up
    /// with.
    /// </summary>
    void AssignP2Gladiator()
    {
        Build(cTwo, Hub.qfP2Stats, Hub.qfP1Stats, Hub.qfP2Rand);
        battleMaster.AssignTeamTwoGladiator(Hub.p2Controller.IsHuman(), singlePlayer: !Hub.p1Controller.IsHuman());
    }

    void SetUpTrainers()
    {
        foreach (var trainer in trainers)
        {
            // A trainer has one shield to give if his fighter has one, and none otherwise. He is
            // stocked even when qfTrainers then turns him off.
            trainer.shield = battleMaster.FighterOf(trainer.team).cStats.shield;
            trainer.SetTrainerType(TrainerType.General, TrainerStones, TrainerWines, shields: trainer.shield is null ? 0 : 1);
            trainer.ToggleGO(Hub.qfTrainers);
        }

        SetTrainersHealAmount();
    }

    // Beating a friend at the same machine is no achievement, however the screen is shared.
    void OnQuickBattleEnd(Side winningSide)
    {
        // A win by the computer does not count either, as the winner must be a player.
        if (!Hub.HasTwoHumans && battleMaster.FighterOf(winningSide).player)
            Hub.CountAchievementStat(SocialStat.QuickFightWins);
        Run(QuickBattleEndedEnum(winningSide));
    }

    IEnumerator<Wait> QuickBattleEndedEnum(Side winningSide) => BoutEnded(winningSide);
}
