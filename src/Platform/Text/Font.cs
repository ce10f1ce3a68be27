namespace Tarnwickfolk.Platform;

/// <summary>A face by its name in fonts.yaml, with the fonts that stand in for characters it lacks.</summary>
public sealed class Font : IContentValue<Font>
{
    const float UsualCapHeight = 0.7f;

    readonly Lazy<Face?> face;
    readonly Font? fallback;

    internal Font(string name, Func<Face?> open, Font? fallback)
    {
        Name = name;
        face = new Lazy<Face?>(open);
        this.fallback = fallback;
    }

    public string Name { get; }

    /// <summary>Whether its face opens: a machine's own font may be missing.</summary>
    public bool IsAvailable => face.Value != null;

    internal float CapHeight => face.Value?.CapHeight ?? UsualCapHeight;

    public static Font Read(DataNode node) =>
        Fonts.Find(node.Text) ?? throw node.Error($"there is no font '{node.Text}' in {Fonts.File}");

    /// <summary>Whether this font, or one that it falls back to, has the character.</summary>
    public bool CanDraw(int code) => Find(code) != null;

    /// <summary>Whether its own face has the character, without the fonts that it falls back to.</summary>
    public bool DrawsItself(int code) => face.Value?.Find(code) != null;

    internal Glyph? Find(int code)
    {
        var glyph = FindOwn(code);
        for (var i = 0; glyph == null && i < Fonts.Fallbacks.Count; i++)
            glyph = Fonts.Fallbacks[i].FindOwn(code);
        return glyph;
    }

    Glyph? FindOwn(int code) => face.Value?.Find(code) ?? fallback?.FindOwn(code);
}
