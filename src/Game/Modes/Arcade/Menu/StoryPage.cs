namespace Tarnwickfolk.Game;

/// <summary>The pages of the arcade menu's scroll, in their order.</summary>
public enum StoryPage { MainStory, FighterStory, Perks }
