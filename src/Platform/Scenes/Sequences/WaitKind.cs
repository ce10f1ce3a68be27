namespace Tarnwickfolk.Platform;

/// <summary>What a <see cref="Wait"/> waits for.</summary>
enum WaitKind { Frame, Step, EndOfFrame, GameTime, RealTime, Steps, Condition }
