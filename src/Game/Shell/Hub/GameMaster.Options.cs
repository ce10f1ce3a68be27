namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>Half the height of the UI camera's view.</summary>
    public const float uiCamSize = 2.7f;

    const int DefaultOption = 1;

    /// <summary>The options as the settings file holds them; the properties below say what they mean.</summary>
    public Slots<OptionSlot> option { get; } = new();

    public GoreLevel GoreLevel => (GoreLevel)Math.Clamp(option[OptionSlot.Gore], 0, (int)GoreLevel.Wounds);

    /// <summary>As saved: a value beyond the three sizes is read by each of its readers in its own way.</summary>
    public ScreenSize ScreenSize => (ScreenSize)option[OptionSlot.ScreenSize];

    /// <summary>The scale of a battle's buttons, which are larger on a small screen and as authored at an unknown size.</summary>
    public float ControlScale => ScreenSize switch { ScreenSize.Small => 1.1f, ScreenSize.Big => 0.9f, _ => 1 };

    public bool SoundOn => IsSoundOn(option);

    public bool MusicOn => IsMusicOn(option);

    /// <summary>Swipe joysticks rather than on-screen buttons, which only 0 asks for.</summary>
    public bool SwipeControls => option[OptionSlot.SwipeControls] != 0;

    /// <summary>How many corpses a side leaves lying: 0 to 3 keep two to five, and every other value one.</summary>
    public int MaxRagdolls => option[OptionSlot.MaxRagdolls] switch { 0 => 2, 1 => 3, 2 => 4, 3 => 5, _ => 1 };

    /// <summary>The share of the screen's resolution that is rendered.</summary>
    public float ResolutionScale => ResolutionScaleOf(option);

    public int FrameRate => FrameRateOf(option);

    /// <summary>The options of this launch: the hub's once it exists, and before that the saved ones that it will load.</summary>
    public static Slots<OptionSlot> LaunchOptions => Existing?.option ?? ReadOptions(SaveSystem.Settings.options, new());

    /// <summary>Only 0 silences it.</summary>
    public static bool IsSoundOn(Slots<OptionSlot> options) => options[OptionSlot.Sound] != 0;

    /// <summary>Only 0 silences it.</summary>
    public static bool IsMusicOn(Slots<OptionSlot> options) => options[OptionSlot.Music] != 0;

    public static void SetResolution(float multiplier) => Screen.RenderScale = multiplier;

    public static void SetFPS(int fps) => Screen.FrameRate = fps;

    /// <summary>Half the width of the UI camera's view.</summary>
    public static float GetDistToScreenXEdge() => uiCamSize * Screen.Size.X / Screen.Size.Y;

    public static float GetDistToScreenYEdge() => uiCamSize;

    public void ApplyScreenOptions() => ApplyScreenOptions(option);

    /// <summary>Sizes the picture and paces the frames as saved, so that even the splash is drawn as the options say.</summary>
    public static void ApplySavedScreenOptions() => ApplyScreenOptions(LaunchOptions);

    public void SaveOptions()
    {
        SaveSystem.Settings.options = option.ToArray();
        SaveSystem.SaveSettings();
    }

    static float ResolutionScaleOf(Slots<OptionSlot> options) =>
        options[OptionSlot.Resolution] switch { 0 => 0.5f, 1 => 1, _ => 0.75f };

    static int FrameRateOf(Slots<OptionSlot> options) => options[OptionSlot.FrameRate] switch { 0 => 30, 1 => 60, _ => 45 };

    static void ApplyScreenOptions(Slots<OptionSlot> options)
    {
        SetResolution(ResolutionScaleOf(options));
        SetFPS(FrameRateOf(options));
    }

    static Slots<OptionSlot> ReadOptions(int[] saved, Slots<OptionSlot> options)
    {
        options.Fill(DefaultOption);
        options.Load(saved);

        // The one option bounded here, at both ends: its button steps only through the three levels.
        options[OptionSlot.Gore] = Math.Clamp(options[OptionSlot.Gore], 0, (int)GoreLevel.Wounds);
        return options;
    }

    void LoadOptions(int[] saved) => ReadOptions(saved, option);
}
