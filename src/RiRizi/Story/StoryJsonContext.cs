using System.Text.Json.Serialization;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Story;

/// <summary>JSON of the files a life's story and the lives before it are kept in. Strict: a null where a value belongs is unreadable.</summary>
[JsonSourceGenerationOptions(RespectNullableAnnotations = true, WriteIndented = false)]
[JsonSerializable(typeof(StoryFile))]
[JsonSerializable(typeof(AchievementsFile))]
[JsonSerializable(typeof(PastLivesFile))]
internal sealed partial class StoryJsonContext : JsonSerializerContext;
