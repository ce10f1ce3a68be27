namespace Tarnwickfolk.Platform;

/// <summary>One texture of the atlas, filled from the top like a skyline turned over.</summary>
sealed class AtlasPage() : Texture(Side, Side)
{
    public const int Side = 4096;

    const int Block = TexturePatch.Alignment;

    readonly int[] filledTo = new int[Side / Block];

    /// <summary>Reserves the highest free place of that size, which is in whole blocks; null when there is none.</summary>
    public TexelRegion? Reserve(int width, int height)
    {
        var columns = width / Block;
        int bestColumn = 0, bestTop = Side;
        for (var column = 0; column + columns <= filledTo.Length; column++)
        {
            if (column > 0 && filledTo[column] == filledTo[column - 1])
                continue;

            var top = 0;
            for (var next = column; next < column + columns && top < bestTop; next++)
                top = Math.Max(top, filledTo[next]);

            if (top < bestTop)
                (bestColumn, bestTop) = (column, top);
        }

        if (bestTop + height > Side)
            return null;

        filledTo.AsSpan(bestColumn, columns).Fill(bestTop + height);
        return new TexelRegion(bestColumn * Block, bestTop, width, height);
    }
}
