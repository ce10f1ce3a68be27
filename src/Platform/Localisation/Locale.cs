using System.Globalization;

namespace Tarnwickfolk.Platform;

/// <summary>A language that the game can be played in.</summary>
public sealed class Locale
{
    /// <summary>Its language tag, which also names its folder of strings.</summary>
    [Authored]
    public required string Code { get; init; }

    /// <summary>What the language calls itself.</summary>
    [Authored]
    public required string Name { get; init; }

    /// <summary>A font of fonts.yaml without which its script cannot be drawn, such as one of the machine's own.</summary>
    [Authored]
    public string? Font { get; init; }

    /// <summary>Whether this machine can draw the language: it has the font that the language needs, if any.</summary>
    public bool IsDrawable => Font is null || Fonts.Find(Font)?.IsAvailable == true;

    /// <summary>Its rules for numbers and capitals; neutral ones on a system that does not know the language.</summary>
    public CultureInfo Culture => field ??= FindCulture();

    CultureInfo FindCulture()
    {
        try
        {
            return CultureInfo.GetCultureInfo(Code);
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }
}
