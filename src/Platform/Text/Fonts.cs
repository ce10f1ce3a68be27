namespace Tarnwickfolk.Platform;

/// <summary>The fonts of fonts.yaml, and the order in which the machine's own are tried for other scripts.</summary>
public static partial class Fonts
{
    internal const string File = "fonts.yaml";

    static IReadOnlyList<Font>? fallbacks;
    static Library? library;

    /// <summary>The first font of the file, used by labels that name none.</summary>
    public static Font Default => Loaded.All[0];

    /// <summary>What every font falls back to in the end. Setting it lays all labels out again.</summary>
    public static IReadOnlyList<Font> Fallbacks
    {
        get => fallbacks ?? Loaded.Installed;
        set
        {
            fallbacks = value;
            Version++;
        }
    }

    internal static int Version { get; private set; }

    static Library Loaded => library ??= Content.Files.Cached(nameof(Fonts), Load);

    public static Font? Find(string name) => Loaded.All.Find(font => font.Name == name);

    internal static void Reset() => (fallbacks, library) = (null, null);

    /// <summary>Opens every face on another thread, so that neither the choice of languages nor the first text waits.</summary>
    /// <remarks>A mistake in the file is left for the main thread, which reports it.</remarks>
    public static Task OpenAhead()
    {
        var files = Content.Files;
        return Task.Factory.StartNew(() =>
        {
            try
            {
                foreach (var font in files.Cached(nameof(Fonts), Load).All)
                    _ = font.IsAvailable;
            }
            catch (ContentException)
            {
            }
        }, TaskCreationOptions.LongRunning);
    }

    static Library Load()
    {
        var loaded = new Library([], []);
        foreach (var entry in Content.Files.Yaml(File).Entries)
        {
            var node = entry.Value;
            var definition = Binder.Read<FontDefinition>(node);
            var fallback = definition.fallback == null
                ? null
                : loaded.All.Find(font => font.Name == definition.fallback)
                    ?? throw node.Error($"expected the fallback '{definition.fallback}' to be a font above this one");

            loaded.All.Add(new Font(entry.Name, Opener(definition, node), fallback));
            if (definition.installed.Length > 0)
                loaded.Installed.Add(loaded.All[^1]);
        }

        return loaded;
    }

    // Our own faces open at once, so that a mistake in them shows; a machine's only when a text needs them.
    static Func<Face?> Opener(FontDefinition definition, DataNode node)
    {
        Face? face = definition switch
        {
            { sheet: { } sheet } => new SheetFace(
                Content.Files.Find($"fonts/{sheet}.svg") ?? throw node.Error($"there is no glyph sheet fonts/{sheet}.svg")),
            { packaged: { } file } => TrueTypeFace.Open(PackagedFonts.Open(file))
                ?? throw node.Error($"'{file}' is not packaged"),
            { installed: [] } => throw node.Error("expected 'sheet', 'packaged' or 'installed'"),
            _ => null,
        };
        return () => face ?? definition.installed
            .Select(file => TrueTypeFace.Open(SystemFonts.Open(file), definition.family))
            .FirstOrDefault(found => found != null);
    }

    sealed record Library(List<Font> All, List<Font> Installed);
}
