using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Tarnwickfolk.Game;

/// <summary>The text of save records: a record's fields, in their order, are the keys of a JSON object.</summary>
public static class SaveJson
{
    public const int Version = 1;

    // The contract is made when the game is built, which spares every launch the reflection's slow first read.
    static readonly JsonSerializerOptions CompactStyle = new()
    {
        IncludeFields = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        NewLine = "\n",
        TypeInfoResolver = SaveJsonContract.Default.WithAddedModifier(KeepNullsOut),
    };

    static readonly JsonSerializerOptions IndentedStyle = new(CompactStyle) { WriteIndented = true };

    public static string Compact<T>(T record) => JsonSerializer.Serialize(record, CompactStyle);

    public static string Indented<T>(T record) => JsonSerializer.Serialize(record, IndentedStyle);

    /// <summary>Null for a text that is no such record. A missing or null key keeps its default; others are ignored.</summary>
    public static T? Parse<T>(string? json) where T : class
    {
        if (string.IsNullOrWhiteSpace(json))
            return null;

        try
        {
            return JsonSerializer.Deserialize<T>(json, CompactStyle);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void KeepNullsOut(JsonTypeInfo type)
    {
        foreach (var field in type.Properties)
        {
            if (field.Set is not { } set)
                continue;

            field.Set = (record, value) =>
            {
                if (Usable(value) is { } usable)
                    set(record, usable);
            };
        }
    }

    // A number too large for a float reads as infinity, which could never be written again.
    static object? Usable(object? value) => value switch
    {
        float number when !float.IsFinite(number) => null,
        string?[] texts => Array.ConvertAll(texts, text => text ?? ""),
        IList { IsFixedSize: false } records => WithoutNulls(records),
        _ => value,
    };

    static IList WithoutNulls(IList records)
    {
        while (records.Contains(null))
            records.Remove(null);
        return records;
    }
}
