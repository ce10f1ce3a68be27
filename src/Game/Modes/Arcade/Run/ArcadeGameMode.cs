/*
 * Sets up the arcade battle and plays its opening; the other parts of the class carry the run on
 * from there. SetUp prepares both fighters, subscribes to the battle's end and equips the two
 * trainers. Intro then shows the hall. The score is the run's main state: it decides the strength
 * of the rebels, whether the emperor is still in danger and when the run is won.
 */
namespace Tarnwickfolk.Game;

/// <summary>Sends one rebel after another against the emperor's bodyguard, and counts those who fall.</summary>
public sealed partial class ArcadeGameMode : BattleGameMode
{
    /// <summary>The scores at which the emperor gets away, and at which the rebels run out.</summary>
    public const int EscapeScore = 20, FinalScore = 99;

    /// <summary>
    /// The wits of the first rebel, which serve until the score reaches 3. The aggressiveness stays
    /// the same for the whole run.
    /// </summary>
    const int FirstIntelligence = 4, Aggressiveness = 10;
    const int GaulStones = 99, GaulWines = 3, GaulShields = 1;

    public required Trainer emperor, gaulTrainer;
    public required ScoreCounter scoreText;

    public int score { get; private set; }

    protected override GameMode Mode => GameMode.Arcade;

    protected override PauseManners Manners => PauseManners.Plain;

    /// <summary>
    /// False from a score of 20 on. The continue, the defeat and the resumed fight all ask this
    /// before they use the emperor.
    /// </summary>
    bool IsEmperorInDanger => score < EscapeScore;

    public override void RestartBattle()
    {
        Play(UiSound.StartFight);
        base.RestartBattle();
    }

    public override void OnBack()
    {
        // While the emperor's dialogue is open, going back only makes its sound, so the dialogue
        // can be left only through its OK button.
        if (emperorEscaping)
            Play(UiSound.Back);
        else
            base.OnBack();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WireResults();
        dialogueOkBtn = Wire(ui, "DialoguePopup/OkBtn", OnDialogueOk);
    }

    /// <summary>
    /// The player is dressed before SetUpTrainers, which reads his shield and works out the wine's
    /// healing from him.
    /// </summary>
    protected override void SetUp()
    {
        ShowArena(ArenaId.Palace, withCrowd: false);
        cOne.Dress(Hub.aPlayerStats);
        battleMaster.AssignTeamOneGladiator(isPlayer: true, singlePlayer: true);
        cTwo.ArcadeEnemySpawn();
        cTwo.SetAIBehaviour(FirstIntelligence, Aggressiveness);
        battleMaster.AssignTeamTwoGladiator(isPlayer: false, singlePlayer: true);
        battleMaster.SpawnGladiators(SpawnLayout.Arcade);
        // From here on the end of each fight reaches OnArcadeBattleEnd, which drives the rest of
        // the run.
        battleMaster.arcadeBattleEnd += OnArcadeBattleEnd;
        SetUpTrainers();
    }

    protected override IEnumerator<Wait> Intro() => StartArcadeBattleEnum();

    /// <summary>Shows the emperor's danger until the player has seen it once, and cuts to the hall after that.</summary>
    IEnumerator<Wait> StartArcadeBattleEnum()
    {
        Hub.FadeIn(GameMaster.SlowFade);
        // The flag is set only after the chosen opening has played out, so a first opening that is
        // broken off will be shown again.
        yield return Wait.For(Hub.aHasPlayed ? CutToTheHall() : ShowTheDanger());
        Hub.aHasPlayed = true;
        ClosePreFightMenu();
        scoreText.Object.Shown = true;
    }

    /// <summary>
    /// The counter follows the rest of the overlay, so it is hidden during the prompt, the escape
    /// and the murder.
    /// </summary>
    protected override void ShowOverlay(bool shown)
    {
        base.ShowOverlay(shown);
        scoreText.Object.Shown = shown;
    }

    void SetUpTrainers()
    {
        // The emperor's stock depends on the fighter picked in the menu, while the Gaul's is the
        // same for everyone.
        var perks = ArcadeFighter.Chosen;
        emperor.SetTrainerType(TrainerType.General, perks.Stones, perks.Wines, perks.Shields);
        (emperor.shield, emperor.healAmount) = (cOne.cStats.shield, WineHealFor(cOne));
        gaulTrainer.SetTrainerType(TrainerType.StoneThrower, GaulStones, GaulWines, GaulShields);
        // The Gaul's wine heals nothing. Both amounts must be set before they are handed to the
        // consumables below.
        gaulTrainer.healAmount = 0;
        Scene.Get<ConsumableManager>().SetHealAmounts(emperor.healAmount, gaulTrainer.healAmount);
    }

    IEnumerator<Wait> CutToTheHall()
    {
        // Kept short, since a player who comes this way has seen the long opening before.
        const float Glance = 0.1f;
        battleCam.ArcadePos(ArcadeShot.Hall);
        battleCam.CinemaBarsCutscene(Beat / 2, fadeIn: false);
        yield return Wait.Seconds(Glance);
    }

    // The emperor at his wine, and then the first rebel at the far end of the hall.
    IEnumerator<Wait> ShowTheDanger()
    {
        battleCam.ToggleCinemaBars(true);
        battleCam.ArcadePos(ArcadeShot.Emperor);
        battleCam.ArcadeIntro(ArcadeMove.AwayFromEmperor);
        yield return Wait.Seconds(Beat);
        emperor.Animate("Drink");
        Sound.Consume();
        yield return Wait.Seconds(Beat);
        title.PlayMapTitleAnim(ArenaId.Palace);
        yield return Wait.Seconds(Beat);
        Sound.MapName(ArenaId.Palace);
        yield return Wait.Seconds(3 * Beat);
        battleCam.ArcadeIntro(ArcadeMove.ToEntrance);
        yield return Wait.Seconds(Beat);
        // The rebel is let go while the camera is at the entrance, three beats before it turns
        // back to the player.
        ReleaseEnemy();
        yield return Wait.Seconds(3 * Beat);
        battleCam.ArcadeIntro(ArcadeMove.BackToPlayer);
        yield return Wait.Seconds(2 * Beat);
        battleCam.CinemaBarsCutscene(0, fadeIn: false);
    }

    /// <summary>
    /// Frees the rebel and resets his AI together, so he starts afresh after being held. The
    /// opening uses it for the first rebel, and FightOn whenever a halted fight resumes.
    /// </summary>
    void ReleaseEnemy()
    {
        cTwo.Freeze(false);
        cTwo.AIResetActionAndMovement();
    }
}
