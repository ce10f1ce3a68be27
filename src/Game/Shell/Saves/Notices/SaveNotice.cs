namespace Tarnwickfolk.Game;

/// <summary>One thing that befell a save, with the file that it befell: the damaged copy, or the file not written.</summary>
public sealed record SaveNotice(SaveNoticeKind Kind, string Key, string File);
