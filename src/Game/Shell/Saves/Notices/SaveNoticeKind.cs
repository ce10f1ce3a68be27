namespace Tarnwickfolk.Game;

/// <summary>What befell a save that the player must hear of.</summary>
public enum SaveNoticeKind
{
    /// <summary>The file was damaged and set aside; its backup, one save older, is played.</summary>
    BackupPlayed,

    /// <summary>The file was damaged and set aside, and no sound backup was left: the record starts afresh.</summary>
    StartedAfresh,

    /// <summary>A save could not be written, so what was played since is kept in memory alone.</summary>
    NotWritten,
}
