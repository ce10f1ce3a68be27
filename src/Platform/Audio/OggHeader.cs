using System.Buffers.Binary;

namespace Tarnwickfolk.Platform;

/// <summary>The format and length of an Ogg Vorbis file, read from its first and last pages without decoding it.</summary>
readonly record struct OggHeader(int Channels, int SampleRate, int Frames)
{
    const int SignatureAt = 29;
    const int ChannelsAt = 39;
    const int SampleRateAt = 40;
    const int FirstPageLength = 58;
    const int LongestPage = 65307;
    const int FrameCountInPage = 6;

    /// <summary>Null when the file is not mono or stereo Ogg Vorbis, or has been cut short.</summary>
    public static OggHeader? Read(string path)
    {
        using var file = File.OpenHandle(path);
        Span<byte> first = stackalloc byte[FirstPageLength];
        if (RandomAccess.Read(file, first, 0) < first.Length || !first[SignatureAt..].StartsWith("vorbis"u8))
            return null;

        var length = RandomAccess.GetLength(file);
        var tail = new byte[Math.Min(length, LongestPage)];
        RandomAccess.Read(file, tail, length - tail.Length);
        var lastPage = Math.Max(tail.AsSpan().LastIndexOf("OggS\0\u0004"u8), tail.AsSpan().LastIndexOf("OggS\0\u0005"u8));
        if (lastPage < 0 || lastPage + FrameCountInPage + sizeof(long) > tail.Length)
            return null;

        var header = new OggHeader(
            first[ChannelsAt],
            BinaryPrimitives.ReadInt32LittleEndian(first[SampleRateAt..]),
            BinaryPrimitives.ReadInt32LittleEndian(tail.AsSpan(lastPage + FrameCountInPage)));
        return header is { Channels: 1 or 2, SampleRate: > 0, Frames: > 0 } ? header : null;
    }
}
