/*
 * Init keeps the list of fallback fonts as it found it, each change of language reorders that kept
 * list, and Restore puts it back when the engine quits.
 */
namespace Tarnwickfolk.Game;

/// <summary>Puts the selected language's font first among the fallbacks, since Chinese shapes differ by region.</summary>
public static class LocaleFontManager
{
    static IReadOnlyList<Font> defaultFallbacks = [];

    public static void Init()
    {
        defaultFallbacks = Fonts.Fallbacks;
        Localiser.Changed += OnSelectionChanged;
        Engine.Quitting += Restore;
        OnSelectionChanged();
    }

    public static void OnLocaleChanged(Locale locale)
    {
        var own = defaultFallbacks.FirstOrDefault(font => font.Name.EndsWith($" {locale.Code} SDF", StringComparison.Ordinal));
        // False sorts before true and the sort is stable, so the match comes first and the others
        // keep their order.
        Fonts.Fallbacks = [.. defaultFallbacks.OrderBy(font => font != own)];
    }

    public static void Restore()
    {
        Localiser.Changed -= OnSelectionChanged;
        Engine.Quitting -= Restore;
        Fonts.Fallbacks = defaultFallbacks;
    }

    static void OnSelectionChanged() => OnLocaleChanged(Localiser.Selected);
}
