namespace Tarnwickfolk.Game;

/// <summary>Aligns a label and pivots its box on the same one of nine points.</summary>
public static class TextAnchors
{
    const int Columns = 3;

    public static void SetAnchor(Label label, TextAlignment anchor)
    {
        label.align = Alignment(anchor, out var pivot);
        label.Object.Pivot = pivot;
    }

    /// <summary>An anchor that is none of the nine counts as the centre.</summary>
    public static TextAlignment Alignment(TextAlignment anchor, out Vector2 pivot)
    {
        var alignment = Enum.IsDefined(anchor) ? anchor : TextAlignment.Centre;
        var (row, column) = Math.DivRem((int)alignment, Columns);
        pivot = new Vector2(column / 2f, 1 - row / 2f);
        return alignment;
    }
}
