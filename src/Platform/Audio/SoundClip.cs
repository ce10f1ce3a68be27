using NVorbis;

namespace Tarnwickfolk.Platform;

/// <summary>An Ogg file of content/audio, decoded only when it is heard: short ones once, long ones as they play.</summary>
public sealed class SoundClip : IContentValue<SoundClip>
{
    public const string Folder = "audio";
    public const string Extension = ".ogg";

    const float LongestKeptSeconds = 1.5f;

    readonly Lazy<float[]> samples;

    SoundClip(string path, OggHeader header)
    {
        Path = path;
        Header = header;
        samples = new Lazy<float[]>(Decode);
    }

    public string Path { get; }

    public float Seconds => (float)Header.Frames / Header.SampleRate;

    internal OggHeader Header { get; }

    internal bool IsStreamed => Seconds > LongestKeptSeconds;

    /// <summary>The whole clip, its channels interleaved.</summary>
    internal float[] Samples => samples.Value;

    public static SoundClip Read(DataNode node) => Content.Files.Cached(node.Text, () =>
    {
        var file = $"{Folder}/{node.Text}{Extension}";
        var path = Content.Files.Find(file) ?? throw node.Error($"there is no clip {file}");
        return new SoundClip(path, OggHeader.Read(path) ?? throw node.Error($"{file} is not a whole Ogg Vorbis file"));
    });

    /// <summary>Decodes the short clips ahead, so that the mixer never waits for one. Any thread may call it.</summary>
    public static void Preload()
    {
        var clips = Content.Files.List(Folder, Extension).Select(Content.Load<SoundClip>);
        foreach (var clip in clips.Where(clip => !clip.IsStreamed))
            _ = clip.Samples;
    }

    float[] Decode()
    {
        using var decoder = new VorbisReader(Path);
        var decoded = new float[Header.Frames * Header.Channels];
        decoder.ReadSamples(decoded);
        return decoded;
    }
}
