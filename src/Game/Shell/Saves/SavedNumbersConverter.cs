/*
 * Loads a saved list of whole numbers even where entries are null, and writes it back as plain
 * numbers, so that a list once saved again holds no nulls.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarnwickfolk.Game;

/// <summary>Reads an array of whole numbers in which a null stands for the 0 that a new array holds.</summary>
sealed class SavedNumbersConverter : JsonConverter<int[]>
{
    public override int[]? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray)
            throw new JsonException("A list of numbers is expected.");

        List<int> numbers = [];
        // [3, null, 5] gives 3, 0, 5, so later numbers keep their index; GetInt32 throws on text,
        // a fraction or a number beyond int.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
            numbers.Add(reader.TokenType == JsonTokenType.Null ? 0 : reader.GetInt32());
        return [.. numbers];
    }

    public override void Write(Utf8JsonWriter writer, int[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var number in value)
            writer.WriteNumberValue(number);
        writer.WriteEndArray();
    }
}
