namespace Tarnwickfolk.Playtest;

/// <summary>A Quick Fight between two computer fighters who differ only in their class.</summary>
/// <param name="Step">How far both have come along their upgrade paths, from 0.</param>
sealed record Duel(GladiatorClassDefinition One, GladiatorClassDefinition Two, int Step, QuickFightSetUp SetUp)
{
    public const float TimeLimit = 240;

    const int NoviceAttribute = 3;

    /// <summary>Every pair of classes in turn, on either side, at every step; arena and extras go by lot.</summary>
    public static IEnumerable<Duel> Series(int seed)
    {
        var lots = new Random(seed);
        var classes = ItemManager.Instance.Classes;
        var pairs = classes.SelectMany(one => classes.Where(two => two != one), (one, two) => (one, two)).ToList();
        var steps = classes.Min(each => ItemManager.GetClassEquipment(each, EquipmentSlot.Weapon).Count);
        for (var round = 0; ; round++)
        {
            foreach (var (index, (one, two)) in pairs.Index())
            {
                yield return new(one, two, (round + index) % steps, new()
                {
                    P1IsHuman = false,
                    Arena = (ArenaId)lots.Next(ArenaMaster.GetAmountOfArenas()),
                    Trainers = lots.Next(2) == 0,
                    Traps = lots.Next(2) == 0,
                    Javelins = lots.Next(2) * CharacterStats.MaxThrowables,
                });
            }
        }
    }

    /// <returns>No winner when the time limit came first.</returns>
    public DuelOutcome Fight(Driver game)
    {
        Equip(GameMaster.Instance.qfP1Stats, One);
        Equip(GameMaster.Instance.qfP2Stats, Two);
        var battle = SetUp.Enter(game).WaitForFight().Battle;
        var start = Clock.Time;
        while (!battle.BattleHasEnded && Clock.Time - start < TimeLimit)
            game.Step();
        return new(this, battle.winner, Clock.Time - start);
    }

    void Equip(CharacterStats record, GladiatorClassDefinition ofClass)
    {
        record.RandomizeAll();
        record.gladiatorClass = ofClass;
        record.strength = record.endurance = NoviceAttribute + Step;
        foreach (var slot in EquipmentSlots.All)
            record.SetItem(slot, ItemManager.GetClassEquipment(ofClass, slot).ElementAtOrDefault(Step));
    }
}
