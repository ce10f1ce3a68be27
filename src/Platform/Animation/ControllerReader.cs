/*
 * Reads a whole controller in its constructor, so any mistake in a clip is thrown before the
 * object can be used. Each key is first merged with the poses it names, then split into part and
 * property pairs, and each pair becomes a value on the track of its channel. Clips share the one
 * Channels list, which grows as they are read, and a track's place in a clip is its channel's
 * index there. CarriersOf searches the same list, so it has its full answer only once construction
 * is over.
 */
namespace Tarnwickfolk.Platform;

/// <summary>Turns a controller's file, with its named parts and poses, into clips.</summary>
sealed class ControllerReader
{
    /// <summary>
    /// A key can reach through a chain of 16 poses. A 17th is refused as a cycle, even if the chain
    /// would have ended.
    /// </summary>
    const int DeepestPose = 16;

    static readonly string[] FileKeys = ["base", "start", "blend", "parts", "held", "poses", "clips"];
    static readonly string[] ClipKeys = ["length", "loop", "next", "blend", "keys"];

    readonly DataNode file;

    public ControllerReader(DataNode file)
    {
        this.file = file;
        RejectOtherKeys(file, FileKeys);
        // A clip given as plain text borrows the body of the clip it names, and is read again
        // under its own name.
        foreach (var (name, clip) in file["clips"]?.Entries ?? [])
            Clips[name.Text] = ReadClip(name.Text, clip.IsText ? ClipNamed(clip) : clip);
    }

    public Dictionary<string, Clip> Clips { get; } = [];

    /// <summary>
    /// Only ever appended to, since the tracks of clips already read depend on the indices.
    /// </summary>
    public List<Channel> Channels { get; } = [];

    /// <summary>For the turn of a held part, the channels that turn the parts above it; for any other channel, none.</summary>
    public int[] CarriersOf(Channel channel) =>
        channel.Property == AnimatedProperty.Turn && (file["held"]?.Items ?? []).Any(part => PathOf(part) == channel.Path)
            ? [.. Enumerable.Range(0, Channels.Count).Where(index => Channels[index].Turns(channel.Path))]
            : [];

    /// <summary>
    /// Throws at the first key that is not known, so a misspelt setting is reported instead of
    /// being ignored.
    /// </summary>
    static void RejectOtherKeys(DataNode map, string[] known)
    {
        if (map.Without(known).Entries is [var other, ..])
            throw other.Key.Expected($"one of {string.Join(", ", known)}");
    }

    static T Optional<T>(DataNode? node, T otherwise) => node is null ? otherwise : Binder.Read<T>(node);

    /// <summary>
    /// A part is looked up among the named parts first; a name that is not there is taken as a path
    /// itself.
    /// </summary>
    string PathOf(DataNode part) => (file["parts"]?[part.Text] ?? part).Text;

    DataNode ClipNamed(DataNode name) => file["clips"]![name.Text] ?? throw name.Error($"there is no clip {name}");

    Clip ReadClip(string name, DataNode clip)
    {
        RejectOtherKeys(clip, ClipKeys);
        Dictionary<int, Track> tracks = [];
        var time = 0f;
        foreach (var key in clip["keys"]?.Items ?? [])
        {
            // A key without a time counts as 0, so it is accepted only while the time is still 0.
            // Equal times pass: 0, 0.5, 0.5 is in order, but 0.5, 0.2 throws, as does a negative
            // time.
            var keyTime = Optional(key["time"], 0f);
            time = keyTime >= time ? keyTime : throw key.Error("keys must be in order of time");
            AddKey(tracks, time, Optional(key["ease"], Ease.Smooth), WithPoses(key.Without("time", "ease"), 0));
        }

        // The result is dropped; the call is there to throw if the following clip does not exist.
        if (clip["next"] is { } next)
            ClipNamed(next);
        var (length, loops) = (Optional(clip["length"], time), Optional(clip["loop"], false));
        if (loops && length <= 0)
            throw clip.Error("a loop needs a length");

        // The array covers the channels known so far, with null where this clip has no track.
        // Channels added by later clips lie past its end, and Clip.TrackOf answers null for those
        // too.
        return new(name, length, loops, clip["next"]?.Text, Optional(clip["blend"] ?? file["blend"], 0f),
            [.. Enumerable.Range(0, Channels.Count).Select(tracks.GetValueOrDefault)]);
    }

    void AddKey(Dictionary<int, Track> tracks, float time, Ease ease, DataNode key)
    {
        foreach (var (part, properties) in key.Entries)
        {
            foreach (var (name, value) in properties.Entries)
            {
                var channel = new Channel(PathOf(part), Binder.Read<AnimatedProperty>(name));
                if (!Channels.Contains(channel))
                    Channels.Add(channel);

                var index = Channels.IndexOf(channel);
                tracks.TryAdd(index, new());
                // Sprite and the properties numbered after it cannot be blended, so their keys
                // step whatever ease was written.
                tracks[index].Add(time, ChannelValue.Read(channel.Property, value),
                    ChannelValue.IsStepped(channel.Property) ? Ease.Step : ease);
            }
        }
    }

    /// <summary>A key laid over the pose that it names, with each bare number spelt out as a turn.</summary>
    DataNode WithPoses(DataNode key, int depth)
    {
        // A part given as 30 becomes a map with turn: 30, so that AddKey finds properties under
        // every part. The pose entry is taken out first, or it would be read as a part.
        var own = key.WithEntries(key.Without("pose").Entries.Select(entry => entry.Value.IsMap
            ? entry
            : entry with { Value = key.WithEntries([new(key.WithText("turn"), entry.Value)]) }));
        if (key["pose"] is not { } name)
            return own;

        var pose = file["poses"]?[name.Text] ?? throw name.Error($"there is no pose {name}");
        // The named pose is expanded before this key is merged in, so with nested poses the
        // nearest one to the key has the last word.
        return depth < DeepestPose ? WithPoses(pose, depth + 1).Merge(own) : throw name.Error($"the pose {name} contains itself");
    }
}
