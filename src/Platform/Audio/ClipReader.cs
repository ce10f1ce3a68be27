using NVorbis;

namespace Tarnwickfolk.Platform;

/// <summary>Hands out a clip's frames in order, as left and right.</summary>
sealed class ClipReader(SoundClip clip) : IDisposable
{
    const int StreamedBlock = 4096;

    readonly float[] block = clip.IsStreamed ? new float[StreamedBlock] : clip.Samples;
    VorbisReader? decoder;
    int blockEnd;
    int cursor;
    int framesRead;

    public bool IsAtEnd => framesRead >= clip.Header.Frames;

    public Vector2 Next()
    {
        if (cursor >= blockEnd)
            Refill();

        var first = cursor;
        cursor += clip.Header.Channels;
        framesRead++;
        return new Vector2(block[first], block[cursor - 1]);
    }

    // Opening the file afresh is exact to the frame, which seeking in it is not.
    public void Rewind()
    {
        Dispose();
        (blockEnd, cursor, framesRead) = (0, 0, 0);
    }

    public void Dispose()
    {
        decoder?.Dispose();
        decoder = null;
    }

    void Refill()
    {
        (cursor, blockEnd) = (0, block.Length);
        if (!clip.IsStreamed)
            return;

        decoder ??= new VorbisReader(clip.Path);
        block.AsSpan(decoder.ReadSamples(block)).Clear();
    }
}
