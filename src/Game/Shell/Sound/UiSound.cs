namespace Tarnwickfolk.Game;

/// <summary>The sounds of the menus.</summary>
public enum UiSound
{
    Click, Back, Scroll, PageSwitch, StartFight, Confirm, OpenWindow, Pick, Start, Refused, Coins, Typing,
}
