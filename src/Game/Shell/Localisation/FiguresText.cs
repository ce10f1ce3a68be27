/*
 * Receives the pieces of an interpolated string and passes them to an inner handler built with the
 * culture of Loc, which therefore applies to every formatted value; Loc.Figures then takes the
 * finished string through ToStringAndClear.
 */
using System.Runtime.CompilerServices;

namespace Tarnwickfolk.Game;

/// <summary>An interpolated text whose numbers and dates are written in the shown language's way.</summary>
[InterpolatedStringHandler]
public ref struct FiguresText
{
    DefaultInterpolatedStringHandler inner;

    public FiguresText(int literalLength, int formattedCount) => inner = new(literalLength, formattedCount, Loc.Culture);

    public void AppendLiteral(string text) => inner.AppendLiteral(text);

    public void AppendFormatted<T>(T value) => inner.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => inner.AppendFormatted(value, format);

    public void AppendFormatted(string? value) => inner.AppendFormatted(value);

    public string ToStringAndClear() => inner.ToStringAndClear();
}
