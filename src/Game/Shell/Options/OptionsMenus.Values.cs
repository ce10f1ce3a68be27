namespace Tarnwickfolk.Game;

// Stepping through each option's values, and naming them.
public sealed partial class OptionsMenus
{
    const int Percent = 100;

    public required Dictionary<OptionSlot, Button> optionBtns;

    /// <summary>A picture for each value.</summary>
    public required Sprite[] goreIcon, soundIcon, musicIcon;

    public void ChangeOption(OptionSlot slot)
    {
        ref int value = ref Hub.option[slot];
        value = Math.Max(0, value) < HighestValueOf(slot) ? Math.Max(0, value) + 1 : 0;

        if (slot == OptionSlot.Sound)
            SoundManager.instance.ToggleSound(Hub.SoundOn);
        if (slot == OptionSlot.Music)
            SoundManager.instance.ToggleMusic(Hub.MusicOn);
        Hub.ApplyScreenOptions();

        // After the change, so that the click is heard when the sound comes on and not when it goes off.
        Play(UiSound.Click);
        LoadOptions();
    }

    public void LoadOptions()
    {
        foreach (var (slot, button) in optionBtns)
            button.label!.text = LabelOf(slot);
        optionBtns[OptionSlot.Gore].icon!.sprite = goreIcon[(int)Hub.GoreLevel];
        optionBtns[OptionSlot.Sound].icon!.sprite = soundIcon[Hub.SoundOn ? 1 : 0];
        optionBtns[OptionSlot.Music].icon!.sprite = musicIcon[Hub.MusicOn ? 1 : 0];
    }

    static int HighestValueOf(OptionSlot slot) => slot switch
    {
        OptionSlot.Sound or OptionSlot.Music or OptionSlot.SwipeControls => 1,
        OptionSlot.MaxRagdolls => 4,
        _ => 2,
    };

    static string LabelOf(OptionSlot slot) => slot switch
    {
        OptionSlot.Gore => Hub.GoreLevel switch
        {
            GoreLevel.None => Loc.Get("Options/BloodOff"),
            GoreLevel.Blood => Loc.Get("Options/BloodLow"),
            _ => Loc.Get("OptionsMenus/BloodHigh"),
        },
        OptionSlot.ScreenSize => Hub.ScreenSize switch
        {
            ScreenSize.Small => Loc.Get("Options/ScreenSmall"),
            ScreenSize.Normal => Loc.Get("OptionsMenus/ScreenNormal"),
            _ => Loc.Get("Options/ScreenBig"),
        },
        OptionSlot.Sound => Loc.Get(Hub.SoundOn ? "OptionsMenus/SoundOn" : "Options/SoundOff"),
        OptionSlot.Music => Loc.Get(Hub.MusicOn ? "OptionsMenus/MusicOn" : "Options/MusicOff"),
        OptionSlot.SwipeControls => Loc.Get(Hub.SwipeControls ? "OptionsMenus/ControlsSwiping" : "Options/ControlsButtons"),
        OptionSlot.MaxRagdolls => Loc.Get("Options/MaxRagdolls", Hub.MaxRagdolls),
        OptionSlot.Resolution => Loc.Get("Options/Resolution", Maths.Round(Hub.ResolutionScale * Percent)),
        _ => Loc.Get("Options/MaxFps", Hub.FrameRate),
    };
}
