using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>Where the data folder is when nothing names one: the XDG rules, and no folder at all rather than a guess.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class DataFolderTests : IDisposable
{
    private static readonly string[] Variables = ["HOME", "XDG_DATA_HOME", DataFolder.EnvironmentVariable];

    private readonly Dictionary<string, string?> saved = Variables.ToDictionary(name => name, Environment.GetEnvironmentVariable);

    public void Dispose()
    {
        foreach (var (name, value) in saved)
        {
            Environment.SetEnvironmentVariable(name, value);
        }
    }

    [SkippableTheory]
    [InlineData("/home/ada", "/data", "/data/RiRiziTycoon")]
    [InlineData("/home/ada", "relative/data", "/home/ada/.local/share/RiRiziTycoon")]
    [InlineData("/home/ada", "", "/home/ada/.local/share/RiRiziTycoon")]
    [InlineData("relative/home", "relative/data", null)]
    [InlineData(null, "", null)]
    [InlineData(null, "relative/data", null)]
    public void Without_a_folder_named_the_XDG_rules_hold_and_a_relative_one_is_passed_over(string? home, string xdg, string? expected)
    {
        // Windows and macOS keep their games' files where their own rules say.
        Skip.IfNot(OperatingSystem.IsLinux(), "The XDG rules are the Linux ones.");
        Environment.SetEnvironmentVariable(DataFolder.EnvironmentVariable, null);
        Environment.SetEnvironmentVariable("HOME", home);
        Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg.Length == 0 ? null : xdg);

        Assert.Equal(expected, DataFolder.Resolve(null));
    }
}
