namespace Tarnwickfolk.Driving;

public sealed partial class Driver
{
    /// <summary>The fight of the current scene.</summary>
    public BattleMaster Battle => Scene.Get<BattleMaster>();

    /// <summary>Steps through a battle's intro.</summary>
    public Driver WaitForFight() => WaitFor("PauseBtn");

    public Driver WaitForResults() => WaitFor("GameOverMenu").Wait(1);

    /// <summary>Has a fighter's opponent cut him down where he stands.</summary>
    public Driver Kill(CharacterMaster fighter)
    {
        var head = fighter.GetBodyPartTr(BodyPart.Head);
        fighter.cStats.health = 1;
        return WaitUntil(() =>
        {
            fighter.GetHit(AttackType.HighDown, 1, head.Position.XY(), damage: 10, strength: 1, HitSource.Blade);
            return !fighter.IsAlive;
        });
    }
}
