/*
 * Runs one career fight from its set-up to its booking. SetUp decides whether it is the final
 * battle, prepares the arena, the trainers and both gladiators, saves the career as ended and
 * spawns the fighters. When the battle ends, OnCareerBattleEnd measures the lead and
 * CareerBattleEndedEnum updates the career before BoutEnded takes over; Celebrate counts a win,
 * and AnnounceWinner prepares the rewards and reports the fight. These steps change the career
 * held by Hub in place, so their order matters.
 */
namespace Tarnwickfolk.Game;

/// <summary>A career's fight: booked as the last before it begins, so that only a win takes the career further.</summary>
public sealed partial class CareerGameMode : BoutGameMode
{
    public required Trainer playerTrainer, enemyTrainer;

    /// <summary>The fame earned so far in the final battle.</summary>
    public required Label score;

    float endHealthDiff;

    /// <summary>Whether this is the fight against the Emperor's champion, which ends the career either way.</summary>
    public bool finalBattle { get; private set; }

    protected override GameMode Mode => GameMode.Career;

    /// <summary>
    /// Every outcome but a win of Side.One counts as a defeat, whatever value winner then has.
    /// </summary>
    protected override bool IsDefeat => winner != Side.One;

    bool PaysRewards => !IsDefeat && !finalBattle;

    protected override void OnCreate()
    {
        base.OnCreate();
        WireResults();
        WireBonus();
    }

    protected override void SetUp()
    {
        // Both flags are fixed now, because the fame and the battle count change when the fight
        // ends, while the results still read the flags.
        finalBattle = Hub.HasMaxFame;
        importantFight = BonusRules.IsImportant(Hub.cCurBattles);
        SetupCareerArena();
        AssignP1Gladiator();
        AssignP2Gladiator();
        BookTheFight();
        battleMaster.SpawnGladiators(SpawnLayout.Duel);
        SetTrainersHealAmount();
        battleMaster.careerBattleEnd += OnCareerBattleEnd;
    }

    /// <summary>Plays the intro again, without a pause until the fight begins.</summary>
    public void StartCareerBattle()
    {
        pausable = false;
        Run(StartCareerBattleEnum());
    }

    protected override IEnumerator<Wait> Intro() => StartCareerBattleEnum();

    IEnumerator<Wait> StartCareerBattleEnum()
    {
        bool isNewArena = Hub.cNewMap;
        // Cleared before the wait, so that a replay through StartCareerBattle gets the brief
        // introduction.
        Hub.cNewMap = false;
        yield return Wait.For(isNewArena ? IntroduceArena(Hub.cArena) : IntroduceBriefly(GameMaster.SlowFade));
        ClosePreFightMenu();
    }

    protected override void ExitBattle() => Hub.ToMenuScene(Mode, CareerStage.Death);

    protected override void ShowOverlay(bool shown)
    {
        base.ShowOverlay(shown);
        score.Object.Parent!.Shown = shown && finalBattle;
    }

    protected override void Celebrate()
    {
        base.Celebrate();
        if (IsDefeat)
        {
            ReviewPrompt.CareerBattleLost();
            return;
        }

        Hub.cCurWins++;
        ReviewPrompt.CareerBattleWon();
    }

    protected override void AnnounceWinner()
    {
        base.AnnounceWinner();
        // Taken before the rewards, so that the report names the arena fought in and the gain: 500
        // fame that becomes 620 gives 120. The final battle is paid nothing here, so its
        // difference is 0 and lastBlowFame carries the last change of its score.
        var (fame, gold, arena) = (Hub.cCurFame, Hub.gold, Hub.cArena);
        if (PaysRewards)
        {
            careerGOMenus.SetStartingValues(cOne.cStats.health, cOne.javs);
            ConsiderBonus();
        }

        AnalyticsEvents.CareerFight(!IsDefeat, arena, Hub.cCurFame - fame + lastBlowFame, Hub.gold - gold, cOne.cStats.health);
    }

    static void GiveWine(Trainer trainer, int wines, bool isPresent)
    {
        trainer.SetTrainerType(TrainerType.WineHealer, stones: 0, wines, shields: 0);
        trainer.ToggleGO(isPresent);
    }

    static void BookTheFight()
    {
        // Must follow AssignP2Gladiator, which pastes these stats into the opponent. With Death
        // saved as the stage, a game closed in mid-fight leaves a career that has ended.
        Hub.cEnemyStats.name = "";
        Hub.careerStage = CareerStage.Death;
        Hub.SaveCurrentCareer();
    }

    void SetupCareerArena()
    {
        ShowArena(Hub.cArena);
        bool hasTrainer = Hub.cStaff[CareerStaff.Trainer] > 0;
        GiveWine(playerTrainer, hasTrainer ? Hub.cWines : 0, hasTrainer);

        int enemyWines = finalBattle ? 0 : BoutRules.RollEnemyWines(Hub.cArena);
        GiveWine(enemyTrainer, enemyWines, isPresent: enemyWines > 0);
        if (!finalBattle && BoutRules.RollTraps(Hub.cArena))
            battleMaster.SpawnTraps();
    }

    void AssignP1Gladiator()
    {
        cOne.Dress(Hub.cPlayerStats);
        battleMaster.AssignTeamOneGladiator(isPlayer: true, singlePlayer: true);
    }

    void AssignP2Gladiator()
    {
        if (finalBattle)
            MeetTheChampion();
        else
            cTwo.cStats.PasteCharacterStats(Hub.cEnemyStats);
        // Needs the colour of cOne, so AssignP1Gladiator has to run first; it must also follow the
        // choice of opponent and come before Dress.
        cTwo.cStats.itemColor = ItemColors.ApartFrom(cTwo.cStats.itemColor, cOne.cStats.itemColor);
        SetEnemyDifficulty();
        cTwo.Dress();
        battleMaster.AssignTeamTwoGladiator(isPlayer: false, singlePlayer: true);
    }

    void SetEnemyDifficulty()
    {
        var (intelligence, aggressiveness) = BoutRules.RollBehaviour(Hub.cCurBattles);
        cTwo.SetAIBehaviour(intelligence, aggressiveness);
    }

    void OnCareerBattleEnd(Side winningSide)
    {
        endHealthDiff = BoutRules.Lead(cOne.cStats, cTwo.cStats);
        Run(CareerBattleEndedEnum(winningSide));
    }

    IEnumerator<Wait> CareerBattleEndedEnum(Side winningSide)
    {
        // A loser's health must reach the career before SaveFinalScore saves it, because
        // CareerStory.HasOutlivedTheArena asks for health above 0. A winner's is left alone here.
        if (winningSide != Side.One)
            Hub.cPlayerStats.health = cOne.cStats.health;
        if (finalBattle)
            SaveFinalScore();

        Hub.cCurBattles++;
        Hub.cAge++;
        Hub.cWines = playerTrainer.wines;
        yield return Wait.For(BoutEnded(winningSide));
    }
}
