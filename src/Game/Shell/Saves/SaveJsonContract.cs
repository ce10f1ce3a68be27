using System.Text.Json.Serialization;

namespace Tarnwickfolk.Game;

/// <summary>The records that are kept as JSON, with a contract written out when the game is built.</summary>
/// <remarks>Each kind of value in a record has its nullable twin here, which reads a null as "keep the default".</remarks>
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
[JsonSerializable(typeof(WarEventType?))]
sealed partial class SaveJsonContract : JsonSerializerContext;
