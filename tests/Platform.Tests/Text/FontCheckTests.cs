/*
 * Builds one sheet font with the letters that names may use and one that lacks two of them, and
 * checks that only the second is reported.
 */
using System.Security;

namespace Tarnwickfolk.Platform.Tests;

public sealed class FontCheckTests
{
    [Fact]
    public void A_face_of_ours_that_lacks_a_letter_of_a_name_is_reported_and_the_machine_s_are_not()
    {
        // The ranges include their last code, hence the + 1.
        var letters = Fonts.NameLetters.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1));
        string Sheet(IEnumerable<int> codes)
        {
            // The letters go into an XML attribute, where a bare quote or ampersand would break
            // the sheet.
            var chars = SecurityElement.Escape(string.Concat(codes.Select(char.ConvertFromUtf32)));
            return $"""<svg xmlns="http://www.w3.org/2000/svg" data-em="100" data-cap-height="60"><path data-char="{chars}" """
                + """data-advance="50" d="M0,0V-60H40V0Z"/></svg>""";
        }

        using var engine = new TestEngine(
            "[]",
            ("fonts.yaml", """
                text: { packaged: Inter-Medium.ttf }
                whole: { sheet: whole, fallback: text }
                gappy: { sheet: gappy, fallback: text }
                Han zh-TW SDF: { installed: [NotoSansCJK-Regular.ttc], family: TC }
                """),
            ("fonts/whole.svg", Sheet(letters)),
            ("fonts/gappy.svg", Sheet(letters.Where(code => code is not ('ß' or 'Ł')))));
        var check = new ContentCheck();

        Fonts.Check(check);

        // The fallback does not excuse gappy, and the installed Han face brings no problem.
        Assert.Equal(["fonts.yaml: gappy cannot draw ß (U+00DF), Ł (U+0141)"], check.Problems);
    }
}
