namespace Tarnwickfolk.Game;

/// <summary>The page that the career's hub opens next.</summary>
public enum CareerStage { Start, CharacterSelection, Home, UpgradeSelection, Surgeon, Death, NextFight, Customization }
