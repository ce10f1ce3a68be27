namespace Tarnwickfolk.Game;

/// <summary>A figure at the arena's side who throws wine and shields to his fighter, and stones at the other.</summary>
public sealed partial class Trainer : Component
{
    public Side team;

    /// <summary>He drinks where others cheer.</summary>
    public bool emperor;

    /// <summary>What one wine restores; he throws none that would be partly wasted.</summary>
    public int healAmount = 20;

    /// <summary>The one that he gives; without one, the catalogue's.</summary>
    public ShieldDefinition? shield;

    readonly int[] stock = new int[Enum.GetValues<ConsumableType>().Length];
    int startStones, startWines, startShields;

    public TrainerType trainerType { get; private set; }

    /// <summary>Whether he takes part in the fight.</summary>
    public bool alive { get; private set; }

    public int stones => stock[(int)ConsumableType.Stone];

    public int wines => stock[(int)ConsumableType.Wine];

    public int shields => stock[(int)ConsumableType.Shield];

    ConsumableManager consumableManager => field ??= Scene.Get<ConsumableManager>();

    BattleHUD battleHUD => field ??= Scene.Get<BattleHUD>();

    Side enemyTeam => BattleTeams.Other(team);

    CharacterMaster friend => consumableManager.FighterOf(team);

    CharacterMaster enemy => consumableManager.FighterOf(enemyTeam);

    public void SetTrainerType(TrainerType type, int stones, int wines, int shields)
    {
        (trainerType, startStones, startWines, startShields) = (type, stones, wines, shields);
        (stock[(int)ConsumableType.Stone], stock[(int)ConsumableType.Wine], stock[(int)ConsumableType.Shield]) =
            (stones, wines, shields);
        battleHUD.SetTrainerStartInventory(
            team, OnOffer(ConsumableType.Stone), OnOffer(ConsumableType.Wine), OnOffer(ConsumableType.Shield));
    }

    public void SetHealAmount(int amount) => healAmount = amount;

    public void SetTrainerShield(ShieldDefinition? given) => shield = given;

    public int GetWines() => wines;

    public void RestoreStartInventory() => SetTrainerType(trainerType, startStones, startWines, startShields);

    /// <summary>Shows or hides him. In a career or a Quick Fight he goes to his place in the arena.</summary>
    public void ToggleGO(bool on)
    {
        Object.Shown = on;
        if (!on)
            battleHUD.SetTrainerStartInventory(team, 0, 0, 0);
        else if (GameMaster.Instance.gameMode is GameMode.Career or GameMode.QuickFight)
            Position = GameMaster.GetTrainerPosition((int)team, GameMaster.Instance.GetCurrentArena());
    }

    public void ToggleTrainer(bool on)
    {
        alive = on;
        if (!on)
            Animate("Idle");
    }

    public void Animate(string trigger) => Child<Animator>("Torso").SetTrigger(trigger);

    protected override void OnFirstFrame()
    {
        const float LeastFirstWait = 1, MostFirstWait = 2;
        var battleMaster = Scene.Get<BattleMaster>();
        battleMaster.careerBattleEnd += OnBattleEnd;
        battleMaster.quickBattleEnd += OnBattleEnd;
        battleMaster.arcadeBattleEnd += OnArcadeBattleEnd;
        stateTimer = Rng.Range(LeastFirstWait, MostFirstWait);
    }

    // He stops wherever he is in his cycle; what he already threw stays where it lies.
    void OnBattleEnd(Side winner) => alive = false;

    // The run goes on for as long as the player wins.
    void OnArcadeBattleEnd(Side winner)
    {
        if (winner == Side.Two)
            ToggleTrainer(false);
    }
}
