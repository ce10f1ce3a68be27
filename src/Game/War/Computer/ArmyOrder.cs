namespace Tarnwickfolk.Game;

/// <summary>An army's goal as it is saved, with the index of its target among the map's towns or armies.</summary>
public readonly record struct ArmyOrder(ArmyAI.Goal Goal, int Target = 0);
