/*
 * Decodes stored US privacy texts into a UsOptOut answer. The national and Californian texts go
 * through ParseSection, which takes the part before the first dot, checks its version and has
 * ReadBits pick 2-bit fields out of the base64url characters. ParseUsPrivacy matches its short
 * text directly, and Combine merges several answers into one.
 */
namespace Brannoc.Services;

public static partial class BrannocPrivacy
{
    const string Base64Url = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789-_";
    const int BitsPerCharacter = 6;
    const int VersionBits = 6;
    const int FieldBits = 2;

    // Where the opt-outs of sale, sharing and targeted advertising begin.
    static readonly int[] NationalOptOuts = [18, 20, 22];
    static readonly int[] CaliforniaOptOuts = [12, 14];

    public static UsOptOut ParseUsNational(string? section) => ParseSection(section, newestVersion: 2, NationalOptOuts);

    public static UsOptOut ParseUsCalifornia(string? section) => ParseSection(section, newestVersion: 1, CaliforniaOptOuts);

    /// <summary>
    /// The text must have exactly four characters, and the third decides: "1YYN" is opted out,
    /// "1YNN" is not.
    /// </summary>
    public static UsOptOut ParseUsPrivacy(string? text) => text switch
    {
        ['1', _, 'Y', _] => UsOptOut.OptedOut,
        ['1', _, 'N', _] => UsOptOut.NotOptedOut,
        _ => UsOptOut.Unknown,
    };

    public static string CoreSegment(string? section) => section?.Split('.')[0] ?? "";

    /// <summary>The number that some bits make, the first the most significant; -1 if they are not all there.</summary>
    public static int ReadBits(string? encoded, int offset, int count)
    {
        if (encoded is null || count < 1 || offset < 0 || offset + count > BitsPerCharacter * encoded.Length)
            return Unreadable;

        var bits = 0;
        for (var i = offset; i < offset + count; i++)
        {
            var value = Base64Value(encoded[i / BitsPerCharacter]);
            if (value < 0)
                return Unreadable;
            // Each character holds six bits, the highest first. With offset 12 and count 2, the
            // third character is read: a 'Q' is 16, or 010000, so its first two bits give 1,
            // OptedOut.
            bits = (bits << 1) | ((value >> (BitsPerCharacter - 1 - i % BitsPerCharacter)) & 1);
        }

        return bits;
    }

    public static int Base64Value(char character) => Base64Url.IndexOf(character);

    /// <summary>
    /// One unreadable field makes the whole section Unknown, even beside an opt-out. Fields are
    /// cast straight to UsOptOut, so its numbers must stay those of the format; a 3 matches no
    /// answer.
    /// </summary>
    public static UsOptOut FromFields(params int[] fields) =>
        fields.Contains(Unreadable) ? UsOptOut.Unknown : Combine([.. fields.Select(field => (UsOptOut)field)]);

    /// <summary>One refusal outweighs every other answer.</summary>
    public static UsOptOut Combine(params UsOptOut[] answers) =>
        answers.Contains(UsOptOut.OptedOut) ? UsOptOut.OptedOut
        : answers.Contains(UsOptOut.NotOptedOut) ? UsOptOut.NotOptedOut
        : UsOptOut.Unknown;

    static UsOptOut ParseSection(string? section, int newestVersion, int[] offsets)
    {
        var core = CoreSegment(section);
        var version = ReadBits(core, 0, VersionBits);
        // The offsets hold only for known versions. An empty section reads as version -1 and so
        // ends as Unknown too.
        return version >= 1 && version <= newestVersion
            ? FromFields([.. offsets.Select(offset => ReadBits(core, offset, FieldBits))])
            : UsOptOut.Unknown;
    }
}
