namespace Tarnwickfolk.Game;

/// <summary>A blow on something other than flesh; a glance is one on a shield that was not held ready.</summary>
public enum MaterialHit
{
    WoodBlock, BladeClash, WoodBreak, WoodGlance, WoodParry, JavelinSnap, MetalBlock, MetalGlance, MetalBreak, Stone,
}
