namespace Tarnwickfolk.Game;

/// <summary>A way to hop, as the fighter sees it: forward is where he faces.</summary>
enum Heading { Backward = -1, Forward = 1 }
