using System.Text.Json.Serialization;

namespace Quillmoor.Desktop.Preferences;

/// <summary>
/// The settings file's reader and writer, made at build time: read by reflection it cost a returning player's start
/// some 30 ms of compiling before the game could be built. Its names are lower camel case, as the first builds wrote
/// them.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase, UseStringEnumConverter = true)]
[JsonSerializable(typeof(StoredDesktopSettings))]
internal sealed partial class DesktopSettingsJson : JsonSerializerContext;
