using System.Text.Json;
using System.Text.Json.Serialization;

namespace RiRiziTycoon.Services;

/// <summary>
/// JSON of the settings file. It is read as loose values so that one bad setting costs only that setting, and
/// written from <see cref="GameSettings"/> itself, indented, for a player who edits it by hand.
/// </summary>
[JsonSourceGenerationOptions(WriteIndented = true, UseStringEnumConverter = true)]
[JsonSerializable(typeof(GameSettings))]
[JsonSerializable(typeof(Dictionary<string, JsonElement>))]
internal sealed partial class GameSettingsJson : JsonSerializerContext;
