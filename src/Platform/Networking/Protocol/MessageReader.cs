using System.Buffers.Binary;
using System.Globalization;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Unicode;

namespace Tarnwickfolk.Platform;

/// <summary>Reads a message from a stranger. It never throws: read every field, then ask <see cref="IsWhole"/>.</summary>
public ref struct MessageReader(ReadOnlySpan<byte> message)
{
    ReadOnlySpan<byte> unread = message;
    bool isBroken;

    /// <summary>Whether all that was read was there and valid, and nothing is left over.</summary>
    public readonly bool IsWhole => !isBroken && unread.IsEmpty;

    public byte Byte() => Take(1) is [var value] ? value : default;

    public int Int() => BinaryPrimitives.TryReadInt32LittleEndian(Take(sizeof(int)), out var value) ? value : 0;

    public ulong Long() => BinaryPrimitives.TryReadUInt64LittleEndian(Take(sizeof(ulong)), out var value) ? value : 0;

    /// <summary>A number that is no further from 0 than the limit.</summary>
    public float Float(float limit)
    {
        var value = BitConverter.Int32BitsToSingle(Int());
        isBroken |= !(MathF.Abs(value) <= limit);
        return value;
    }

    public T Member<T>() where T : struct, Enum
    {
        var value = Unsafe.BitCast<byte, T>(Byte());
        isBroken |= !Enum.IsDefined(value);
        return value;
    }

    /// <summary>
    /// A text without control or format characters, so that it is safe to log and to show: a bidirectional override
    /// or an invisible joiner could make a log line or a room's name read as something else. Characters are judged
    /// whole, since the invisible tags lie beyond the first 65,536 and a half of one tells nothing.
    /// </summary>
    public string Text()
    {
        var bytes = Take(Byte());
        var text = Encoding.UTF8.GetString(bytes);
        isBroken |= bytes.Length > RelayProtocol.LongestText || !Utf8.IsValid(bytes) || text.EnumerateRunes().Any(IsHidden);
        return isBroken ? "" : text;
    }

    static bool IsHidden(Rune c) => Rune.IsControl(c) || Rune.GetUnicodeCategory(c) == UnicodeCategory.Format;

    public ReadOnlySpan<byte> Rest() => Take(unread.Length);

    ReadOnlySpan<byte> Take(int count)
    {
        isBroken |= count > unread.Length;
        var taken = isBroken ? [] : unread[..count];
        unread = unread[taken.Length..];
        return taken;
    }
}
