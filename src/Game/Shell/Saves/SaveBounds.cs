using System.Text.Json;

namespace Tarnwickfolk.Game;

/// <summary>How much a save may hold. A text beyond it was made by no game, and is read as damaged.</summary>
public static class SaveBounds
{
    /// <summary>A war campaign takes some tens of kilobytes; the cloud's copy holds one with the progress.</summary>
    public const int MostBytes = 2 << 20;

    /// <summary>Names, content ids, rooms and fingerprints are all far shorter.</summary>
    public const int MostTextBytes = 256;

    /// <summary>Armies, towns, units and events of the largest map, many times over.</summary>
    public const int MostListItems = 4096;

    // The reader's own limit, which no record comes near.
    const int MostDepth = 64;

    /// <summary>Whether a JSON text keeps within the bounds; a text that is no JSON is left to the reader.</summary>
    public static bool Hold(ReadOnlySpan<byte> utf8)
    {
        var reader = new Utf8JsonReader(utf8);
        Span<int> items = stackalloc int[MostDepth];
        Span<bool> inList = stackalloc bool[MostDepth];
        try
        {
            while (reader.Read())
            {
                var (token, depth) = (reader.TokenType, reader.CurrentDepth);
                if (token is JsonTokenType.EndArray or JsonTokenType.EndObject)
                    continue;
                if (depth >= MostDepth)
                    return false;
                if (depth > 0 && inList[depth - 1] && ++items[depth - 1] > MostListItems)
                    return false;
                if (token is JsonTokenType.String or JsonTokenType.PropertyName && reader.ValueSpan.Length > MostTextBytes)
                    return false;
                if (token is JsonTokenType.StartArray or JsonTokenType.StartObject)
                    (items[depth], inList[depth]) = (0, token == JsonTokenType.StartArray);
            }
        }
        catch (JsonException)
        {
            // Left for the reader to refuse.
        }
        return true;
    }
}
