namespace Tarnwickfolk.Platform;

/// <summary>A set of clips from a file under animations/; a trigger plays the clip of its name.</summary>
public sealed class AnimationController : IContentValue<AnimationController>
{
    const string Folder = "animations";

    readonly Dictionary<string, Clip> clips;

    AnimationController(string name, DataNode file)
    {
        var reader = new ControllerReader(file);
        (Name, clips, Channels) = (name, reader.Clips, reader.Channels);
        Carriers = [.. Channels.Select(reader.CarriersOf)];
        Start = file["start"] is { } start
            ? clips.GetValueOrDefault(start.Text) ?? throw start.Error($"there is no clip {start}")
            : null;
    }

    public string Name { get; }

    internal IReadOnlyList<Channel> Channels { get; }

    /// <summary>By channel, the other channels that swing a held part about.</summary>
    internal int[][] Carriers { get; }

    internal Clip? Start { get; }

    public static AnimationController Read(DataNode node) =>
        Content.Files.Cached(node.Text, () => new AnimationController(node.Text, ReadFile(node, 0)));

    public static void Check(ContentCheck check)
    {
        foreach (var name in Content.Files.List(Folder, ".yaml"))
            check.Try(() => Content.Load<AnimationController>(name));
    }

    /// <summary>A problem for each of these triggers that the controller has no clip for.</summary>
    public IEnumerable<string> Lacks(params IEnumerable<string> triggers) =>
        triggers.Where(trigger => !clips.ContainsKey(trigger)).Select(trigger => $"{Folder}/{Name}.yaml has no clip '{trigger}'");

    /// <summary>A problem for each channel that an animator on this object could not drive.</summary>
    public IEnumerable<string> ProblemsOn(SceneObject root) => Channels
        .Where(channel => ChannelTarget.Find(root, channel) is null)
        .Select(channel => $"{Folder}/{Name}.yaml: nothing at '{channel.Path}' has a {channel.Property} to animate");

    internal Clip? Find(string name) => clips.GetValueOrDefault(name);

    static DataNode ReadFile(DataNode name, int depth)
    {
        const int DeepestBase = 8;
        var file = Content.Files.Yaml($"{Folder}/{name.Text}.yaml", name);
        if (file["base"] is not { } baseName)
            return file;
        return depth < DeepestBase ? ReadFile(baseName, depth + 1).Merge(file) : throw name.Error($"{name} is its own base");
    }
}
