using System.Text.Json.Serialization;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// JSON of the cloud: the profile record with its members named and ordered as declared, and the cloud store's own
/// files. Compact, and strict: a null where a text belongs makes the record unreadable rather than half read.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, RespectNullableAnnotations = true)]
[JsonSerializable(typeof(MyCloudData))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(CloudLocalCopy))]
internal sealed partial class CloudJsonContext : JsonSerializerContext;
