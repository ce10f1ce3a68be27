namespace Tarnwickfolk.Game;

public sealed partial class Army
{
    /// <summary>Raised on every arrival, after what the army met there.</summary>
    public event Action? reachedDestination;

    /// <summary>The controlled army has come to a town, whoever holds it.</summary>
    public event Action<Army, Town>? enteredTown;

    /// <summary>It has caught an enemy, and one of the two is the controlled army.</summary>
    public event Action<Army, Army>? engagedArmy;

    /// <summary>Led by the computer, it has come to another faction's town.</summary>
    public event Action<Army, Town>? conqueredTown;

    /// <summary>It has caught an enemy, and the computer leads both.</summary>
    public event Action<Army, Army>? attackedArmy;

    public bool moving { get; private set; }

    public Town? targetTown { get; private set; }

    public Army? targetArmy { get; private set; }

    bool IsControlled => Map.IsPlayerArmy(this);

    bool IsUnderWay => moving && !(ai.Enabled && ai.HasLoadedOrder);

    public void SetPositionAsDestination(Vector3 position)
    {
        StopMoving();
        nav.GoTo(position);
        moving = true;
    }

    public void SetTownAsDestination(Town town)
    {
        SetPositionAsDestination(town.Position);
        targetTown = town;
        town.conquered += TargetTownConquered;
    }

    public void SetArmyAsDestination(Army army)
    {
        SetPositionAsDestination(army.Position);
        targetArmy = army;
        army.destroyed += TargetArmyDestroyed;
    }

    public void StopMoving()
    {
        nav.Stop();
        moving = false;
        ClearTargetTown();
        ClearTargetArmy();
    }

    /// <summary>Arrives at a target that is already within reach, without waiting for time to run.</summary>
    public bool ReachDestinationIfAlreadyThere()
    {
        var target = targetTown ?? (Force?)targetArmy;
        if (!moving || target is null || nav.DistanceTo(target.Position) > nav.stoppingDistance)
            return false;

        ReachedDestination();
        return true;
    }

    protected override void OnFrame()
    {
        if (IsUnderWay && targetArmy is not null)
            nav.GoTo(targetArmy.Position);
    }

    protected override void OnStep()
    {
        if (IsUnderWay && nav.HasArrived)
            ReachedDestination();
    }

    void ReachedDestination()
    {
        moving = false;
        if (targetTown is not null)
            Enter(targetTown);
        else if (targetArmy is not null)
            Engage(targetArmy);

        StopMoving();
        reachedDestination?.Invoke();
        if (IsControlled)
            Map.PauseMap(true);
    }

    void Enter(Town town)
    {
        if (IsControlled)
            enteredTown?.Invoke(this, town);
        else if (town.faction != faction)
            conqueredTown?.Invoke(this, town);
    }

    void Engage(Army other)
    {
        // Where both seek the fight, the player is the defender, even if he is there a step sooner.
        if (IsControlled && other.targetArmy == this)
            other.ReachedDestination();
        else if (other.spawned && other.faction != faction)
            (IsControlled || other.IsControlled ? engagedArmy : attackedArmy)?.Invoke(this, other);
    }

    // The controlled army arrives where it stands, which pauses the map for new orders.
    void TargetArmyDestroyed(Army army)
    {
        if (IsControlled)
            SetPositionAsDestination(Position);
        else
            ai.Wait();
    }

    void TargetTownConquered(Town town)
    {
        bool isStillToConquer = ai.goal == ArmyAI.Goal.Conquer && town.faction != faction;
        if (!IsControlled && !isStillToConquer)
            ai.Wait();
    }

    void ClearTargetTown()
    {
        targetTown?.conquered -= TargetTownConquered;
        targetTown = null;
    }

    void ClearTargetArmy()
    {
        targetArmy?.destroyed -= TargetArmyDestroyed;
        targetArmy = null;
    }
}
