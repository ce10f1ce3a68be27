namespace Tarnwickfolk.Game;

/// <summary>The pages of the career's hub that have help.</summary>
public enum HelpTopic { Staff, Home, NextFight }
