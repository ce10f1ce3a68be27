using NVorbis;
using OggVorbisEncoder;

namespace Tarnwickfolk.Soundsmith;

/// <summary>Writes signals as Ogg Vorbis and reads them back.</summary>
public static class OggFile
{
    const float Quality = 0.3f;
    const int DroppedByEncoder = 1024;
    const int FramesPerWrite = 1024;

    public static Signal Read(string path)
    {
        using var decoder = new VorbisReader(path);
        var samples = new float[decoder.TotalSamples * decoder.Channels];
        var count = decoder.ReadSamples(samples);
        return new Signal([.. samples[..count].Chunk(decoder.Channels).Select(frame => new Vector2(frame[0], frame[^1]))]);
    }

    // Always in stereo: the encoder's mono headers cannot be read back, and two equal sides cost next to nothing.
    public static void Write(string path, Signal signal, bool isLoop)
    {
        // The frames that the encoder drops still shape its first block, so a loop offers it its own ending.
        Vector2[] frames = [.. isLoop ? signal.Frames[^DroppedByEncoder..] : new Vector2[DroppedByEncoder], .. signal.Frames];
        float[][] sides = [[.. frames.Select(frame => frame.X)], [.. frames.Select(frame => frame.Y)]];
        var format = VorbisInfo.InitVariableBitRate(Mixer.Channels, Signal.Rate, Quality);
        var stream = new OggStream(serialNumber: 1);
        using var file = File.Create(path);

        stream.PacketIn(HeaderPacketBuilder.BuildInfoPacket(format));
        stream.PacketIn(HeaderPacketBuilder.BuildCommentsPacket(new Comments()));
        stream.PacketIn(HeaderPacketBuilder.BuildBooksPacket(format));
        WritePages(force: true);

        var encoder = ProcessingState.Create(format);
        for (var start = 0; start < frames.Length; start += FramesPerWrite)
        {
            encoder.WriteData(sides, Math.Min(FramesPerWrite, frames.Length - start), start);
            WritePackets();
        }

        encoder.WriteEndOfStream();
        WritePackets();
        WritePages(force: true);

        void WritePackets()
        {
            while (!stream.Finished && encoder.PacketOut(out var packet))
            {
                stream.PacketIn(packet);
                WritePages(force: false);
            }
        }

        void WritePages(bool force)
        {
            while (stream.PageOut(out var page, force))
            {
                file.Write(page.Header);
                file.Write(page.Body);
            }
        }
    }
}
