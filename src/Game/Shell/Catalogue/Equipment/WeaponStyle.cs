namespace Tarnwickfolk.Game;

/// <summary>How a class holds its weapon, which decides its timings and its torso animations.</summary>
public enum WeaponStyle { OneHanded, Polearm, TwoHanded }
