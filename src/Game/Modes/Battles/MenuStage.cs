namespace Tarnwickfolk.Game;

/// <summary>What a battle has on its screen, which decides what Back and the pause input do.</summary>
public enum MenuStage
{
    /// <summary>The arena alone: the intro, the fight or the end sequence.</summary>
    Fighting,
    Results,
    Paused,

    /// <summary>A dialogue or a question of the mode's own.</summary>
    Prompt,
}
