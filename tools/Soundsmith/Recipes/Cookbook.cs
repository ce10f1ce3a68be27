/*
 * Reads and binds every recipe when constructed, then serves them by name, picks clips by prefix
 * and renders one to its file. The dictionary does not change after the constructor, so parallel
 * renderings can look up recipes in one book.
 */
namespace Tarnwickfolk.Soundsmith;

/// <summary>Every recipe under content/audio, named as its clip is: by its folder and its key.</summary>
public sealed class Cookbook
{
    readonly string contentFolder;
    readonly SortedDictionary<string, Recipe> recipes = new(StringComparer.Ordinal);

    public Cookbook(string contentFolder)
    {
        this.contentFolder = contentFolder;
        var files = new ContentFiles(contentFolder);
        foreach (var file in files.List(SoundClip.Folder, ".yaml"))
        {
            foreach (var (key, recipe) in files.Yaml($"{SoundClip.Folder}/{file}.yaml").Entries)
            {
                // Key hit-1 in file grunts/body becomes grunts/hit-1: the file's own name drops
                // out, so two files in one folder must not share a key.
                if (!recipes.TryAdd(file[..(file.LastIndexOf('/') + 1)] + key.Text, Binder.Read<Recipe>(recipe)))
                    throw key.Error($"this folder has another recipe {key}");
            }
        }
    }

    public Recipe this[string name] => recipes.GetValueOrDefault(name) ?? throw new InvalidDataException($"No recipe '{name}'.");

    /// <summary>The clips whose names begin with one of the prefixes; all of them when none is given.</summary>
    public string[] Clips(string[] prefixes)
    {
        // Ingredients without a loudness are passed over, and the names come out in ordinal order.
        string[] names = [.. recipes.Keys.Where(name => recipes[name].loudness is not null && IsChosen(name))];
        return names.Length > 0 ? names : throw new InvalidDataException("No clip has such a name.");

        bool IsChosen(string name) => prefixes is [] || prefixes.Any(prefix => name.StartsWith(prefix, StringComparison.Ordinal));
    }

    public string PathOf(string clip) => Path.Combine(contentFolder, SoundClip.Folder, clip + SoundClip.Extension);

    public void Render(string clip)
    {
        var recipe = this[clip];
        // Each rendering has its own Dice, which the recipes it uses draw from as well.
        OggFile.Write(PathOf(clip), recipe.Master(this, new Dice(clip)), recipe.IsLoop);
    }
}
