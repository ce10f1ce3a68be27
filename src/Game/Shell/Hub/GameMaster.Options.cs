namespace Tarnwickfolk.Game;

public sealed partial class GameMaster
{
    /// <summary>Half the height of the UI camera's view.</summary>
    public const float uiCamSize = 2.7f;

    const int DefaultOption = 1;

    /// <summary>The options as the settings file holds them; the properties below say what they mean.</summary>
    public Slots<OptionSlot> option { get; } = new();

    public GoreLevel GoreLevel => (GoreLevel)Math.Clamp(option[OptionSlot.Gore], 0, (int)GoreLevel.Wounds);

    public ScreenSize ScreenSize => (ScreenSize)Math.Clamp(option[OptionSlot.ScreenSize], 0, (int)ScreenSize.Big);

    /// <summary>The scale of a battle's buttons, which are larger on a small screen.</summary>
    public float ControlScale => ScreenSize switch { ScreenSize.Small => 1.1f, ScreenSize.Big => 0.9f, _ => 1 };

    public bool SoundOn => option[OptionSlot.Sound] > 0;

    public bool MusicOn => option[OptionSlot.Music] > 0;

    /// <summary>Swipe joysticks rather than on-screen buttons.</summary>
    public bool SwipeControls => option[OptionSlot.SwipeControls] > 0;

    public int MaxRagdolls => option[OptionSlot.MaxRagdolls] switch { <= 0 => 2, 1 => 3, 2 => 4, 3 => 5, _ => 1 };

    /// <summary>The share of the screen's resolution that is rendered.</summary>
    public float ResolutionScale => option[OptionSlot.Resolution] switch { 0 => 0.5f, 1 => 1, _ => 0.75f };

    public int FrameRate => option[OptionSlot.FrameRate] switch { 0 => 30, 1 => 60, _ => 45 };

    public static void SetResolution(float multiplier) => Screen.RenderScale = multiplier;

    public static void SetFPS(int fps) => Screen.FrameRate = fps;

    /// <summary>Half the width of the UI camera's view.</summary>
    public static float GetDistToScreenXEdge() => uiCamSize * Screen.Size.X / Screen.Size.Y;

    public static float GetDistToScreenYEdge() => uiCamSize;

    public void ApplyScreenOptions()
    {
        SetResolution(ResolutionScale);
        SetFPS(FrameRate);
    }

    public void SaveOptions()
    {
        SaveSystem.Settings.options = option.ToArray();
        SaveSystem.SaveSettings();
    }

    void LoadOptions(int[] saved)
    {
        option.Fill(DefaultOption);
        option.Load(saved);
        option[OptionSlot.Gore] = (int)GoreLevel;
    }
}
