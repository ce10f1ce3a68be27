namespace Tarnwickfolk.Game;

/// <summary>Keeps a battle's javelins and knows which of them each fighter carries.</summary>
public sealed partial class ThrowableManager : Component
{
    public const int MaxJavelins = 72;

    const float PickupReach = 1;
    const float ForcePerForwardSpeed = 0.05f;

    public required Prefab javelinPrefab;
    public required Sprite[] javSprite;

    readonly Dictionary<CharacterMaster, Kit> kits = [];
    List<Throwable> javelin = [];
    CharacterMaster cOne = null!;
    CharacterMaster cTwo = null!;

    public IReadOnlyList<Throwable> Javelins => javelin;

    /// <summary>Once a battle has a winner, javelins that are still in the air harm no one.</summary>
    public bool BattleIsDecided { get; set; }

    public Sprite SpriteOf(JavelinSprite look) => javSprite[(int)look];

    public void SetPlayerThrowables(int p1Javs, int p2Javs)
    {
        ThrowablesToInventory(cOne, p1Javs);
        ThrowablesToInventory(cTwo, p2Javs);
    }

    /// <summary>Gives a fighter a fresh kit in place of whatever he carries.</summary>
    public void RespawnThrowables(CharacterMaster fighter, int javs)
    {
        foreach (var carried in javelin.Where(candidate => candidate.owner == fighter))
            carried.Despawn();
        kits.Remove(fighter);
        ThrowablesToInventory(fighter, javs);
    }

    public void RespawnPlayerThrowables(Side player, int javs) => RespawnThrowables(LeadOf(player), javs);

    public bool CanThrow(CharacterMaster fighter) => JavsOf(fighter) > 0;

    /// <summary>What he carries on his back, not counting one in his hand.</summary>
    public int JavsOf(CharacterMaster? fighter) => fighter is not null && kits.TryGetValue(fighter, out var kit) ? kit.count : 0;

    /// <summary>The duellist on a side, told by a direction as javelins carry it: P1 for 1 or more.</summary>
    public CharacterMaster Lead(int dir) => dir >= 1 ? cOne : cTwo;

    public void PrepareThrow(CharacterMaster fighter)
    {
        var kit = KitOf(fighter);
        var slot = Array.FindIndex(kit.inv, static carried => carried is not null);
        if (kit.inHand is not null || slot < 0)
            return;

        (kit.inHand, kit.inv[slot]) = (kit.inv[slot], null);
        kit.inHand?.ToHand(fighter.GetThrowHand());
        kit.count--;
        UpdateCharacterJavs(fighter);
    }

    /// <param name="xVel">The thrower's own speed, which strengthens a throw on the run.</param>
    public void Throw(CharacterMaster fighter, float xVel) =>
        TakeFromHand(fighter)?.Throw(1 - ForcePerForwardSpeed * fighter.cMotor.dir * xVel);

    public void DropJavelinInHand(CharacterMaster fighter)
    {
        if (TakeFromHand(fighter) is { } held)
            held.Drop(held.Position);
        UpdateCharacterJavs(fighter);
    }

    public void DropJavelinInHand(Side side) => DropJavelinInHand(LeadOf(side));

    /// <summary>Scatters all that a fallen fighter carried, the one in his hand too, from his corpse.</summary>
    public void DropJavelinsInInventory(CharacterMaster fighter)
    {
        var point = fighter.GetDeathFollowTr()?.Position ?? fighter.Position;
        foreach (var carried in javelin.Where(candidate => candidate.owner == fighter))
            carried.Drop(point);
        kits.Remove(fighter);
        UpdateCharacterJavs(fighter);
    }

    public void DropJavelinsInInventory(Side side) => DropJavelinsInInventory(LeadOf(side));

    internal void CheckForPickup(Throwable lying)
    {
        if ((PickerFrom(Side.One, lying) ?? PickerFrom(Side.Two, lying)) is not { } picker)
            return;

        KitOf(picker).count++;
        lying.GetPickedUp(picker);
    }

    internal void FinishPickup(Throwable picked, CharacterMaster picker)
    {
        if (picker.IsAlive)
            AddToInventory(picked, picker);
        else
            picked.Drop(picked.Position);
        UpdateCharacterJavs(picker);
    }

    protected override void OnCreate()
    {
        cOne = Scene.Get("P1").Get<CharacterMaster>();
        cTwo = Scene.Get("P2").Get<CharacterMaster>();
        javelin = Pool.Members<Throwable>(Object, "Javelin");
    }

    /// <summary>Whom a javelin wounds in a duel: the lead of the side that it flies at.</summary>
    internal CharacterMaster DefaultVictim(int javDir) => Lead(javDir);

    /// <summary>Tells the fighter how many he now carries, which shows or hides his javelin button.</summary>
    void UpdateCharacterJavs(CharacterMaster fighter) => fighter.UpdateJavs(JavsOf(fighter));

    CharacterMaster LeadOf(Side side) => side == Side.One ? cOne : cTwo;

    Kit KitOf(CharacterMaster fighter) => kits.TryGetValue(fighter, out var kit) ? kit : kits[fighter] = new Kit();

    Throwable? TakeFromHand(CharacterMaster fighter)
    {
        var kit = KitOf(fighter);
        (var held, kit.inHand) = (kit.inHand, null);
        return held;
    }

    CharacterMaster? PickerFrom(Side side, Throwable lying)
    {
        foreach (var fighter in BattleTeams.Team(side))
        {
            var isNear = Vector3.Distance(fighter.Position, lying.Position) < PickupReach;
            if (isNear && fighter.IsAlive && KitOf(fighter).count < Kit.Capacity)
                return fighter;
        }

        return null;
    }

    void ThrowablesToInventory(CharacterMaster fighter, int javs)
    {
        var kit = KitOf(fighter);
        for (var given = 0; given < javs && kit.count < Kit.Capacity && FreeJavelin() is { } free; given++, kit.count++)
            AddToInventory(free, fighter);
        UpdateCharacterJavs(fighter);
    }

    // The kit's count has kept a place free for it.
    void AddToInventory(Throwable added, CharacterMaster fighter)
    {
        var places = KitOf(fighter).inv;
        var slot = Array.IndexOf(places, null);
        places[slot] = added;
        added.ToInventory(fighter, slot);
    }

    Throwable? FreeJavelin() =>
        javelin.Find(static candidate => candidate.State == JavelinState.Free)
        ?? (javelin.Count < MaxJavelins
            ? MakeJavelin()
            : javelin.Find(static candidate => candidate.State is JavelinState.Loose or JavelinState.Stuck));

    Throwable MakeJavelin()
    {
        var made = javelinPrefab.Create(Object);
        made.Name = $"Javelin{javelin.Count}";
        javelin.Add(made.Get<Throwable>());
        return javelin[^1];
    }
}
