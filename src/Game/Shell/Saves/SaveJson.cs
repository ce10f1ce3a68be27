using System.Collections;
using System.Text;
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
        Converters = { new SavedNumbersConverter() },
        TypeInfoResolver = SaveJsonContract.Default.WithAddedModifier(KeepNullsOut),
    };

    static readonly JsonSerializerOptions IndentedStyle = new(CompactStyle) { WriteIndented = true };

    public static string Compact<T>(T record) => JsonSerializer.Serialize(record, CompactStyle);

    public static string Indented<T>(T record) => JsonSerializer.Serialize(record, IndentedStyle);

    /// <summary>Null for a text that is no such record, or holds more than a save may. A missing or null key keeps
    /// its default; others are ignored.</summary>
    public static T? Parse<T>(string? json) where T : class
    {
        if (string.IsNullOrWhiteSpace(json) || json.Length > SaveBounds.MostBytes)
            return null;

        var bytes = Encoding.UTF8.GetBytes(json);
        try
        {
            return SaveBounds.Hold(bytes) ? JsonSerializer.Deserialize<T>(bytes, CompactStyle) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static void KeepNullsOut(JsonTypeInfo type)
    {
        for (var i = 0; i < type.Properties.Count; i++)
        {
            var field = type.Properties[i];
            if (field.Set is not { } set)
                continue;

            if (NullableOf(type, field) is { } nullable)
            {
                // A value read as its nullable twin, so that a null reaches the setter, which leaves the default.
                nullable.Get = field.Get;
                nullable.Order = field.Order;
                type.Properties[i] = field = nullable;
            }

            field.Set = (record, value) =>
            {
                if (Usable(value) is { } usable)
                    set(record, usable);
            };
        }
    }

    static JsonPropertyInfo? NullableOf(JsonTypeInfo type, JsonPropertyInfo field)
    {
        if (!field.PropertyType.IsValueType || Nullable.GetUnderlyingType(field.PropertyType) is not null)
            return null;

        var nullable = typeof(Nullable<>).MakeGenericType(field.PropertyType);
        return type.Options.TryGetTypeInfo(nullable, out _) ? type.CreateJsonPropertyInfo(nullable, field.Name) : null;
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
