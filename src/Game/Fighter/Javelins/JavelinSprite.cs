namespace Tarnwickfolk.Game;

/// <summary>The pictures of a javelin, in the order that its manager lists them. The dummy counts as a shield.</summary>
public enum JavelinSprite { Whole, BodyTip, BodyShaft, BodyStub, BrokenShaft, ShieldTip, ShieldShaft, ShieldStub }
