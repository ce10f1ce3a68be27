/*
 * Turns a text into damaged UTF-8 bytes in one of five equally likely ways: a cut, flipped bits,
 * or another value for a number, an innermost collection or a scalar. The text must not be empty,
 * since FlipBits picks one of its bytes. The result can equal the input, for instance when a
 * pattern matches nothing or two flips cancel out.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Tarnwickfolk.Driving;

/// <summary>Damages a text in the ways that disks, crashes and hand edits do.</summary>
sealed partial class Vandal(Random random)
{
    static readonly string[] Numbers = ["-1", "0", "8", "-2147483648", "2147483647", "99999999999999999999", "1e999", "0.5"];
    static readonly string[] OtherValues = ["null", "null", "null", "true", "\"\"", "\"\\ud800\"", "[]", "[null]", "{}"];

    public byte[] Damage(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        return random.Next(5) switch
        {
            0 => bytes[..random.Next(bytes.Length)],
            1 => FlipBits(bytes),
            2 => Replace(text, Number(), Numbers),
            3 => Replace(text, Collection(), OtherValues),
            _ => Replace(text, Scalar(), OtherValues),
        };
    }

    byte[] FlipBits(byte[] bytes)
    {
        // One to three flips; flipping bit 3 turns '1' (0x31) into '9' (0x39).
        for (var flips = random.Next(1, 4); flips > 0; flips--)
            bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
        return bytes;
    }

    byte[] Replace(string text, Regex values, string[] replacements)
    {
        if (values.Matches(text) is { Count: > 0 } found && found[random.Next(found.Count)] is var value)
            text = text.Remove(value.Index, value.Length).Insert(value.Index, replacements[random.Next(replacements.Length)]);
        return Encoding.UTF8.GetBytes(text);
    }

    [GeneratedRegex(@"(?<![\w.])-?\d[\d.]*")]
    private static partial Regex Number();

    [GeneratedRegex(@"\[[^\[\]{}]*\]|\{[^\[\]{}]*\}")]
    private static partial Regex Collection();

    /// <summary>
    /// Needs a space after the colon, so it finds values in indented JSON but not in compact JSON.
    /// </summary>
    [GeneratedRegex("""(?<=: )("[^"]*"|[\w.-]+)""")]
    private static partial Regex Scalar();
}
