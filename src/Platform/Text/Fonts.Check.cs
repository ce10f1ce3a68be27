using System.Globalization;

namespace Tarnwickfolk.Platform;

public static partial class Fonts
{
    /// <summary>
    /// What a player may type into a name, which every face of ours draws itself: ASCII, Latin-1 and Latin Extended-A.
    /// A letter left to a fallback would stand out in another face, and in lower case among capitals.
    /// </summary>
    public static readonly IReadOnlyList<(int First, int Last)> NameLetters = [(0x20, 0x7E), (0xA0, 0xFF), (0x100, 0x17F)];

    // Unicode deprecates it in favour of ʼn, and the text face has none; the display face draws it all the same.
    const int DeprecatedNApostrophe = 0x149;

    /// <summary>Reports each face of ours, the machine's aside, that lacks a character of <see cref="NameLetters"/>.</summary>
    public static void Check(ContentCheck check) => check.Try(() =>
    {
        foreach (var font in Loaded.All.Except(Loaded.Installed))
        {
            var lacking = NameLetters
                .SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1))
                .Where(code => code != DeprecatedNApostrophe && !font.DrawsItself(code))
                .Select(code => string.Create(CultureInfo.InvariantCulture, $"{char.ConvertFromUtf32(code)} (U+{code:X4})"))
                .ToList();
            if (lacking.Count > 0)
                check.Report($"{File}: {font.Name} cannot draw {string.Join(", ", lacking)}");
        }
    });
}
