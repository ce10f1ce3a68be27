namespace Tarnwickfolk.Soundsmith;

/// <summary>How much of a noise's hiss is left: all of it, or less and less.</summary>
public enum NoiseColour { White, Pink, Brown }
