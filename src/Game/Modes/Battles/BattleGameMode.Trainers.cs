namespace Tarnwickfolk.Game;

public abstract partial class BattleGameMode
{
    const float WineShareOfHealth = 0.2f;

    /// <summary>Those that the scene began with, hidden since or not.</summary>
    protected Trainer[] trainers { get; private set; } = [];

    protected static int WineHealFor(CharacterMaster fighter) => Maths.Round(fighter.cStats.maxHealth * WineShareOfHealth);

    protected void ToggleTrainers(bool on)
    {
        foreach (var trainer in trainers)
            trainer.ToggleTrainer(on);
    }

    /// <summary>Has each side's wine restore a fifth of its duellist's health.</summary>
    protected void SetTrainersHealAmount()
    {
        Scene.Get<ConsumableManager>().SetHealAmounts(WineHealFor(cOne), WineHealFor(cTwo));
        foreach (var trainer in trainers)
            trainer.healAmount = WineHealFor(battleMaster.FighterOf(trainer.team));
    }
}
