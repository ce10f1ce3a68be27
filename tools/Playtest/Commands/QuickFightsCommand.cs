using System.CommandLine;
using Tarnwickfolk.Desktop;
using static SDL.SDL_GamepadButton;

namespace Tarnwickfolk.Playtest;

/// <summary>Plays Quick Fights in the real window from the intro to the result screen, each with one of the ways a
/// player can hold the game, and checks that a key reaches the fighter in the frame in which the window reads it.</summary>
sealed class QuickFightsCommand : PlaytestCommand
{
    // Two humans at full health would trade blows for many minutes.
    const int TwoHumansHealth = 100;
    const float LongestFight = 240;

    // The eight humans of the six fights land some forty to fifty blows between them; a player whose blows mostly go
    // astray lands fewer than this.
    const int LeastHumansHits = 15;

    readonly Option<string> pictures;

    public QuickFightsCommand() : base("quickfights", "Plays a Quick Fight in the real window by each kind of input.") =>
        pictures = AddOption("--pictures", "A folder for a picture of each fight and of its result screen.", "");

    enum Way { MouseJoysticks, MouseButtons, Keyboard, Pad, TwoOnOneKeyboard, SplitScreen }

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        using var window = new GameWindow();
        var folder = arguments.GetValue(pictures) ?? "";
        var humansHits = 0;
        foreach (var way in Enum.GetValues<Way>())
        {
            using var hands = new WindowHands(window);
            using var game = Driver.Launch(new() { Seed = seed, Touch = way == Way.SplitScreen, BeforeFrame = hands.Pump });
            hands.Game = game;
            GameWindow.FindDevices(game.Engine.Input);
            var fight = new Fight(way, hands, game);

            fight.ReachTheBattle();
            var isSplit = way == Way.SplitScreen ? 1 : 0;
            figures.Add($"{Label(way)}IsSplit", GameMaster.Instance.IsSplitScreen ? 1 : 0, atLeast: isSplit, atMost: isSplit);
            if (way is Way.Keyboard or Way.TwoOnOneKeyboard)
            {
                figures.Add($"{Label(way)}P1KeyFramesLate", fight.FramesUntilSeen(Side.One, Key.Up), atMost: 0);
                if (way == Way.TwoOnOneKeyboard)
                    figures.Add($"{Label(way)}P2KeyFramesLate", fight.FramesUntilSeen(Side.Two, Key.T), atMost: 0);
            }

            var start = Clock.Time;
            Picture("fight", fight.Play(() => Clock.Time - start > 4));
            while (!game.Battle.BattleHasEnded && Clock.Time - start < LongestFight)
                fight.Play(() => false);
            figures.Add($"{Label(way)}Seconds", Clock.Time - start, atMost: LongestFight);
            // Whether a blow lands in one fight is the dice's business, and two humans at low health may settle it with one;
            // that the player's input started his attacks is the input's.
            figures.Add($"{Label(way)}P1Hits", game.Battle.p1Stat[BattleStat.Hits]);
            figures.Add($"{Label(way)}P1Attacks", fight.Attacks(Side.One), atLeast: 1);
            humansHits += game.Battle.p1Stat[BattleStat.Hits];
            if (way is Way.TwoOnOneKeyboard or Way.SplitScreen)
            {
                figures.Add($"{Label(way)}P2Hits", game.Battle.p2Stat[BattleStat.Hits]);
                figures.Add($"{Label(way)}P2Attacks", fight.Attacks(Side.Two), atLeast: 1);
                humansHits += game.Battle.p2Stat[BattleStat.Hits];
            }

            game.WaitForResults();
            Picture("results", true);

            void Picture(string name, bool isDue)
            {
                if (folder.Length > 0 && isDue)
                {
                    Directory.CreateDirectory(folder);
                    window.SavePng(Path.Combine(folder, $"quickfights-{Label(way)}-{name}.png"));
                }
            }
        }

        // Pooled over every human's fight the dice even out: a player whose blows do not land fails the run, though one
        // fight may end before his first.
        figures.Add("humansHits", humansHits, atLeast: LeastHumansHits);
    }

    static string Label(Way way) => char.ToLowerInvariant(way.ToString()[0]) + way.ToString()[1..];

    /// <summary>One way through the menus and the fight. The first player stands on the right and faces left.</summary>
    sealed class Fight(Way way, WindowHands hands, Driver game)
    {
        readonly List<(Side Side, ActionCode Action)> actions = [];

        // The touch layout's spots were drawn for a picture 1080 high; the window's may be smaller.
        Vector2 Scaled(Vector2 pixel) => pixel * Screen.Size.Y / 1080;

        public void ReachTheBattle()
        {
            // The splash builds the hub behind its first frame, and the intro comes once it stands.
            game.WaitForScene("Intro");
            GameMaster.Instance.TutorialDone = true;
            GameMaster.Instance.option[OptionSlot.SwipeControls] = way == Way.MouseButtons ? 0 : 1;
            if (way == Way.Pad)
                hands.PlugPad();

            game.Wait(2);
            Continue();
            game.WaitForScene("MainMenus").Wait(1);
            Choose("QuickFightBtn");
            game.WaitForScene("QuickFightMenus").Wait(1);
            if (way is Way.TwoOnOneKeyboard or Way.SplitScreen)
            {
                GameMaster.Instance.qfHealth = TwoHumansHealth;
                Choose("SMP2ControlBtn");
            }

            Choose("SMConfirmBtn");
            game.WaitForFight();
            if (GameMaster.Instance.HasTwoHumans != (way is Way.TwoOnOneKeyboard or Way.SplitScreen))
                throw new DriverException($"The menus seated the wrong players for {way}.");
            foreach (var fighter in new[] { game.Battle.cOne, game.Battle.cTwo })
                fighter.cMotor.actionTriggered += action => actions.Add((fighter.Team, action));
        }

        /// <summary>The attacks that a side's fighter began since the last key was timed.</summary>
        public int Attacks(Side side) => actions.Count(entry => entry.Side == side
            && entry.Action is ActionCode.PrepareSwing or ActionCode.PrepareUp or ActionCode.PrepareDown or ActionCode.Push);

        /// <summary>How many frames after the one in which a key went down its fighter began to act on it.</summary>
        public int FramesUntilSeen(Side side, Key key)
        {
            const int Patience = 10;
            var fighter = side == Side.One ? game.Battle.cOne : game.Battle.cTwo;
            game.WaitUntil(() => fighter.IsBlocking && fighter.IsGrounded);
            actions.Clear();
            hands.Hold(key);
            var late = 0;
            while (!actions.Exists(entry => entry.Side == side) && late < Patience)
            {
                game.Step();
                late++;
            }

            hands.Release(key);
            return late;
        }

        /// <returns>Whether the fight was still on.</returns>
        public bool Play(Func<bool> until)
        {
            while (!game.Battle.BattleHasEnded && !until())
                Exchange();
            return !game.Battle.BattleHasEnded;
        }

        // A fight may end between any two moves, and take its buttons away with it.
        void Exchange()
        {
            foreach (var move in Moves())
            {
                if (game.Battle.BattleHasEnded)
                    return;
                move();
            }
        }

        IEnumerable<Action> Moves()
        {
            switch (way)
            {
                case Way.MouseJoysticks:
                    var (leftThumb, rightThumb) = (Scaled(new(400, 300)), Scaled(new(1400, 300)));
                    yield return () => hands.Drag(leftThumb, leftThumb + Scaled(new(-200, 0)), frames: 20);
                    yield return () => hands.Drag(rightThumb, rightThumb + Scaled(new(-80, 10))).Wait(0.3f);
                    yield return () => hands.Drag(rightThumb, rightThumb + Scaled(new(10, 80)));
                    break;
                case Way.MouseButtons:
                    yield return () => hands.Drag(
                        game.PixelOf("P1Btns/MoveBtns/MoveLeftBtn"), game.PixelOf("P1Btns/MoveBtns/MoveLeftBtn"), 20);
                    yield return () => hands.Click(game.PixelOf("P1Btns/ActBtns/ActLeftBtn")).Wait(0.3f);
                    yield return () => hands.Click(game.PixelOf("P1Btns/ActBtns/ActUpBtn"));
                    break;
                case Way.Keyboard:
                    yield return () => hands.Hold(Key.A).Press(Key.Left).Wait(0.3f).Release(Key.A).Wait(0.3f).Press(Key.Up);
                    break;
                case Way.Pad:
                    yield return () => hands.TiltStick(-Vector2.UnitX).PressPad(SDL_GAMEPAD_BUTTON_WEST).Wait(0.4f)
                        .TiltStick(Vector2.Zero).PressPad(SDL_GAMEPAD_BUTTON_NORTH);
                    break;
                case Way.TwoOnOneKeyboard:
                    yield return () => hands.Hold(Key.J).Hold(Key.D).Press(Key.Left, Key.H).Wait(0.3f)
                        .Release(Key.J).Release(Key.D).Wait(0.3f).Press(Key.Up, Key.T);
                    break;
                case Way.SplitScreen:
                    // Each sits at an end of the table, his foe towards the bottom of his half.
                    foreach (var (end, first) in new[] { (1, 1), (-1, 3) })
                    {
                        var thumb = Screen.Size / 2 + Scaled(new(700, -300)) * end;
                        var strike = Screen.Size / 2 + Scaled(new(700, 300)) * end;
                        var towardsFoe = Scaled(new(0, -100)) * end;
                        yield return () => hands.PutFinger(thumb, first).MoveFinger(thumb + towardsFoe, first).Wait(0.3f)
                            .Swipe(strike, towardsFoe, first + 1).Wait(0.2f).LiftFinger(thumb + towardsFoe, first);
                    }
                    break;
            }

            yield return () => hands.Wait(0.4f);
        }

        void Continue()
        {
            switch (way)
            {
                case Way.Keyboard or Way.TwoOnOneKeyboard:
                    hands.Press(Key.Enter);
                    break;
                case Way.Pad:
                    hands.PressPad(SDL_GAMEPAD_BUTTON_SOUTH);
                    break;
                case Way.SplitScreen:
                    hands.PutFinger(Screen.Size / 2).LiftFinger(Screen.Size / 2);
                    break;
                default:
                    hands.Click(Screen.Size / 2);
                    break;
            }
        }

        void Choose(string control)
        {
            switch (way)
            {
                case Way.Keyboard or Way.TwoOnOneKeyboard:
                    hands.Choose(control);
                    break;
                case Way.Pad:
                    hands.ChooseByPad(control);
                    break;
                case Way.SplitScreen:
                    var spot = hands.Spot(control);
                    hands.PutFinger(spot).LiftFinger(spot);
                    break;
                default:
                    hands.Tap(control);
                    break;
            }

            game.Wait(0.5f);
        }
    }
}
