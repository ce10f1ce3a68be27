/*
 * Walks the game through eight scripted ways of playing and checks the traces they leave. Each
 * theory pairs something expected with the name of the play that should produce it, and asks the
 * shared Plays fixture for that play. Plays runs a walk the first time it is wanted and keeps the
 * resulting record, so many rows can be judged from one run. A walk drives the game to its end and
 * calls Played before the driver is disposed, because the record is built from the live GameMaster
 * and the files in the driver's data folder.
 */
using System.Text.Json.Nodes;

namespace Tarnwickfolk.Game.Tests;

/// <summary>
/// Plays each mode the shortest way a player could, and looks in the analytics file and the player's profile for what
/// the services were told: every event, every placement of a rewarded advertisement, every statistic and every reason to
/// ask for a review.
/// </summary>
public sealed class ServicesInPlayTests(ServicesInPlayTests.Plays plays) : IClassFixture<ServicesInPlayTests.Plays>
{
    /// <summary>
    /// Several rows share a play on purpose: a row costs only a lookup once its play has been
    /// walked. A new event needs a row here and a play whose steps reach it.
    /// </summary>
    public static TheoryData<string, string> Events => new()
    {
        { "firstLaunchStep", Plays.Tutorial },
        { "remoteConfigApplied", Plays.Tutorial },
        { "tutorialStep", Plays.Tutorial },
        { "classPicked", Plays.Tutorial },
        { "modeStarted", Plays.QuickFight },
        { "modeEnded", Plays.QuickFight },
        { "modeSessionEnded", Plays.QuickFight },
        { "achievementUnlocked", Plays.QuickFight },
        { "careerFight", Plays.CareerWins },
        { "adOpportunity", Plays.CareerWins },
        { "rewardedOffered", Plays.CareerWins },
        { "rewardedStarted", Plays.CareerWins },
        { "rewardedCompleted", Plays.CareerWins },
        { "reviewPromptShown", Plays.CareerWins },
        { "careerSurgeon", Plays.CareerLoss },
        { "careerEnded", Plays.CareerLoss },
        { "arcadeRun", Plays.Arcade },
        { "warEnded", Plays.WarWon },
        { "multiplayerMatch", Plays.Online },
    };

    public static TheoryData<string, string> Placements => new()
    {
        { "careerWin", Plays.CareerWins },
        { "careerLoss", Plays.CareerLoss },
        { "arcadeContinue", Plays.Arcade },
        { "warBattle", Plays.WarBattle },
    };

    /// <summary>
    /// The play named must bring the statistic up to the threshold of at least one of its
    /// achievements, not merely raise it. That is why some walks begin from prepared numbers, such
    /// as nine career battles already fought.
    /// </summary>
    public static TheoryData<SocialStat, string> Statistics => new()
    {
        { SocialStat.Kills, Plays.QuickFight },
        { SocialStat.ArcadeHighscore, Plays.Arcade },
        { SocialStat.CareerFame, Plays.CareerWins },
        { SocialStat.CareerBattles, Plays.CareerWins },
        { SocialStat.CareerWins, Plays.CareerWins },
        { SocialStat.TutorialDone, Plays.Tutorial },
        { SocialStat.QuickFightWins, Plays.QuickFight },
        { SocialStat.WarWins, Plays.WarWon },
        { SocialStat.MultiplayerWins, Plays.Online },
    };

    public static TheoryData<string, string> ReviewTriggers => new()
    {
        { "careerWinStreak", Plays.CareerWins },
        { "arcadeHighscore", Plays.Arcade },
        { "warWin", Plays.WarWon },
    };

    [Theory]
    [MemberData(nameof(Events))]
    public void Every_event_is_sent_in_play(string name, string play) =>
        Assert.Contains(plays.Of(play).Events, sent => sent.Name == name);

    [Theory]
    [MemberData(nameof(Placements))]
    public void Every_placement_offers_an_advertisement_and_shows_it(string placement, string play)
    {
        // The order matters, since the comparison below is of sequences. For careerWin this gives
        // adOpportunity, rewardedOffered, rewardedStarted, rewardedCompleted; for careerLoss it
        // gives only the last three.
        string[] told = [.. HasOpportunity(placement) ? ["adOpportunity"] : Array.Empty<string>(),
            "rewardedOffered", "rewardedStarted", "rewardedCompleted"];

        // Distinct keeps the first appearance of each name, so a placement offered again later in
        // the same play, as a second won fight may do, does not lengthen the list. Events without
        // this placement are filtered out first.
        var sent = plays.Of(play).Events.Where(each => each["placement"] == placement).Select(each => each.Name).Distinct();
        Assert.Equal(told, sent);
    }

    // A statistic that crosses the threshold of one of its achievements tells analytics so, and the games service unlocks it.
    [Theory]
    [MemberData(nameof(Statistics))]
    public void Every_statistic_rises_in_play_far_enough_for_an_achievement(SocialStat stat, string play)
    {
        var played = plays.Of(play);

        // The two sets come from different places, the analytics events and the profile file, so a
        // statistic that reached only one of the services fails on its own line.
        Assert.Contains(stat, played.Announced);
        Assert.Contains(stat, played.Unlocked);
    }

    [Theory]
    [MemberData(nameof(ReviewTriggers))]
    public void Every_good_moment_asks_for_a_review_on_its_calm_screen(string trigger, string play) => Assert.Contains(
        plays.Of(play).Events, sent => sent is { Name: "reviewPromptShown" } && sent["trigger"] == trigger);

    // Only the two results pages that end a fight report the chance of one.
    static bool HasOpportunity(string placement) => placement is "careerWin" or "warBattle";

    /// <summary>What a way of playing wrote, and the statistics of the achievements that it told analytics of and that
    /// the player's profile holds.</summary>
    public sealed record Play(
        IReadOnlyList<RecordedEvent> Events, IReadOnlySet<SocialStat> Announced, IReadOnlySet<SocialStat> Unlocked);

    /// <summary>Each way of playing, played once when a test first asks for it.</summary>
    public sealed class Plays
    {
        /// <summary>
        /// These texts are both the keys of the walks and the arguments shown in the test names, so
        /// each must stay unique.
        /// </summary>
        public const string Tutorial = "a first launch through the tutorial into a new career",
            QuickFight = "a quick fight won",
            CareerWins = "two career fights won in a row, the first with its bonus watched",
            CareerLoss = "a career fight lost, the surgeon's favour watched, and the next fight left",
            Arcade = "an arcade run to a high score, with a continue watched",
            WarBattle = "a war battle won, with its power doubled",
            WarWon = "a war won",
            Online = "an online duel won";

        /// <summary>
        /// Shared by the walks that start a driver directly. The online match builds its own
        /// options and has to add the same consent itself.
        /// </summary>
        static readonly DriverOptions Consenting = new() { Consent = Consent.Accepted };

        /// <summary>
        /// Holds the methods without calling them. A name that is missing here throws at the lookup
        /// in Of, before anything is stored.
        /// </summary>
        readonly Dictionary<string, Func<Play>> walks = new()
        {
            [Tutorial] = PlayTutorial,
            [QuickFight] = PlayQuickFight,
            [CareerWins] = PlayCareerWins,
            [CareerLoss] = PlayCareerLoss,
            [Arcade] = PlayArcade,
            [WarBattle] = PlayWarBattle,
            [WarWon] = PlayWarWon,
            [Online] = PlayOnline,
        };

        readonly Dictionary<string, Lazy<Play>> played = [];

        public Play Of(string play)
        {
            // The Lazy is stored before its value is read, so a walk that throws is not repeated:
            // Lazy keeps the exception of its factory and throws it again for each later test that
            // asks for the same play.
            if (!played.TryGetValue(play, out var walked))
                played[play] = walked = new(walks[play]);
            return walked.Value;
        }

        /// <summary>
        /// Call this last in a walk and while the driver is still alive. It turns what the run
        /// wrote into sets of statistics that can be examined after the game is gone.
        /// </summary>
        static Play Played(Driver game)
        {
            // The driver's events are read once, and both the record and the announced ids are
            // taken from that same list.
            var events = game.Events;
            var announced = events.Where(sent => sent.Name == "achievementUnlocked")
                .Select(sent => sent["achievementId"]).ToHashSet();

            // The profile is written at the first unlock of a player who has signed in.
            var profile = Path.Combine(game.DataFolder, "profile.json");
            // Without a profile file the set is empty rather than an error, so a walk that unlocks
            // nothing can still be judged by its events.
            HashSet<string> unlocked = File.Exists(profile)
                ? [.. JsonNode.Parse(File.ReadAllText(profile))!["unlocked"]!.AsObject().Select(entry => entry.Key)]
                : [];
            var achievements = GameMaster.Instance.contentDatabase.achievements;
            // Analytics names an achievement by its id and the profile by its googlePlayId, so
            // each set is matched against its own key. Both are then reduced to statistics: one
            // achievement won is enough for its statistic to be in the set, however many others of
            // the same statistic remain.
            return new(
                events, StatsOf(each => announced.Contains(each.id)), StatsOf(each => unlocked.Contains(each.googlePlayId)));

            HashSet<SocialStat> StatsOf(Func<AchievementDefinition, bool> won) =>
                [.. achievements.Where(won).Select(each => each.stat)];
        }

        // From the third launch of an install on, a good moment brings the question.
        static Driver ThirdLaunch(string scene) => Driver.InScene("Empty", Consenting).Relaunch("Empty").Relaunch(scene);

        /// <summary>
        /// Begins with Launch and waits for the intro instead of starting in a chosen scene, since
        /// the events of a first launch and of the tutorial are wanted. It goes on past the trainer
        /// into the career menus, where picking a character supplies classPicked.
        /// </summary>
        static Play PlayTutorial()
        {
            using var game = Driver.Launch(Consenting).WaitForScene("Intro").Wait(0.5f).Press(Key.Enter);
            new Pupil(game.WaitForScene("Tutorial"), Pupil.Means.Keys).HearTheTrainerOut().ChooseControls()
                .PassMove().HearTheTrainerOut()
                .PassStance().HearTheTrainerOut()
                .PassAttack().HearTheTrainerOut();

            game.WaitForScene("CareerMenus").HearOut().Tap("Start/Select").Tap("CharacterBtn0").Tap("CharSelect/Select");
            return Played(game);
        }

        static Play PlayQuickFight()
        {
            // Signing in comes before the kill, so that the achievements it earns can reach the
            // profile.
            using var game = new QuickFightSetUp().Launch(Consenting).SignIn().WaitForFight();
            game.Kill(game.Battle.cTwo).WaitForResults();
            // Leaving for the main menu, and waiting until it is there, lets the record include
            // what is sent on the way out of the mode.
            GameMaster.Instance.ToMenuScene(GameMode.MainMenu);
            return Played(game.WaitForScene("MainMenus"));
        }

        // The first fight is the tenth of the career and brings the fame of a first achievement.
        static Play PlayCareerWins()
        {
            // The question for a review needs a third launch, which a single start in a scene
            // would not give.
            using var game = ThirdLaunch("Empty").SignIn();
            // The setup counts nine battles, so this win makes ten. The bonus is taken on the
            // health page of the results, and the results are left only after the advertisement
            // has been watched.
            game.StartCareerFight(career => career.cCurBattles = 9, fame: 250).WinFight().TurnTo(ResultsPage.Health)
                .Tap("GOBonusBtn").Tap($"RewardedAdBtn{(int)RewardKind.Fame}").WatchAd().Wait(1).LeaveResults();
            // The second win runs without a setup, so it follows directly on the first and
            // completes the streak of two. The wait gives the question time to appear before the
            // events are read.
            game.StartCareerFight().WinFight().LeaveResults().Wait(2);
            return Played(game);
        }

        static Play PlayCareerLoss()
        {
            using var game = Driver.InScene("Empty", Consenting).Wait(1);
            // One level of surgeon is staffed before the fight. The loss leads to the surgeon,
            // where the favour is paid for with an advertisement and then used.
            game.StartCareerFight(career => career.cStaff[CareerStaff.Surgeon] = 1).LoseFight().LeaveResults().HearOut()
                .Tap("FavourAd").WatchAd().Tap("Surgeon/Select").HearOut();
            // The revived career enters another fight and leaves it through the pause menu, which
            // lands back in the career menus.
            game.StartCareerFight().Press(Key.Escape).Tap("PMBackBtn").WaitForScene("CareerMenus");
            return Played(game);
        }

        static Play PlayArcade()
        {
            // Ten is the lowest score that counts as a good moment: nine brings no question, as
            // the review tests show. The launch is the third for the same reason.
            using var game = ThirdLaunch("ArcadeMenus").SignIn().StartArcade().ScoreInArcade(10).LoseArcade();
            // The run is lost twice. The first loss brings the offer to continue, and accepting it
            // returns to the fight; only the second loss leads to the results, where the question
            // is due.
            game.WaitFor("ContinuePrompt").Wait(0.3f).Tap("YesBtn").WatchAd()
                .WaitForFight().LoseArcade().WaitForResults().Wait(2);
            return Played(game);
        }

        static Play PlayWarBattle()
        {
            const int RankI = 2;
            // Each side fields one unit with the same index, so the battle is small and even on
            // paper; the rout below decides it.
            using var game = new WarBattleSetUp { Units = [RankI], EnemyUnits = [RankI] }.Launch(Consenting);
            game.Rout(Side.Two).WaitForResults().Tap("RewardedAdBtn").WatchAd().Wait(1);
            return Played(game);
        }

        // Rome holds sixteen towns of the hegemony, which is judged at the first dawn.
        static Play PlayWarWon()
        {
            using var game = Driver.InScene("Empty", Consenting).Relaunch("Empty");
            new WarSetUp { Scenario = "scenario.hegemony" }.Enter(game).Rearrange(save =>
            {
                // With the armies gone and almost no time left on the day, dawn comes within the
                // 0.3 seconds that the game is run below.
                save.armies.Clear();
                (save.day, save.dayTimer) = (1, 0.01f);
                // The towns are freed before sixteen are handed out; in the other order Rome would
                // lose them again.
                save.FreeAllTowns();
                save.towns[..16].ForEach(town => town.faction = "faction.rome");
                save.Place(StagedWar.Legion, "town.syracusae", 0, 1);
            });
            game.SignIn().LetRun(0.3f).WaitFor("WarGameOverMenu").Wait(2);
            return Played(game);
        }

        static Play PlayOnline()
        {
            // The match chooses the scene and options for its games, and the lambda changes only
            // the consent, keeping the rest through a copy.
            using var match = new OnlineMatch(
                (scene, options) => Driver.InScene(scene, options with { Consent = Consent.Accepted }));
            match.Game.SignIn();
            match.StartFight().Win();
            // Only the match's own Game is recorded, which is also the one signed in above.
            return Played(match.Game);
        }
    }
}
