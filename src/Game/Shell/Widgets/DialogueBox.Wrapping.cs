/*
 * Breaks a text into lines in one pass, measuring the current line and remembering the last place
 * where it may break, or 0 for none.
 */
using System.Text;

namespace Tarnwickfolk.Game;

public sealed partial class DialogueBox
{
    /// <summary>In Latin letters.</summary>
    const float LineWidth = 36;

    const float WideWidth = 1.9f;
    const int MaxInsertedBreaks = 2;

    /// <summary>Turns each "|" into a line break, and adds up to two more where a line grows too long.</summary>
    public static string Wrap(string text)
    {
        var wrapped = new StringBuilder(text).Replace('|', '\n');
        float width = 0, widthBeforeBreak = 0;
        int breakAt = 0, inserted = 0;
        for (var i = 0; i < wrapped.Length; i++)
        {
            var character = wrapped[i];
            if (character == '\n')
            {
                (width, breakAt) = (0, 0);
                continue;
            }

            if (i > 0 && character != ' ' && LineBreaks.AllowedBetween(wrapped[i - 1], character))
                (breakAt, widthBeforeBreak) = (i, width);
            width += LineBreaks.IsWide(character) ? WideWidth : 1;
            if (character == ' ')
                (breakAt, widthBeforeBreak) = (i + 1, width);

            if (width <= LineWidth || inserted == MaxInsertedBreaks || breakAt == 0)
                continue;

            // With Latin letters and a lone space at index 30, the width reaches 37 at index 36;
            // the break goes in at 31, and 37 - 31 = 6 carries over to the new line.
            wrapped.Insert(breakAt, '\n');
            width -= widthBeforeBreak;
            breakAt = 0;
            inserted++;
            // The insertion pushed the current character one place on, and without this step it
            // would be measured twice.
            i++;
        }

        return wrapped.ToString();
    }
}
