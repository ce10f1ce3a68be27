/*
 * Appending methods claim their bytes through Take and return the writer, so that calls chain. A
 * message must start with Clear or Begin, or it is added to the one before.
 */
using System.Buffers.Binary;
using System.Text.Unicode;

namespace Tarnwickfolk.Platform;

/// <summary>Builds one message at a time in a buffer that it reuses. Numbers are little-endian.</summary>
public sealed class MessageWriter
{
    readonly byte[] buffer = new byte[RelayProtocol.LargestMessage];
    int length;

    /// <summary>
    /// A view of the buffer, not a copy: the next message overwrites it.
    /// </summary>
    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, length);

    public MessageWriter Clear()
    {
        length = 0;
        return this;
    }

    public MessageWriter Begin(MessageKind kind) => Clear().Byte((byte)kind);

    public MessageWriter Byte(byte value)
    {
        Take(1)[0] = value;
        return this;
    }

    public MessageWriter Int(int value)
    {
        BinaryPrimitives.WriteInt32LittleEndian(Take(sizeof(int)), value);
        return this;
    }

    public MessageWriter Long(ulong value)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(Take(sizeof(ulong)), value);
        return this;
    }

    public MessageWriter Float(float value) => Int(BitConverter.SingleToInt32Bits(value));

    public MessageWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    /// <summary>A length byte and UTF-8, cut off after the last character that fits.</summary>
    public MessageWriter Text(string text)
    {
        Span<byte> bytes = stackalloc byte[RelayProtocol.LongestText];
        // With room for 64 bytes, 63 letters "a" and an "é" of two bytes give a used of 63.
        Utf8.FromUtf16(text, bytes, out _, out var used);
        return Byte((byte)used).Bytes(bytes[..used]);
    }

    /// <summary>
    /// From a length of 1, taking 4 yields bytes 1 to 4 and leaves 5; going past the buffer throws.
    /// </summary>
    Span<byte> Take(int count) => buffer.AsSpan((length += count) - count, count);
}
