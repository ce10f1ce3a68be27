using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Tarnwickfolk.Platform;

/// <summary>
/// What a relay gives each connection. Every message between them begins with it, so that a datagram forged by someone
/// who cannot see their traffic, with a player's or the relay's address on it, is known and dropped.
/// </summary>
public readonly record struct Secret(ulong Value)
{
    public const int Size = sizeof(ulong);

    public static Secret New() => new(BinaryPrimitives.ReadUInt64LittleEndian(RandomNumberGenerator.GetBytes(Size)));

    /// <summary>Reads a secret from the start of a datagram; answers false when it is too short to hold one.</summary>
    public static bool TryRead(ReadOnlySpan<byte> datagram, out Secret secret)
    {
        secret = datagram.Length >= Size ? new(BinaryPrimitives.ReadUInt64LittleEndian(datagram)) : default;
        return datagram.Length >= Size;
    }

    /// <summary>Answers the message after this secret, or false when the datagram does not begin with it.</summary>
    public bool Opens(ReadOnlySpan<byte> datagram, out ReadOnlySpan<byte> message)
    {
        Span<byte> own = stackalloc byte[Size];
        BinaryPrimitives.WriteUInt64LittleEndian(own, Value);
        var isSealed = datagram.Length >= Size && CryptographicOperations.FixedTimeEquals(datagram[..Size], own);
        message = isSealed ? datagram[Size..] : [];
        return isSealed;
    }

    /// <summary>Writes this secret and then the message into a buffer, and answers the part of it written.</summary>
    public ReadOnlySpan<byte> Seal(ReadOnlySpan<byte> message, Span<byte> buffer)
    {
        BinaryPrimitives.WriteUInt64LittleEndian(buffer, Value);
        message.CopyTo(buffer[Size..]);
        return buffer[..(Size + message.Length)];
    }

    /// <summary>Never the value, so that a log or a message that names a secret does not give it away.</summary>
    public override string ToString() => nameof(Secret);
}
