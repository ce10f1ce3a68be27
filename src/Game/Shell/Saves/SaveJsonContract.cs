using System.Text.Json.Serialization;

namespace Tarnwickfolk.Game;

/// <summary>The records that are kept as JSON, with a contract written out when the game is built.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(SettingsSave))]
[JsonSerializable(typeof(ProgressSave))]
[JsonSerializable(typeof(WarSave))]
[JsonSerializable(typeof(CloudSnapshot))]
[JsonSerializable(typeof(int?))]
[JsonSerializable(typeof(float?))]
[JsonSerializable(typeof(bool?))]
[JsonSerializable(typeof(Vector3?))]
sealed partial class SaveJsonContract : JsonSerializerContext;
