namespace Tarnwickfolk.Game;

/// <summary>The short pieces that go with titles and rewards.</summary>
public enum Jingle { Fight, Victory, Defeat, Boom, Highscore, LevelUp, Begin, Skill, Hire, Failure }
