using System.CommandLine;

namespace Tarnwickfolk.Playtest;

/// <summary>
/// Records what the game plays from its intro through the main menu and a Quick Fight, as the sound device would hear it,
/// with every sound on, with sound or music or both off, and measures the levels of each stretch.
/// </summary>
sealed class ListenCommand() : PlaytestCommand("listen", "Records the game's sound through a menu and a fight with each switch.")
{
    const float WindowSeconds = 0.05f;
    const float LongestFight = 90;

    // A blow stands out of the bed of music and ambience by this much, and rises this fast.
    const float BlowOverBed = 10, BlowRise = 6;

    static readonly (string Name, bool Sound, bool Music)[] Settings =
        [("on", true, true), ("soundOff", false, true), ("musicOff", true, false), ("bothOff", false, false)];

    protected override void Play(ParseResult arguments, int seed, Figures figures)
    {
        var heard = Settings.ToDictionary(
            setting => setting.Name, setting => Record(seed, setting.Sound, setting.Music, figures));
        foreach (var (name, stretches) in heard)
        {
            foreach (var (stretch, samples) in stretches)
                Console.WriteLine(FormattableString.Invariant($"{name,-9}{stretch,-8}{Describe(samples)}"));
        }

        var (on, soundOff, musicOff, bothOff) = (heard["on"], heard["soundOff"], heard["musicOff"], heard["bothOff"]);
        figures.Add("menuBedDb", Bed(on["menu"]), atLeast: -40);
        figures.Add("musicOverAmbienceDb", Bed(on["setUp"]) - Bed(musicOff["setUp"]), atLeast: 6);
        figures.Add("ambienceDb", Bed(musicOff["setUp"]), atLeast: -55);
        // A short fight lands only a few blows that stand out of the music: three, on one of twenty seeds.
        figures.Add("blows", Blows(on["fight"]), atLeast: 1);
        figures.Add("blowsWithMusicOff", Blows(musicOff["fight"]), atLeast: 3);
        figures.Add("blowsWithSoundOff",
            Blows(soundOff["menu"]) + Blows(soundOff["fight"]) + Blows(soundOff["results"]), atMost: 0);
        figures.Add("effectsOverMusicDb", Level(musicOff["fight"]) - Level(soundOff["fight"]), atLeast: 0, atMost: 12);
        figures.Add("bothOffPeakDb", bothOff.Values.Max(Peak), atMost: -90);
        figures.Add("peakDb", heard.Values.SelectMany(stretches => stretches.Values).Max(Peak), atMost: -0.4);
        figures.Add("twentyAtOncePeakDb", Peak(on["twenty"]), atLeast: -6, atMost: -0.4);
    }

    static Dictionary<string, float[]> Record(int seed, bool sound, bool music, Figures figures)
    {
        using var game = Driver.InScene("Empty", new() { Seed = seed });
        var hub = GameMaster.Instance;
        (hub.option[OptionSlot.Sound], hub.option[OptionSlot.Music]) = (sound ? 1 : 0, music ? 1 : 0);
        hub.stat[StatSlot.TutorialDone] = 1;
        hub.SaveOptions();
        hub.SaveStats();
        game.Relaunch().WaitForScene("Intro");

        var stretches = new Dictionary<string, float[]> { ["intro"] = game.Listen(6) };
        game.Press(Key.Enter).WaitForScene("MainMenus");
        stretches["menu"] = game.Listen(8);
        game.Tap("QuickFightBtn").WaitForScene("QuickFightMenus");
        stretches["setUp"] = game.Listen(3);

        var battle = new QuickFightSetUp { P1IsHuman = false, Arena = ArenaId.Ludus }.Enter(game).WaitForFight().Battle;
        List<float> fight = [];
        while (!battle.BattleHasEnded && fight.Count < LongestFight * Mixer.SampleRate * Mixer.Channels)
            fight.AddRange(game.Listen(1));
        if (!battle.BattleHasEnded)
            figures.Fail($"The fight heard with sound {sound} and music {music} did not end.");
        stretches["fight"] = [.. fight];
        stretches["results"] = game.WaitForResults().Listen(5);

        // Every source of the pool at once, on the loudest blows there are.
        for (var i = 0; i < 20; i++)
            SoundManager.instance.HitMaterial(i % 2 == 0 ? MaterialHit.MetalBreak : MaterialHit.WoodBreak);
        stretches["twenty"] = game.Listen(1.5f);
        return stretches;
    }

    static string Describe(float[] samples) =>
        FormattableString.Invariant($"{samples.Length / (float)(Mixer.SampleRate * Mixer.Channels),6:F1} s")
        + FormattableString.Invariant($"{Level(samples),8:F1} dB{Peak(samples),8:F1} dB peak")
        + FormattableString.Invariant($"{Windows(samples).DefaultIfEmpty(-120).Min(),8:F1} dB quietest")
        + FormattableString.Invariant($"{Bed(samples),8:F1} dB bed{Blows(samples),5} blows");

    static float Level(float[] samples) => Decibels(samples.Select(sample => sample * sample).DefaultIfEmpty().Average());

    static float Peak(float[] samples) => Decibels(Math.Pow(samples.Select(MathF.Abs).DefaultIfEmpty().Max(), 2));

    /// <summary>Stretches that leap out of the sound around them, such as blows.</summary>
    static int Blows(float[] samples)
    {
        var windows = Windows(samples).ToArray();
        if (windows.Length < 2)
            return 0;

        var bed = Bed(samples);
        return windows.Skip(1).Where((level, i) => level > bed + BlowOverBed && level > windows[i] + BlowRise).Count();
    }

    /// <summary>What lies under the blows and clicks: the level that a fifth of the stretch falls short of.</summary>
    static float Bed(float[] samples)
    {
        var windows = Windows(samples).Order().ToArray();
        return windows.Length == 0 ? -120 : windows[windows.Length / 5];
    }

    static IEnumerable<float> Windows(float[] samples) =>
        samples.Chunk((int)(WindowSeconds * Mixer.SampleRate) * Mixer.Channels).Select(Level);

    static float Decibels(double power) => 10 * (float)Math.Log10(Math.Max(power, 1e-12));
}
