/*
 * Fights online duels between the game and a scripted opponent who are joined through a relay.
 * OnlineMatch leads through the stages in order: EnterLobby, Meet, ShakeHands and the fight, with
 * StartFight as the short way to the last. In the duels the player's fighter is cOne on Side.One
 * and the opponent's is cTwo on Side.Two. Messages take time to arrive, so a test waits for a
 * visible effect or for a log line containing Dropped before it asserts. Those log lines are how a
 * refused message is recognised.
 */
using static Tarnwickfolk.Driving.OnlineMatch;

namespace Tarnwickfolk.Game.Tests;

public sealed class OnlineDuelTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no case inherits a match
    /// from another, and Dispose ends it even when the test fails.
    /// </summary>
    readonly OnlineMatch match = new();

    Driver Game => match.Game;

    ScriptedOpponent Opponent => match.Opponent;

    public void Dispose() => match.Dispose();

    [Fact]
    public void A_duel_is_fought_to_its_result_and_a_rematch_keeps_the_score()
    {
        match.StartFight();
        var (own, theirs) = (Game.Battle.cOne, Game.Battle.cTwo);
        Assert.Equal(("Aulus", true, "Brennos", false), (own.cStats.name, own.player, theirs.cStats.name, theirs.player));

        Opponent.Call(Side.Two, "TriggerAction", (byte)ActionCode.SwitchStance);
        // Waiting for the health is enough for the stance too, because the stance call was sent
        // first. The blow of 40 takes 250 down to 210.
        match.ReportHit(40, HitType.Hit).Game.WaitUntil(() => theirs.GetHealth() < 250);
        Assert.Equal((210, true), (theirs.GetHealth(), theirs.HighStance));

        match.Win().Game.Tap("GORestartBtn");
        Assert.Equal("Waiting for your opponent…", Game.TextOf("OppStatusText"));
        // The rematch takes two steps: the guest's wish answers the player's tap and loads the
        // lobby, then his ready event loads the arena. Each Await holds the script until the game
        // has sent its scene message, so the events cannot overtake it.
        Opponent.Event(MultiplayerGameMode.wantsToRestartEventCode, GuestByte).Await(MessageKind.LoadScene)
            .Event(MultiplayerLobby.readyForRestartEventCode, 0).Await(MessageKind.LoadScene);

        // The new scene needs a new handshake. The player's own fighter dies this time, so the
        // banners must read one win each, which shows that the first result outlived the reload.
        match.ShakeHands().Game.WaitForFight().Kill(Game.Battle.cOne).WaitForResults();
        Assert.Equal(("1", "1"), (Game.TextOf("P1Banner/Wins/Value"), Game.TextOf("P2Banner/Wins/Value")));
        Assert.Equal(1, GameMaster.Instance.GetSocialStat(SocialStat.MultiplayerWins));
    }

    /// <summary>
    /// The rematch stage appears with a lost relay but not with a lost opponent, because an
    /// opponent who leaves there sends the player to the menu without a notice, as the next test
    /// shows.
    /// </summary>
    [Theory]
    [InlineData("lobby", true)]
    [InlineData("rematch", true)]
    [InlineData("handshake", false)]
    [InlineData("intro", false)]
    [InlineData("intro", true)]
    [InlineData("fight", false)]
    [InlineData("fight", true)]
    [InlineData("results", false)]
    [InlineData("results", true)]
    public void A_player_who_loses_his_opponent_or_the_relay_is_told_and_gets_back_to_the_menu(string stage, bool relayStops)
    {
        // The arms are run for what they do to the match, and their result is discarded. The last
        // arm serves the results stage.
        _ = stage switch
        {
            "lobby" => match.EnterLobby(),
            "handshake" => match.EnterLobby().Meet(),
            "intro" => match.EnterLobby().Meet().ShakeHands(),
            "fight" => match.StartFight(),
            "rematch" => AwaitRematch(),
            _ => match.StartFight().Win(),
        };

        (relayStops ? match.Relay! : (IDisposable)Opponent).Dispose();

        // On the results screen the news goes to the status line under the result; at the other
        // stages it goes to the lobby's description text.
        var notice = stage == "results" ? "OppStatusText" : "MultiplayerLobby/Description";
        var news = relayStops ? "connection was lost" : "Your opponent has";
        Game.WaitUntil(() => Game.IsShown(notice) && Game.TextOf(notice).Contains(news), seconds: 10);
        Game.Wait(0.2f).Press(Key.Escape).WaitForScene(MenuScene);
    }

    [Fact]
    public void An_opponent_who_leaves_the_lobby_takes_the_player_straight_back_to_the_menu()
    {
        AwaitRematch();

        Opponent.Dispose();

        // The short limit is the point of the test: there is no notice to read and no key to press
        // first.
        Game.WaitForScene(MenuScene, seconds: 1);
    }

    [Fact]
    public void A_room_that_cannot_be_made_leaves_the_line_as_it_was()
    {
        match.EnterLobby();
        var searching = Game.TextOf("Description");

        // The callback is called directly, so the failure needs no relay that refuses a room.
        Scene.Get<MultiplayerLobby>().OnCreateRoomFailed();

        // The line stays, but the search is over: the emblem tells that nothing more will come of it.
        Game.Step();
        Assert.Equal((searching, "failed"), (Game.TextOf("Description"), Scene.Get("Emblem").Get<Animator>().Playing));
        Game.Tap("BackBtn").WaitForScene(MenuScene);
    }

    [Fact]
    public void After_an_advertisement_a_lobby_that_found_its_room_full_sounds_again_and_searches_anew()
    {
        using ScriptedOpponent first = new(Game, match.Address), second = new(Game, match.Address);
        // Two scripted players fill the room, which makes the player the third to ask and brings
        // him the message that it is full.
        first.JoinRoom("Forum7");
        second.JoinRoom("Forum7");
        Game.Tap("SMFriendOpp").Tap("RoomNameInput").Type("Forum7").Tap("SMConfirmBtn").WaitForScene(LobbyScene);
        Game.WaitUntil(() => Game.TextOf("Description").Contains("full"));

        (GameMaster.Instance.mpRandomOpponent, var sound) = (true, SoundManager.instance);
        // Stands for the silence during an advertisement. The call below has to lift it again,
        // which the volume check at the end confirms.
        sound.MuteSounds(true);
        Scene.Get<MultiplayerLobby>().StartMatchmakingAfterAd();

        Game.WaitUntil(() => Network.InRoom);
        Assert.Equal(Loc.Get("MultiplayerLobby/SearchingForAnOpponent"), Game.TextOf("Description"));
        Assert.True(sound.musicSource.Volume > 0);
    }

    // Both asked for a rematch, and the host waits in the lobby for the guest to say that he is there.
    OnlineMatch AwaitRematch()
    {
        // The guest's ready event is left out on purpose. Sending it would let the host load the
        // arena, and the lobby stage that the callers want would be over.
        match.StartFight().Win().Game.Tap("GORestartBtn");
        Opponent.Event(MultiplayerGameMode.wantsToRestartEventCode, GuestByte).Await(MessageKind.LoadScene);
        Game.WaitForScene(LobbyScene).WaitUntil(() => Game.TextOf("Description").Contains("rematch"));
        return match;
    }

    [Fact]
    public void Back_leaves_a_handshake_that_never_ends_and_a_room_that_is_full()
    {
        // Meet without ShakeHands leaves the handshake open, so Back is pressed in the middle of
        // it.
        match.EnterLobby().Meet().Game.Press(Key.Escape).WaitForScene(MenuScene);

        using ScriptedOpponent first = new(Game, match.Address), second = new(Game, match.Address);
        first.JoinRoom("Forum7");
        second.JoinRoom("Forum7");
        // The name is typed with a space and an exclamation mark, yet it must lead to the full
        // room Forum7, so both characters have to be dropped from the input.
        Game.Tap("SMFriendOpp").Tap("RoomNameInput").Type("Forum 7!").Tap("SMConfirmBtn").WaitForScene(LobbyScene);

        Game.WaitUntil(() => Game.TextOf("Description").Contains("full")).Tap("BackBtn").WaitForScene(MenuScene);
    }

    [Fact]
    public void Changing_region_reconnects_and_leaves_the_way_to_a_duel_open()
    {
        Game.Tap("SMConnectBtn").Tap("RMRegionBtn/ArrowLeft").Tap("RMConfirmBtn");
        // One step to the left of the starting region gives USW. The label is in capitals, while
        // the saved value below is in lower case.
        Game.WaitUntil(() => Game.TextOf("SMDescription") == "Region: USW");

        match.EnterLobby();
        Assert.Equal("usw", SaveSystem.Progress.multiplayer.server);
    }

    [Fact]
    public void A_host_can_send_his_guest_only_to_the_duels_own_scenes()
    {
        // The opponent enters the room first and so becomes its host; the player joins as the
        // guest, who follows the host's scene changes.
        Opponent.JoinRoom("Forum");
        Game.Tap("SMFriendOpp").Tap("RoomNameInput").Type("Forum").Tap("SMConfirmBtn").WaitUntil(() => Network.InRoom);

        Opponent.LoadScene("../prefabs/ui/card");

        Game.WaitUntil(() => Game.Log.Any(line => line.Text.Contains("Dropped")));
        Assert.Equal(LobbyScene, Scene.Name);
    }

    // A verdict on his own fighter is the guest's to give, but only one that a blow can have.
    [Theory]
    [InlineData(AttackType.HighSwing, HitType.Killed, 8)]
    [InlineData(AttackType.HighSwing, HitType.Killed, 100)]
    [InlineData(AttackType.HighSwing, HitType.Hit, (int)BodyPart.Dummy)]
    [InlineData(AttackType.HighSwing, HitType.KnockBack, (int)BodyPart.Torso)]
    [InlineData((AttackType)CharacterMaster.KnockBackCode, HitType.Killed, (int)BodyPart.Torso)]
    [InlineData((AttackType)CharacterMaster.KnockBackCode, HitType.KnockBack, (int)BodyPart.Head)]
    public void A_verdict_that_no_blow_can_have_is_dropped(AttackType attack, HitType outcome, int part)
    {
        match.StartFight();
        var theirs = Game.Battle.cTwo;

        // The arguments are damage, source, attack, outcome and part. The damage of 40 and the
        // blade would do for an ordinary hit, so the refusal must come from the last three.
        Opponent.Call(Side.Two, "GetHit", 40, (byte)HitSource.Blade, (byte)attack, (byte)outcome, (byte)part);
        Game.WaitUntil(() => Game.Log.Any(line => line.Text.Contains("Dropped")));

        Assert.Equal((true, 250), (theirs.IsAlive, theirs.GetHealth()));
        // A refused message is logged, but not as an error.
        Assert.DoesNotContain(Game.Log, line => line.Level == LogLevel.Error);
    }

    // However the guest names the blow, his fighter lies dead when it leaves him no health, and has none when it kills him.
    [Theory]
    [InlineData(255, HitType.Light)]
    [InlineData(250, HitType.Critical)]
    [InlineData(10, HitType.Killed)]
    public void A_blow_that_leaves_no_health_ends_the_duel(byte damage, HitType outcome)
    {
        match.StartFight();
        var theirs = Game.Battle.cTwo;

        match.ReportHit(damage, outcome).Game.WaitForResults();

        Assert.Equal((false, 0), (theirs.IsAlive, theirs.GetHealth()));
        Assert.Equal((1, 0), (GameMaster.Instance.mpWins, GameMaster.Instance.mpLosses));
    }

    // A guest who could stun at will would keep the player's fighter reeling: only his own blocked swing earns one.
    [Fact]
    public void The_players_fighter_reels_only_from_a_stun_that_a_block_of_his_swing_earned()
    {
        match.StartFight();
        var own = Game.Battle.cOne;

        Opponent.Call(Side.One, "GetStunned", 0);
        // A reported block earns nothing while the player has not swung, so this stun is dropped
        // like the bare one before it, which makes two.
        match.ReportHit(0, HitType.None, BodyPart.Shield).Opponent.Call(Side.One, "GetStunned", 0);
        Game.WaitUntil(() => Drops == 2);

        Game.Press(Key.Left).WaitUntil(() => own.IsAttacking);
        Opponent.Call(Side.One, "GetStunned", 0);
        // This swing met no reported block, so its stun is the third drop. Waiting until he blocks
        // again lets the swing end before the next one starts.
        Game.WaitUntil(() => Drops == 3).WaitUntil(() => own.IsBlocking);

        Game.Press(Key.Left).WaitUntil(() => own.IsAttacking);
        var standing = own.Position.X;
        // One block earns one stun. The first call asks for the high stance and must land; the
        // second asks for the low one and must be the fourth drop. Had it landed too, the fighter
        // would not end in the high stance.
        match.ReportHit(0, HitType.None, BodyPart.Shield).Opponent
            .Call(Side.One, "GetStunned", 1).Call(Side.One, "GetStunned", 0);
        Game.WaitUntil(() => Drops == 4).Wait(0.1f);

        // He stands on the right and faces left, so a reeling step backwards raises his X.
        Assert.True(own.HighStance && own.Position.X > standing + 0.1f, $"{own.HighStance}, {own.Position.X - standing}");
    }

    // A block told from across the arena cannot have met his blade, however well it is timed.
    [Fact]
    public void A_stun_for_a_block_from_beyond_any_blades_reach_is_refused()
    {
        match.StartFight();
        var (own, other) = (Game.Battle.cOne, Game.Battle.cTwo);
        // The opponent may move his own fighter, so this pose is accepted. It puts him at -5.5
        // while the player stands near 3, about 8.5 apart, and the wait below makes sure that the
        // pose has arrived.
        var atTheFarWall = new MessageWriter().Float(-5.5f).Float(0).Float(0).Float(0).Float(0).Float(0).Written.ToArray();
        Opponent.Say(Topic.Pose, (byte)Side.Two, atTheFarWall);
        Game.WaitUntil(() => own.GapTo(other) > 8);

        Game.Press(Key.Left).WaitUntil(() => own.IsAttacking);
        match.ReportHit(0, HitType.None, BodyPart.Shield).Opponent.Call(Side.One, "GetStunned", 1);
        Game.WaitUntil(() => Drops == 1);

        // The stun asked for the high stance, so a low stance shows that it had no effect.
        Assert.False(own.HighStance);
    }

    // On a slow line each block is told after he has begun his next swing, and each stun must still find its own swing.
    [Fact]
    public void Stuns_told_a_swing_late_all_land()
    {
        match.StartFight();
        var own = Game.Battle.cOne;
        // Two swings are made before the first stun, and the third before the second stun, so the
        // first two stuns arrive while a later swing is already the latest one.
        Swing();
        Swing();

        // The stances asked for alternate between high, low and high, so each stun that lands
        // changes something the wait can see.
        Stun(high: true);
        Swing();
        Stun(high: false);
        Stun(high: true);
        Assert.Equal(0, Drops);

        void Swing()
        {
            var before = own.cMotor.BladeSwings.Latest;
            // Waits for a new swing to be registered rather than for IsAttacking, which could
            // still be true from the swing before.
            Game.Press(Key.Left).WaitUntil(() => own.cMotor.BladeSwings.Latest != before);
        }

        void Stun(bool high)
        {
            match.ReportHit(0, HitType.None, BodyPart.Shield).Opponent.Call(Side.One, "GetStunned", high ? (byte)1 : (byte)0);
            // A drop also ends the wait, so a refused stun shows up in the count of drops instead
            // of as a timeout.
            Game.WaitUntil(() => own.HighStance == high || Drops > 0);
        }
    }

    /// <summary>
    /// Counts from the start of the log, so a test waits for the running total and not for the
    /// drops since its last step.
    /// </summary>
    int Drops => Game.Log.Count(line => line.Text.Contains("Dropped"));

    [Fact]
    public void An_opponent_can_neither_take_nor_hurt_nor_move_the_players_fighter()
    {
        match.StartFight();
        var own = Game.Battle.cOne;
        var farAway = new MessageWriter().Float(-5).Float(9).Float(0).Float(0).Float(0).Float(0).Written.ToArray();

        // Six messages that reach for the player's fighter or for the host's decisions, each of
        // which must be dropped: a claim of ownership, a blow, a stance change, a pose, a
        // character and an arena.
        Opponent.Say(Topic.OwnershipRequest, (byte)Side.One)
            .Call(Side.One, "GetHit", 255, 0, 6, 4, 1)
            .Call(Side.One, "TriggerAction", (byte)ActionCode.SwitchStance)
            .Say(Topic.Pose, (byte)Side.One, farAway)
            .Event(MultiplayerGameMode.assignCharacterEventCode, 0, 5)
            .Event(MultiplayerGameMode.setArenaEventCode, 3);
        Game.WaitUntil(() => Game.Log.Count(line => line.Text.Contains("Dropped")) == 6);

        Assert.Equal((false, 250, false, "Aulus"), (own.IsRemote, own.GetHealth(), own.HighStance, own.cStats.name));
        // The refused pose would have put him at -5, so staying within 0.1 of 3 shows that it was
        // not applied.
        Assert.Equal(3, own.Position.X, 0.1);
    }
}
