using System.Text.Json.Serialization;

namespace Flickdisc.Engine.Hosting;

/// <summary>
/// How the settings file is read and written, compiled with the game: working it out by reflection when the first window
/// opens costs more than reading the file.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true)]
[JsonSerializable(typeof(Dictionary<string, string>))]
sealed partial class SettingsFormat : JsonSerializerContext;
