/*
 * Runs a war battle on the unit slots that WarGameManager holds, and leaves the outcome there for
 * the map. SetUp builds the two WarSides and deploys them through the roster, and Intro starts the
 * roster once the opening has played. From then on OnFighterDied drives the battle: it records a
 * fall, then either calls EndBattle or sends for a reserve through Reinforce. Reinforce and
 * DeathSlowMotion can outlast the fight, so they look at battleOver again after waiting.
 */
namespace Tarnwickfolk.Game;

/// <summary>Fights out the two armies that the map sent, a team at a time, until one has nobody left.</summary>
public sealed partial class WarBattleGameMode : BoutGameMode
{
    public required SceneObject battlefield;

    WarSide ours = null!, theirs = null!;
    BattleRoster roster = null!;
    /// <summary>
    /// Null until the first recorded fall. Deaths after the end are not recorded, so it stays the
    /// fighter whose fall decided the battle.
    /// </summary>
    CharacterMaster? lastFallen;

    protected override GameMode Mode => GameMode.War;

    protected override CharacterMaster Victor => WinnerOf(winner);

    protected override CharacterMaster? Vanquished => lastFallen;

    protected override bool IsDefeat => winner != Side.One;

    static WarGameManager War => WarGameManager.Instance;

    bool battleOver => battleMaster.BattleHasEnded;

    /// <summary>The fighter whom the player leads now; the lead of his side until the roster has handed him one.</summary>
    public CharacterMaster PlayerFighter => roster?.Player ?? cOne;

    /// <summary>What a faction gains when its enemy has lost so much power.</summary>
    public static int ConvertToPowerGained(int power)
    {
        // The floor holds even for a loss of nothing. With a multiplier of 0.5, a loss of 30 comes
        // to 15 and pays 20, while a loss of 100 pays 50.
        const int LeastGain = 20;
        return Math.Max(LeastGain, Maths.Round(War.winPowerMultiplier * power));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WireResults();
    }

    protected override void SetUp()
    {
        (Hub.playerCount, War.playerWon) = (1, false);
        ArenaMaster.Instance.HideArenas();
        battleCam.SetBGColor(GameMaster.WarBackground);
        battlefield.Child("Sprites/Town").Shown = War.isTownBattle;
        SetupArmies();
    }

    protected override IEnumerator<Wait> Intro()
    {
        const float IntroSeconds = 2;
        Hub.FadeIn(GameMaster.SlowFade);
        battleCam.CinemaBarsCutscene(IntroSeconds, fadeIn: false);
        battleCam.WarIntro();
        yield return Wait.Seconds(IntroSeconds);
        ClosePreFightMenu();
        roster.StartBattle();
        ShowOverlay(true);
        UpdateScore();
    }

    protected override void ShowOverlay(bool shown)
    {
        base.ShowOverlay(shown);
        ui.Child("Score").Shown = shown;
    }

    // Left before its end, the battle has written nothing, and the map takes it for lost.
    protected override void ExitBattle() => Hub.ToOverworldScene();

    protected override void Celebrate()
    {
        foreach (var fighter in roster.Fighters(winner).Where(fighter => fighter.IsAlive))
            fighter.WonBattle();
    }

    WarSide SideOf(Side team) => team == Side.One ? ours : theirs;

    void SetupArmies()
    {
        var table = FactionManager.Instance;
        var attacker = (Faction: table.factions[War.attackingFaction], Units: War.attackingArmyUnits);
        var defender = (Faction: table.factions[War.defendingFaction], Units: War.defendingArmyUnits);
        // The player becomes Side.One whether he attacks or defends, and IsDefeat and EndBattle
        // rely on it. The unit arrays are passed on uncopied, so SaveCasualties empties the very
        // slots that War holds.
        var (player, enemy) = War.playerIsAttacking ? (attacker, defender) : (defender, attacker);
        ours = new(Side.One, player.Faction, enemy.Faction, player.Units);
        theirs = new(Side.Two, enemy.Faction, player.Faction, enemy.Units);
        table.PlayBattleMusic(enemy.Faction.index);

        var (left, right) = Hub.GetArenaXLimits();
        roster = battleMaster.Object.Add<BattleRoster>();
        roster.Setup(table.TeamSize, cOne, cTwo, left, right);
        roster.SetMarkerColor(player.Faction.color);
        roster.fighterDied += OnFighterDied;
        Deploy(ours, "P1");
        Deploy(theirs, "P2");
    }

    void Deploy(WarSide side, string prefix)
    {
        var camp = battlefield.Child($"{prefix}Banner");
        foreach (var banner in camp.FindAll<WarBannerSprite>())
            banner.SetFaction(side.faction.definition);
        foreach (var tent in camp.FindAll<SpriteView>())
            ItemColors.Apply(tent, side.SideColor);
        ui.Child($"Score/{prefix}Emblem").Get<Image>().sprite = side.faction.definition.icon;
        // Stops at the team size or when the reserve runs out: with a team size of 5, an army of 3
        // fields 3. The rest wait for Reinforce.
        for (var k = 0; k < roster.TeamSize && side.HasReserve; k++)
            side.FieldNextUnit(roster, BattleRoster.LineX(side.team, k), midBattle: false);
    }

    void UpdateScore() =>
        ui.Child("Score/Text").Get<Label>().text = Loc.Get("War/Score", theirs.UnitsRemainingInArmy, ours.UnitsRemainingInArmy);

    void OnFighterDied(CharacterMaster fighter)
    {
        var side = SideOf(fighter.Team);
        // The order matters: once the battle is over RecordFall is not reached, so a late death
        // adds no casualty. It also returns false for a fighter already recorded, so a second
        // report changes nothing.
        if (battleOver || !side.RecordFall(fighter))
            return;

        lastFallen = fighter;
        UpdateScore();
        // Counts the living and the reserve together: nobody on the field but three in reserve
        // still gives 3, and the battle goes on.
        if (side.UnitsRemainingInArmy == 0)
        {
            EndBattle(BattleTeams.Other(side.team));
            return;
        }

        if (side.HasReserve)
            Run(Reinforce(side));
        if (fighter == PlayerFighter || fighter.Attacker is { player: true })
            Run(DeathSlowMotion());
    }

    // With nobody of a side on the field the camera waits, and follows again once the newcomer is on his way.
    IEnumerator<Wait> Reinforce(WarSide side)
    {
        const float Delay = 1, HurriedDelay = 0.6f;
        // Taken before the wait and kept, because it sets the delay and also tells afterwards
        // whether the camera was put to rest and must be released.
        var isFieldEmpty = BattleRoster.AliveCount(side.team) == 0;
        if (isFieldEmpty)
            battleCam.RestCamera();
        yield return Wait.Seconds(isFieldEmpty ? HurriedDelay : Delay);
        // The other side may have lost its last unit during the wait, and nobody may enter a
        // finished battle.
        if (battleOver)
            yield break;

        // An earlier fall may have called the last of the reserve already; the camera must follow him all the same.
        side.FieldNextUnit(roster, BattleRoster.EntranceX(side.team), midBattle: true);
        UpdateScore();
        if (!isFieldEmpty)
            yield break;

        yield return Wait.Seconds(Beat);
        if (!battleOver)
            battleCam.SetBattleCamFollow(true);
    }

    IEnumerator<Wait> DeathSlowMotion()
    {
        const float Scale = 0.3f, Seconds = 0.1f;
        Clock.Scale = Scale;
        yield return Wait.Seconds(Seconds);
        // Normal speed comes back only while the fight is still on; after its end or in another
        // menu stage the clock is left as it stands.
        if (!battleOver && menuStage == MenuStage.Fighting)
            Clock.Scale = 1;
    }

    void EndBattle(Side victor)
    {
        battleMaster.EndTeamBattle(victor);
        // Both sides must be saved before the gains are worked out. PowerLost sums Casualties,
        // which are empty until then, and each gain would otherwise come out as the least one.
        ours.SaveCasualties();
        theirs.SaveCasualties();
        War.playerWon = victor == Side.One;
        // Each side is paid for the harm that it did, whoever won: the player for the enemy's
        // losses, the computer for the player's.
        War.playerPowerGained = ConvertToPowerGained(theirs.PowerLost);
        War.cpuPowerGained = ConvertToPowerGained(ours.PowerLost);
        roster.Stop();
        EndBout(victor);
    }
}
