namespace Tarnwickfolk.Game;

public sealed partial class ArmyAI
{
    ArmyOrder? loadedOrder;

    /// <summary>Whether an order from the save waits for the next step, and holds the army until then.</summary>
    public bool HasLoadedOrder => loadedOrder is not null;

    /// <summary>Gives up the goal; an army on the march goes on towards what the player inherits.</summary>
    public void HandOverToPlayer()
    {
        if (Army.moving)
            Begin(Goal.Wait);
        else
            Wait();
    }

    /// <summary>Carries on with the player's last order, which is newer than any from the save.</summary>
    public void AIOrderFromOldPlayerAction()
    {
        if (Army.moving)
            loadedOrder = null;

        if (Army.targetArmy is { } enemy)
            AttackArmy(enemy);
        else if (Army.targetTown is { } town && town.faction != Army.faction)
            ConquerTown(town);
        else if (Army.targetTown is not null)
            Recruit();
        else if (Army.moving)
            GuardPosition(Army.nav.Destination);
        else
            Wait();
    }

    /// <summary>An order that was loaded and still waits is saved as it came.</summary>
    public ArmyOrder SaveAIOrderAndTarget() => loadedOrder ?? new(goal, goal switch
    {
        Goal.Wait => 0,
        Goal.Attack => Map.GetArmyId(Army.targetArmy),
        _ => Map.GetIndexFromTown(Army.targetTown),
    });

    public void LoadAIOrderAndTarget(ArmyOrder order) => loadedOrder = order;

    /// <summary>Drops a loaded order that was for or against a beaten army, whose slot may be mustered again at once.</summary>
    public void ForgetLoadedOrderAbout(Army beaten)
    {
        if (beaten != Army && loadedOrder != new ArmyOrder(Goal.Attack, Map.GetArmyId(beaten)))
            return;

        loadedOrder = null;
        Wait();
    }

    protected override void OnStep()
    {
        if (loadedOrder is not { } order)
            return;

        loadedOrder = null;
        Begin(order.Goal);
        switch (goal)
        {
            case Goal.Recruit: Recruit(); break;
            case Goal.Attack when Map.armies[order.Target].spawned: AttackArmy(Map.armies[order.Target]); break;
            case Goal.Attack: Wait(); break;
            case Goal.Conquer: ConquerTown(Map.towns[order.Target]); break;
            default: DecideNewGoal(); break;
        }
    }
}
