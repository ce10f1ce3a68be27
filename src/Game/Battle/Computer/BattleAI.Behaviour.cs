namespace Tarnwickfolk.Game;

// What he notices between his decisions: a foe too close, a gift on the sand, a blow on its way, the state of the fight.
public sealed partial class BattleAI
{
    // His temper and wits on the scale of one to ten: even in the middle, timid below, bold and sharp above.
    const int TimidAtMost = 3, Even = 5, BoldFrom = 7, SharpFrom = 7, SharpestRoused = 9;

    bool secondWind;

    ConsumableManager consumableManager => field ??= Scene.Get<ConsumableManager>();

    void CheckBehaviour(CharacterMaster foe)
    {
        var hasMoved = BackOff(foe);
        hasMoved |= RunFor(ConsumableType.Wine) || RunFor(ConsumableType.Shield);
        if (Roll(intelligence) && IsThreatenedBy(foe))
            MeetAttack(foe, hasMoved);
        if (!secondWind)
            LookForSecondWind(foe);
        behaviourTimer = BehaviourInterval;
    }

    bool BackOff(CharacterMaster foe)
    {
        const float ElbowRoom = 1;
        var isCramped = DistanceTo(foe) < cMaster.GetWeaponRange() + ElbowRoom;
        if (!isCramped || IsStriking(cMaster) || IsCloseToLimit(Heading.Backward))
            return false;

        Dash(Heading.Backward);
        return true;
    }

    bool RunFor(ConsumableType gift)
    {
        const float RunSeconds = 0.4f;
        if (!consumableManager.ConsumableExists(cMaster.Team, gift))
            return false;

        Move(HeadingTo(consumableManager.GetTeamConsumableXPosition(cMaster.Team, gift)), RunSeconds);
        actionTimer = RunSeconds;
        return true;
    }

    bool IsThreatenedBy(CharacterMaster foe)
    {
        const float Reach = 3, ChargingReach = 5;
        return IsStriking(foe) && DistanceTo(foe) < (foe.IsMovingForward ? ChargingReach : Reach);
    }

    void MeetAttack(CharacterMaster foe, bool hasMoved)
    {
        const int PushesOneIn = 2;
        if (cMaster.IsAttacking)
        {
            if (!hasMoved && IsCloseToLimit(Heading.Forward))
                Dash(Heading.Forward);
            return;
        }

        if (!hasMoved && !IsCloseToLimit(Heading.Backward) && !Roll(aggressiveness))
            Dash(Heading.Backward);
        if (!cMaster.IsPrepping)
            cMaster.PrepareAction(Rng.OneIn(PushesOneIn) ? Push : foe.HighStance == cMaster.HighStance ? Swing : SwitchStance);
    }

    // Once in a fight: far behind he changes his ways, and far ahead he presses on.
    void LookForSecondWind(CharacterMaster foe)
    {
        const int WideLead = 50, OwnHealthLow = 75, FoeHealthLow = 50;
        var healthDifference = cMaster.GetHealth() - foe.GetHealth();
        var isLosing = healthDifference < -WideLead && cMaster.GetHealth() < OwnHealthLow;
        var isWinning = healthDifference > WideLead && foe.GetHealth() < FoeHealthLow;
        secondWind = isLosing || isWinning;
        if (!secondWind)
            return;

        aggressiveness = (isLosing, aggressiveness) switch
        {
            (true, > Even) => Between(1, TimidAtMost),
            (true, _) => Between(BoldFrom, maxBehaviourValue),
            (false, < Even) => aggressiveness + Between(3, 6),
            (false, < BoldFrom) => aggressiveness + Between(2, 4),
            _ => aggressiveness,
        };
        if (intelligence < SharpFrom)
            intelligence = Between(SharpFrom, SharpestRoused);

        static int Between(int least, int most) => Rng.Range(least, most + 1);
    }
}
