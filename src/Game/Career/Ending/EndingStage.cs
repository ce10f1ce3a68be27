namespace Tarnwickfolk.Game;

/// <summary>How far the audience with the Emperor has come, which decides what its one button does.</summary>
public enum EndingStage { Animating = -1, Speech, Answer, Refused, Epilogue }
