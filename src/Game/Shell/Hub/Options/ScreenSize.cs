namespace Tarnwickfolk.Game;

/// <summary>The size of the player's screen; the smaller it is, the larger the HUD and the controls are drawn.</summary>
public enum ScreenSize { Small, Normal, Big }
