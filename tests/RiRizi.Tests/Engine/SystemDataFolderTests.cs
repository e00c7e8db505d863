using System.Runtime.InteropServices;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>Where a player's game is kept on each system when neither the command line nor the environment says.</summary>
public sealed class SystemDataFolderTests
{
    private static readonly Dictionary<Environment.SpecialFolder, string> Folders = new()
    {
        [Environment.SpecialFolder.ApplicationData] = "/users/ana/AppData/Roaming",
        [Environment.SpecialFolder.LocalApplicationData] = "/users/ana/AppData/Local",
        [Environment.SpecialFolder.UserProfile] = "/users/ana",
    };

    // The expected folder as the system's root folder and the path below it; none leaves Linux and the other Unix
    // systems to the XDG rule, so a folder already in use there stays put.
    public static TheoryData<string, Environment.SpecialFolder?, string?> Systems => new()
    {
        { "WINDOWS", Environment.SpecialFolder.ApplicationData, "RiRiziTycoon" },
        { "OSX", Environment.SpecialFolder.UserProfile, "Library/Application Support/RiRiziTycoon" },
        { "LINUX", null, null },
        { "FREEBSD", null, null },
    };

    [Theory]
    [MemberData(nameof(Systems))]
    public void Each_system_keeps_the_game_where_its_own_games_are_kept(string system, Environment.SpecialFolder? root, string? below)
    {
        var folder = SystemDataFolder.For(OSPlatform.Create(system), special => Folders[special]);

        var expected = root is { } special ? Path.Combine([Folders[special], .. below!.Split('/')]) : null;
        Assert.Equal(expected, folder);
    }

    [Theory]
    [InlineData("WINDOWS")]
    [InlineData("OSX")]
    public void A_system_that_names_no_profile_folder_leaves_the_choice_to_the_xdg_rule(string system)
    {
        Assert.Null(SystemDataFolder.For(OSPlatform.Create(system), _ => ""));
    }

    [SkippableFact]
    public void On_linux_the_data_folder_stays_where_the_xdg_rule_puts_it()
    {
        Skip.IfNot(OperatingSystem.IsLinux(), "The XDG rule is Linux's.");
        Assert.Null(SystemDataFolder.Current());
    }
}
