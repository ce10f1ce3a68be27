/*
 * A click runs Next, which only selects another locale; the label follows through Refresh, which
 * the change of language calls.
 */
namespace Tarnwickfolk.Game;

/// <summary>Makes its object's button step through the languages, and shows the current one's name.</summary>
public sealed class LanguageButton : Component
{
    [Main]
    public Label? label;

    public static IReadOnlyList<Locale> Locales() => Localiser.Locales;

    public void Refresh()
    {
        if (label != null && Loc.IsReady)
            label.text = Localiser.Selected.Name;
    }

    public void Next()
    {
        if (!Loc.IsReady)
            return;

        SoundManager.instance.UISound(UiSound.Click);
        var locales = Locales().ToList();
        // The remainder wraps the last locale round to the first: of three, index 2 gives 3 % 3 =
        // 0. A selection missing from the list has index -1 and also leads to 0.
        Localiser.Select(locales[(locales.IndexOf(Localiser.Selected) + 1) % locales.Count]);
    }

    protected override void OnCreate()
    {
        Get<Button>().Clicked += Next;
        Loc.LanguageChanged += Refresh;
    }

    protected override void OnFirstFrame() => Refresh();

    protected override void OnDestroy() => Loc.LanguageChanged -= Refresh;
}
