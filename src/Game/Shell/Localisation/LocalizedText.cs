/*
 * Writes the translation on creation and after each change of language, and remembers what it
 * wrote in order to notice when other code has taken over the label.
 */
namespace Tarnwickfolk.Game;

/// <summary>Keeps its object's label translated, for as long as no other code writes to the label.</summary>
public sealed class LocalizedText : Component, ICheckedComponent
{
    public string table = Loc.UITable;

    [Main]
    public string key = "";

    /// <summary>The label's authored text, if it has one.</summary>
    public string source = "";

    Label? text;
    string? lastSet;

    public string Key => key;

    public void Setup(string table, string key, string source) => (this.table, this.key, this.source) = (table, key, source);

    public void Apply()
    {
        // The label must still hold the authored text or the last translation; anything else was
        // written by other code and stays.
        if (text == null || key.Length == 0 || !Loc.IsReady || (text.text != source && text.text != lastSet))
            return;

        // A missing or empty translation leaves the label and lastSet as they were.
        if (Loc.Lookup(table, key) is { Length: > 0 } translated)
            text.text = lastSet = translated;
    }

    public IEnumerable<string> Problems()
    {
        if (Object.Find<Label>() == null)
            yield return "there is no Label for the text to go on";
        if (key.Length > 0 && Localiser.Find(table, key) == null)
            yield return $"there is no text '{key}' in the table {table}";
    }

    protected override void OnCreate()
    {
        text = Object.Find<Label>();
        Apply();
        Loc.LanguageChanged += Apply;
    }

    protected override void OnDestroy() => Loc.LanguageChanged -= Apply;
}
