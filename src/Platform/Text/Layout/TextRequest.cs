namespace Tarnwickfolk.Platform;

/// <summary>Everything that decides where a text's characters go; a layout is kept for as long as this stays equal.</summary>
/// <param name="Box">A side of length 0 sets no limit.</param>
readonly record struct TextRequest(
    string Text,
    Font Font,
    int FontsVersion,
    Rect Box,
    float Size,
    float MinSize,
    float Spacing,
    float LineHeight,
    TextAlignment Alignment,
    bool Wraps,
    bool IsUpperCase);
