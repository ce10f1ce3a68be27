using System.Reflection;

namespace Tarnwickfolk.Playtest;

/// <summary>
/// Throws when a screen has offered a player with only a pointer, or one with only keys or a pad, nothing to do for a
/// good while: no control that he can reach, nor a Back that goes anywhere. Keys and a pad reach the same controls.
/// </summary>
sealed class WaysOut
{
    /// <summary>Longer than any screen that moves on by itself takes, and much shorter than the monkey's patience.</summary>
    const double LongestWait = 40;

    // The intro's whole screen is its button, for every kind of player.
    static readonly string[] OneBigButton = ["Intro"];

    double pointerWaited, keysWaited;
    string scene = "";

    /// <summary>The longest that a screen has left one kind of player nothing to reach, and where.</summary>
    public (double Seconds, string Scene) Longest { get; private set; }

    public void Look(double seconds)
    {
        if (Scene.Name != scene || Scene.IsSwitching || IsFighting || OneBigButton.Contains(Scene.Name))
        {
            (scene, pointerWaited, keysWaited) = (Scene.Name, 0, 0);
            return;
        }

        Control[] exposed = [.. Control.All.Where(control => UIHits.IsExposed(control) && IsOnScreen(control))];
        pointerWaited = exposed.Length > 0 ? 0 : pointerWaited + seconds;
        keysWaited = exposed.Any(control => control.navigable) || CanGoBack() || TakesMapKeys() ? 0 : keysWaited + seconds;
        if (Math.Max(pointerWaited, keysWaited) > Longest.Seconds)
            Longest = (Math.Max(pointerWaited, keysWaited), scene);
        if (pointerWaited > LongestWait)
            throw new DriverException($"Nothing for a pointer to reach in {scene} for {pointerWaited:0} seconds. {Shown()}");
        if (keysWaited > LongestWait)
            throw new DriverException($"Nothing for keys or a pad to reach in {scene} for {keysWaited:0} seconds. {Shown()}");
    }

    /// <summary>A fight takes its own keys and moves on by itself.</summary>
    static bool IsFighting => Clock.Scale > 0 && !Modal.IsAnyOpen && Scene.Find<BattleMaster>() is { BattleHasEnded: false };

    static bool IsOnScreen(Control control) =>
        Rect.Between(Vector2.Zero, Screen.Size).Contains(UIHits.ScreenBox(control.Object).Centre);

    // The war map's buttons answer to pointers alone, and each has a key and a pad button beside it.
    static bool TakesMapKeys() => !Modal.IsAnyOpen && Scene.Find<WarMapPlayerInput>() is { } map && map.HUDButtonsUsable();

    // Back reaches a shown page that answers it, unless a modal lies over the page.
    static bool CanGoBack() =>
        !Modal.IsAnyOpen && Scene.FindAll<MenuBase>().Any(menu => menu.IsRunning && AnswersBack(menu.GetType()));

    static bool AnswersBack(Type page) =>
        page.GetMethod(nameof(MenuBase.OnBack), BindingFlags.Public | BindingFlags.Instance)?.DeclaringType != typeof(MenuBase);

    static string Shown()
    {
        var controls = Control.All.Select(control =>
            $"{control.Object.Path} ({(control.interactable ? "" : "not interactable, ")}"
            + $"{(control.navigable ? "" : "pointers only, ")}{(UIHits.IsExposed(control) ? "exposed" : "covered")}"
            + $"{(IsOnScreen(control) ? "" : ", off the screen")})");
        return $"Time scale {Clock.Scale}, {(Modal.IsAnyOpen ? "a modal open" : "no modal")}; controls shown: "
            + (Control.All.Count == 0 ? "none" : string.Join("; ", controls));
    }
}
