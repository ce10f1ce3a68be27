namespace Tarnwickfolk.Game;

/// <summary>The rows that a result banner can have, by the names of their objects.</summary>
enum ResultRow { Wins, Hits, Blocks, DmgTaken, DmgAbsorbed }
