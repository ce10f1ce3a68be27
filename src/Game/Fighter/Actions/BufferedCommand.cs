namespace Tarnwickfolk.Game;

/// <summary>What a fighter is told to do; a busy one remembers the latest.</summary>
enum BufferedCommand { None, Swing, Down, Up, Push, Throw, SwitchStance }
