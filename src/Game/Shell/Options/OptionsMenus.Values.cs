namespace Tarnwickfolk.Game;

// Stepping through each option's values, and naming them.
public sealed partial class OptionsMenus
{
    const int Percent = 100;

    /// <summary>The value of a switch that is on; every other value is shown as off.</summary>
    const int On = 1;

    const int HighestRagdollsValue = 4, HighestScreenValue = 2;

    public required Dictionary<OptionSlot, Button> optionBtns;

    /// <summary>A picture for each value.</summary>
    public required Sprite[] goreIcon, soundIcon, musicIcon;

    public void ChangeOption(OptionSlot slot)
    {
        ref int value = ref Hub.option[slot];
        value = NextValue(slot, value);

        if (slot == OptionSlot.Sound)
            SoundManager.instance.ToggleSound(value == On);
        if (slot == OptionSlot.Music)
            SoundManager.instance.ToggleMusic(value == On);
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
        optionBtns[OptionSlot.Sound].icon!.sprite = soundIcon[Shows(OptionSlot.Sound, On) ? 1 : 0];
        optionBtns[OptionSlot.Music].icon!.sprite = musicIcon[Shows(OptionSlot.Music, On) ? 1 : 0];
    }

    // A value that no press gives, as a hand-edited settings file may hold: the switches, gore and screen size go to a
    // known one at the next press, and a number above its highest goes round to 0, but one below 0 counts up from there.
    static int NextValue(OptionSlot slot, int value) => slot switch
    {
        OptionSlot.Gore => value is >= 0 and < (int)GoreLevel.Wounds ? value + 1 : 0,
        OptionSlot.Sound or OptionSlot.Music or OptionSlot.SwipeControls => value == On ? 0 : On,
        OptionSlot.ScreenSize => value switch
        {
            (int)ScreenSize.Normal => (int)ScreenSize.Big,
            (int)ScreenSize.Big => (int)ScreenSize.Small,
            _ => (int)ScreenSize.Normal,
        },
        OptionSlot.MaxRagdolls => value + 1 > HighestRagdollsValue ? 0 : value + 1,
        _ => value + 1 > HighestScreenValue ? 0 : value + 1,
    };

    /// <summary>Whether the menu names the slot's value as this one: it names only the values that it offers.</summary>
    static bool Shows(OptionSlot slot, int value) => Hub.option[slot] == value;

    static string LabelOf(OptionSlot slot) => slot switch
    {
        OptionSlot.Gore => Hub.GoreLevel switch
        {
            GoreLevel.None => Loc.Get("Options/BloodOff"),
            GoreLevel.Blood => Loc.Get("Options/BloodLow"),
            _ => Loc.Get("OptionsMenus/BloodHigh"),
        },
        OptionSlot.ScreenSize => Hub.option[slot] switch
        {
            (int)ScreenSize.Normal => Loc.Get("OptionsMenus/ScreenNormal"),
            (int)ScreenSize.Big => Loc.Get("Options/ScreenBig"),
            _ => Loc.Get("Options/ScreenSmall"),
        },
        OptionSlot.Sound => Loc.Get(Shows(slot, On) ? "OptionsMenus/SoundOn" : "Options/SoundOff"),
        OptionSlot.Music => Loc.Get(Shows(slot, On) ? "OptionsMenus/MusicOn" : "Options/MusicOff"),
        OptionSlot.SwipeControls => Loc.Get(Shows(slot, On) ? "OptionsMenus/ControlsSwiping" : "Options/ControlsButtons"),
        OptionSlot.MaxRagdolls => Loc.Get("Options/MaxRagdolls", Hub.MaxRagdolls),
        OptionSlot.Resolution => Loc.Get("Options/Resolution", Maths.Round(Hub.ResolutionScale * Percent)),
        _ => Loc.Get("Options/MaxFps", Hub.FrameRate),
    };
}
