namespace Tarnwickfolk.Platform;

/// <summary>Where scripts that are written without spaces may continue on the next line.</summary>
public static class LineBreaks
{
    const string NoLineStart = "、。，．！？）」』】〉》：；ー～…・ぁぃぅぇぉっゃゅょゎァィゥェォッャュョヮ,.!?)";
    const string NoLineEnd = "（「『【〈《(";

    /// <summary>Ideographs, kana, Hangul and full-width forms: about twice as wide as a Latin letter.</summary>
    public static bool IsWide(int code) => IsCjk(code) || code is >= 0xAC00 and <= 0xD7AF;

    /// <summary>Whether a line may end between two characters, neither of which is a space.</summary>
    public static bool AllowedBetween(int before, int after) =>
        (IsCjk(before) || IsCjk(after)) && before != '\n' && !IsIn(NoLineStart, after) && !IsIn(NoLineEnd, before);

    static bool IsCjk(int code) => code is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFF60;

    static bool IsIn(string characters, int code) => code <= char.MaxValue && characters.Contains((char)code);
}
