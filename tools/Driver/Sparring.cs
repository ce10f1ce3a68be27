namespace Tarnwickfolk.Driving;

/// <summary>Two fighters on a bare floor, seen from one side: ours against the foe, for blows that are dealt by hand.</summary>
public sealed partial class Sparring : IDisposable
{
    public const string SceneName = "Sparring";

    /// <summary>Dresses both as swordsmen without shields or armour, and stands them some way apart.</summary>
    public Sparring(Driver game, Side ours = Side.One, float apart = 6)
    {
        Game = game;
        Ours = BattleTeams.Team(ours)[0];
        Foe = Ours.enemy!;
        foreach (var fighter in new[] { Ours, Foe })
        {
            fighter.cStats.ClearAll();
            fighter.cStats.health = fighter.cStats.maxHealth = 1000;
            fighter.cStats.itemColor = ItemColors.Find(fighter.Team == Side.One ? "color.red" : "color.green");
            fighter.cStats.weapon = Item<WeaponDefinition>("weapon.gladius");
            fighter.cSprites.UpdateAllSprites();
        }

        Line(apart);
    }

    public Driver Game { get; }

    public CharacterMaster Ours { get; }

    public CharacterMaster Foe { get; }

    public ThrowableManager Javelins { get; } = Scene.Get<ThrowableManager>();

    public static Sparring Start(Side ours = Side.One, float apart = 6, DriverOptions? options = null) =>
        new(Driver.InScene(SceneName, options), ours, apart);

    /// <summary>Takes a running game to the floor, with the gore option that its fighters will find there.</summary>
    public static Sparring Enter(Driver game, GoreLevel gore, Side ours = Side.One)
    {
        GameMaster.Instance.option[OptionSlot.Gore] = (int)gore;
        Scene.Load(SceneName);
        return new(game.WaitForScene(SceneName), ours);
    }

    public static T Item<T>(string id) where T : ContentDefinition =>
        ItemManager.Instance.database.Find<T>(id) ?? throw new DriverException($"The catalogue has no {id}.");

    /// <summary>Stands both up afresh, in what their stats list, and lets them settle.</summary>
    public Sparring Line(float apart)
    {
        foreach (var fighter in new[] { Ours, Foe })
            fighter.Respawn(new Vector2(fighter.cMotor.dir * apart / 2, 0));
        Game.Wait(0.2f);
        return this;
    }

    /// <summary>Deals the foe a blow of that base damage at one of his parts.</summary>
    public Sparring Strike(AttackType attack, BodyPart aim, int damage)
    {
        var point = aim == BodyPart.Shield ? Foe.cGore.cShield.Position : Foe.cGore.cBodyPart[aim].Position;
        Foe.lastAttacker = Ours;
        Foe.GetHit(attack, 0, point.XY(), damage, Ours.cStats.strength, HitSource.Blade);
        return this;
    }

    /// <summary>Has ours throw a javelin, and returns as it leaves his hand.</summary>
    public Throwable Throw()
    {
        Game.WaitUntil(() => Ours.IsBlocking);
        Javelins.RespawnThrowables(Ours, 1);
        var javelin = Javelins.Javelins.Single(candidate => candidate.owner == Ours);
        Ours.PrepareThrow(autoThrow: true);
        Game.WaitUntil(() => javelin.State == JavelinState.Flying);
        return javelin;
    }

    public void Dispose() => Game.Dispose();
}
