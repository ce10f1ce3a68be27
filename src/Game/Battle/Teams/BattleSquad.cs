/*
 * Splits one side of a team battle into a front that fights, a reserve that waits and the resting
 * who were relieved. Tick decides anew when its timer runs out, or at once when forced: the worn
 * are relieved, the front is filled, targets are shared out and the others get places in line. The
 * sets front and resting carry over between decisions, while the lists are refilled from the
 * living. Orders reach a fighter through his enemy field and battleAI; the human's fighter can
 * hold a place in front but is given no orders.
 */
namespace Tarnwickfolk.Game;

/// <summary>Orders one team's computer fighters: a few to the front, each against his own enemy, and the rest in line.</summary>
public sealed class BattleSquad(Side team, int teamSize, float minX, float maxX)
{
    const float DecisionInterval = 0.35f;
    const float ExhaustedShare = 0.35f, FresherBy = 0.25f;

    /// <summary>How near an enemy must be for the human to take a place in the front, and for anyone to fight.</summary>
    const float HumanFrontRange = 5, EngagedRange = 2.2f;

    /// <summary>What an enemy's distance seems to gain for each attacker he has, and to lose for being the current one.</summary>
    const float CrowdingCost = 2.5f, LoyaltyBonus = 0.75f;

    const float FirstRankGap = 1.8f, RankGap = 0.9f, EdgeMargin = 0.5f;

    /// <summary>
    /// Taken from the starting size and not lowered as fighters fall: a team of 5 keeps 3 slots
    /// even when only 2 are left alive.
    /// </summary>
    readonly int frontSlots = FrontSlotsFor(teamSize);
    readonly HashSet<CharacterMaster> front = [], resting = [];

    // Scratch of one decision, kept so that deciding allocates nothing.
    readonly List<CharacterMaster> allies = [], enemies = [], line = [];
    /// <summary>
    /// The order of the fields is the sort order: false comes before true, so the resting go last,
    /// then the lower Wear, then the index into allies as a tie-break.
    /// </summary>
    readonly List<(bool IsResting, float Wear, int Ally)> waiting = [];
    readonly Dictionary<CharacterMaster, int> attackers = [];
    float timer;

    public static int FrontSlotsFor(int teamSize) => teamSize switch { < 2 => 1, <= 3 => 2, <= 6 => 3, _ => 4 };

    public void Tick(float dt, bool force)
    {
        timer -= dt;
        if (timer > 0 && !force)
            return;

        timer = DecisionInterval;
        ListLiving(team, allies);
        ListLiving(BattleTeams.Other(team), enemies);
        front.RemoveWhere(static fighter => !fighter.IsAlive);
        resting.RemoveWhere(static fighter => !fighter.IsAlive);
        if (allies.Count == 0 || enemies.Count == 0)
            return;

        // Relief must come before the front is formed, since it opens the slots that fresh
        // fighters then take.
        RelieveTheExhausted();
        FormFront();
        SendIntoFight();
        LineUpTheRest();
    }

    /// <summary>
    /// A fallen fighter can be fielded again before the next decision, and would then pass as
    /// living and keep his old place if he were not dropped here.
    /// </summary>
    public void Forget(CharacterMaster fighter)
    {
        front.Remove(fighter);
        resting.Remove(fighter);
    }

    static void ListLiving(Side side, List<CharacterMaster> living)
    {
        living.Clear();
        living.AddRange(BattleTeams.Team(side));
        living.RemoveAll(static fighter => !fighter.IsAlive);
    }

    static float HealthShare(CharacterMaster fighter) =>
        fighter.cStats.maxHealth <= 0 ? 1 : (float)fighter.cStats.health / fighter.cStats.maxHealth;

    /// <summary>
    /// With no enemy the gap is float.MaxValue, so that every range test fails.
    /// </summary>
    static float GapToEnemy(CharacterMaster ally) => BattleTeams.NearestEnemy(ally) is { } foe ? ally.GapTo(foe) : float.MaxValue;

    /// <summary>
    /// A fighter outside the front still fights when an enemy comes within 2.2 of him, rather than
    /// holding his place in line.
    /// </summary>
    bool IsEngaged(CharacterMaster ally) => front.Contains(ally) || GapToEnemy(ally) < EngagedRange;

    bool IsInReserve(CharacterMaster ally) => !ally.player && !front.Contains(ally) && !resting.Contains(ally);

    /// <summary>
    /// A fighter is relieved only when his health share is at most 0.35 and somebody in reserve
    /// beats it by more than 0.25: at 0.3, a reserve at 0.5 changes nothing, but one at 0.6
    /// relieves him. The removal stands last in the test, so that it happens only when the rest
    /// holds.
    /// </summary>
    void RelieveTheExhausted()
    {
        var freshest = 0f;
        foreach (var ally in allies)
            freshest = IsInReserve(ally) ? Math.Max(freshest, HealthShare(ally)) : freshest;

        foreach (var ally in allies)
        {
            var share = HealthShare(ally);
            if (!ally.player && share <= ExhaustedShare && freshest > share + FresherBy && front.Remove(ally))
                resting.Add(ally);
        }
    }

    /// <summary>
    /// Slots go first to the human if he is near an enemy, then to those who already held one, then
    /// to the nearest in reserve. When the human steps into a full front, the last of the old
    /// members in the order of allies falls back into the reserve.
    /// </summary>
    void FormFront()
    {
        line.Clear();
        line.AddRange(front);
        front.Clear();
        if (allies.Find(static ally => ally.player) is { } human && GapToEnemy(human) < HumanFrontRange)
            front.Add(human);

        foreach (var ally in allies)
        {
            if (front.Count < frontSlots && !ally.player && line.Contains(ally))
                front.Add(ally);
        }

        while (front.Count < frontSlots && NearestInReserve() is { } fresh)
            front.Add(fresh);

        // The resting return only when the reserve is used up and slots are still open.
        foreach (var ally in allies)
        {
            if (front.Count < frontSlots && resting.Remove(ally))
                front.Add(ally);
        }
    }

    CharacterMaster? NearestInReserve()
    {
        CharacterMaster? nearest = null;
        foreach (var ally in allies)
        {
            if (IsInReserve(ally) && (nearest is null || GapToEnemy(ally) < GapToEnemy(nearest)))
                nearest = ally;
        }

        return nearest;
    }

    void SendIntoFight()
    {
        attackers.Clear();
        // Each choice is counted before the next ally chooses, so that later ones see how crowded
        // an enemy already is. The human's own target counts too.
        foreach (var ally in allies)
        {
            if (!IsEngaged(ally))
                continue;

            if (!ally.player)
            {
                ally.enemy = BestTargetFor(ally);
                ally.battleAI.SetSquadOrder(engaged: true, ally.Position.X);
            }

            if (ally.enemy is { } target)
                attackers[target] = attackers.GetValueOrDefault(target) + 1;
        }
    }

    /// <summary>
    /// The lowest score wins, and the earlier enemy on a tie. A foe at 2 with one attacker scores
    /// 4.5 and loses to a free one at 4, but as the current enemy he scores 3.75 and is kept. Needs
    /// at least one living enemy, which Tick has checked.
    /// </summary>
    CharacterMaster BestTargetFor(CharacterMaster ally)
    {
        var (best, lowest) = (enemies[0], float.MaxValue);
        foreach (var foe in enemies)
        {
            var crowding = CrowdingCost * attackers.GetValueOrDefault(foe);
            var score = ally.GapTo(foe) + crowding - (foe == ally.enemy ? LoyaltyBonus : 0);
            if (score < lowest)
                (best, lowest) = (foe, score);
        }

        return best;
    }

    // The freshest wait nearest to the front, and those who rest behind them all.
    void LineUpTheRest()
    {
        waiting.Clear();
        for (var i = 0; i < allies.Count; i++)
        {
            if (!allies[i].player && !IsEngaged(allies[i]))
                waiting.Add((resting.Contains(allies[i]), -HealthShare(allies[i]), i));
        }

        waiting.Sort();
        var frontX = MeanFrontX();
        for (var rank = 0; rank < waiting.Count; rank++)
        {
            var ally = allies[waiting[rank].Ally];
            // Ranks 0, 1 and 2 stand 1.8, 2.7 and 3.6 from the mean of the front, on the side that
            // the sign of dir gives.
            var holdX = frontX + (RankGap * rank + FirstRankGap) * ally.cMotor.dir;
            ally.enemy = BattleTeams.NearestEnemy(ally);
            // Math.Clamp throws when its limits cross, so the arena must be at least 1 wide.
            ally.battleAI.SetSquadOrder(engaged: false, Math.Clamp(holdX, minX + EdgeMargin, maxX - EdgeMargin));
        }
    }

    // The front is empty only when the human is alone, and then nobody waits behind it.
    float MeanFrontX()
    {
        var mean = 0f;
        foreach (var fighter in front)
            mean += fighter.Position.X / front.Count;
        return mean;
    }
}
