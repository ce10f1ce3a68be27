namespace Tarnwickfolk.Platform;

/// <summary>How a value travels to a key: <see cref="In"/> starts slowly, <see cref="Out"/> arrives slowly.</summary>
public enum Ease { Smooth, Linear, In, Out, Overshoot, Step }
