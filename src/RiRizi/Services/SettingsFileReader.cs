using System.Text.Json;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Services;

/// <summary>
/// Takes the values of a parsed settings file one at a time. A missing or unusable value gives its default; an
/// unusable one is logged. Either way the file needs writing again so that it shows what is in use.
/// </summary>
internal sealed class SettingsFileReader(string path, IReadOnlyDictionary<string, JsonElement> values)
{
    public bool NeedsRewrite { get; private set; }

    public string Text(string name, string fallback, Func<string, bool> isValid)
    {
        if (!Find(name, out var element))
        {
            return fallback;
        }
        if (element.ValueKind == JsonValueKind.String && element.GetString() is { } text && isValid(text))
        {
            return text;
        }
        return Reject(name, element, fallback);
    }

    public int Whole(string name, int fallback, int smallest, int largest)
    {
        if (!Find(name, out var element))
        {
            return fallback;
        }
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number) && number >= smallest && number <= largest)
        {
            return number;
        }
        return Reject(name, element, fallback);
    }

    public bool Flag(string name, bool fallback)
    {
        if (!Find(name, out var element))
        {
            return fallback;
        }
        if (element.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return element.GetBoolean();
        }
        return Reject(name, element, fallback);
    }

    private bool Find(string name, out JsonElement element)
    {
        if (values.TryGetValue(name, out element))
        {
            return true;
        }
        NeedsRewrite = true;
        return false;
    }

    private T Reject<T>(string name, JsonElement element, T fallback)
    {
        NeedsRewrite = true;
        Log.Error($"The setting {name} in \"{path}\" cannot be used ({element.GetRawText()}); using {fallback} instead.");
        return fallback;
    }
}
