/*
 * Checks that the settings file can be missing, damaged or partly wrong and the game still gets
 * usable settings. The base class supplies the file's path, its folder, the captured log and
 * Stored, which reads the written JSON back. Most tests write or omit the file, call
 * GameSettings.Load, and then look at the result, the file and the log together. The last ones
 * leave the file out and set properties directly, watching the Changed event.
 */
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.StartUp;

public sealed class GameSettingsTests : SettingsFileTests
{
    [Fact]
    public void A_missing_file_is_written_with_the_defaults()
    {
        var settings = GameSettings.Load();

        Assert.Equal(GameSettings.DefaultCommunityLink, settings.CommunityLink);
        Assert.Equal("", settings.CloudFolder);
        Assert.Equal(NotificationPermission.NotDetermined, settings.NotificationPermission);
        // The file is read as raw JSON rather than through Load, so a default that Load merely
        // fills in cannot pass for one that was written.
        var written = Stored();
        Assert.Equal(GameSettings.DefaultCommunityLink, written.GetProperty("CommunityLink").GetString());
        Assert.Equal(GameSettings.DefaultPrivacyPolicyLink, written.GetProperty("PrivacyPolicyLink").GetString());
        Assert.Equal("", written.GetProperty("CloudFolder").GetString());
        Assert.Equal(GameSettings.DefaultRewardedAdUnitId, written.GetProperty("RewardedAdUnitId").GetString());
        Assert.Equal(GameSettings.DefaultAltRewardedAdUnitId, written.GetProperty("AltRewardedAdUnitId").GetString());
        Assert.Equal(GameSettings.DefaultInterstitialAdUnitId, written.GetProperty("InterstitialAdUnitId").GetString());
        // The permission is stored by name, not by number.
        Assert.Equal("NotDetermined", written.GetProperty("NotificationPermission").GetString());
        Assert.Equal(1280, written.GetProperty("WindowWidth").GetInt32());
        Assert.Equal(720, written.GetProperty("WindowHeight").GetInt32());
        Assert.True(written.GetProperty("Advice").GetBoolean());
        // A missing file is the normal first start, so it must not be logged as an error.
        Assert.DoesNotContain(Logged.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>The host runs it on a worker while its window opens, before the boot has a data folder of its own.</summary>
    [Fact]
    public void Preparing_the_json_touches_no_file_nor_the_settings_in_use()
    {
        // Held by reference: the same object must still be in use afterwards, not just an equal
        // one.
        var inUse = GameSettings.Current;

        GameSettings.PrepareJson();

        Assert.Empty(Folder.Names());
        Assert.Same(inUse, GameSettings.Current);
        Assert.Empty(Logged.Lines);
    }

    [Fact]
    public void Saved_settings_come_back_as_they_were()
    {
        // A full path, since a relative cloud folder is refused.
        var cloud = Folder.File("cloud");
        var settings = GameSettings.Load();
        settings.CloudFolder = cloud;
        settings.CommunityLink = "http://chat.example.org/join?code=abc";
        settings.NotificationPermission = NotificationPermission.Authorized;
        settings.WindowWidth = 1600;
        Assert.True(settings.Save());

        // A fresh load from the file, so the values compared below have been through the JSON.
        // WindowHeight was not touched and must keep its default.
        var again = GameSettings.Load();

        Assert.Equal(cloud, again.CloudFolder);
        Assert.Equal("http://chat.example.org/join?code=abc", again.CommunityLink);
        Assert.Equal(NotificationPermission.Authorized, again.NotificationPermission);
        Assert.Equal(1600, again.WindowWidth);
        Assert.Equal(720, again.WindowHeight);
        // A leftover .tmp file would mean that saving did not clean up after itself.
        Assert.DoesNotContain(Folder.Names(), name => name.EndsWith(".tmp"));
    }

    /// <summary>
    /// Each row is a setting, its raw JSON text and the value expected in its place, written as
    /// text so that one test can serve strings, numbers, booleans and the permission. Values of the
    /// right type are refused too when they are out of range, as a height of 100 is.
    /// </summary>
    public static TheoryData<string, string, string> BadValues => new()
    {
        { "CommunityLink", "\"javascript:alert(1)\"", GameSettings.DefaultCommunityLink },
        { "CommunityLink", "\"file:///etc/passwd\"", GameSettings.DefaultCommunityLink },
        { "PrivacyPolicyLink", "\"ririzitycoon.example/privacy\"", GameSettings.DefaultPrivacyPolicyLink },
        { "PrivacyPolicyLink", "42", GameSettings.DefaultPrivacyPolicyLink },
        { "CloudFolder", "\"relative/cloud\"", "" },
        { "CloudFolder", "true", "" },
        { "RewardedAdUnitId", "\"  \"", GameSettings.DefaultRewardedAdUnitId },
        { "InterstitialAdUnitId", "null", GameSettings.DefaultInterstitialAdUnitId },
        { "NotificationPermission", "\"authorized\"", "NotDetermined" },
        { "NotificationPermission", "\"2\"", "NotDetermined" },
        { "WindowWidth", "-1280", "1280" },
        { "WindowWidth", "\"1280\"", "1280" },
        { "WindowHeight", "720.5", "720" },
        { "WindowHeight", "100", "720" },
        { "WindowHeight", "99999999999", "720" },
        // Larger than any display: the windowing system would refuse the window at every start.
        { "WindowWidth", "65536", "1280" },
        { "WindowHeight", "2147483647", "720" },
        // Advice is on unless the file says false in so many words.
        { "Advice", "\"no\"", "True" },
        { "Advice", "0", "True" },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_value_is_logged_and_replaced_by_its_default_while_the_others_are_kept(string name, string json, string expected)
    {
        // The tested setting is written last. When it is one of the two fixed ones its name
        // appears twice and the later value counts: a width of 1000 followed by -1280 must give
        // the default 1280, not 1000. In this raw string single braces are literal and doubled
        // ones are filled in.
        File.WriteAllText(SettingsPath, $$"""{ "PrivacyPolicyLink": "https://policy.example.com/", "WindowWidth": 1000, "{{name}}": {{json}} }""");

        var settings = GameSettings.Load();

        Assert.Equal(expected, Value(settings, name));
        // The message must show both the setting's name and the text that was refused, so a player
        // can find it in the file.
        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(name) && l.Message.Contains(json));
        // The good neighbours are checked only when they are not the setting under test.
        if (name != "PrivacyPolicyLink")
        {
            Assert.Equal("https://policy.example.com/", settings.PrivacyPolicyLink);
        }
        if (name != "WindowWidth")
        {
            Assert.Equal(1000, settings.WindowWidth);
        }
        // The file now shows what is in use.
        Assert.Equal(expected, Value(GameSettings.Load(), name));
        // Two loads have run by now. A single error shows that the first one repaired the file, so
        // the second found nothing to complain about.
        Assert.Single(Logged.Lines, l => l.Level == LogLevel.Error);
    }

    /// <summary>
    /// Here the file as a whole cannot be used, so even a good value in it is dropped, unlike a
    /// single bad value, which is replaced alone. An empty file and valid JSON that is not an
    /// object count as unreadable too.
    /// </summary>
    [Theory]
    [InlineData("{ \"CommunityLink\": ")]
    [InlineData("[1, 2, 3]")]
    [InlineData("null")]
    [InlineData("")]
    [InlineData("\u0000\u0013garbage")]
    // Valid UTF-8 whose escapes decode to lone surrogates, in a value and in a name: the JSON reader refuses both.
    [InlineData("{ \"CommunityLink\": \"\\ud800\" }")]
    [InlineData("{ \"AdsGameId\": \"game\\udfff\", \"WindowWidth\": 1000 }")]
    [InlineData("{ \"\\ud800\": 1 }")]
    public void An_unreadable_file_is_kept_aside_and_replaced_by_the_defaults(string content)
    {
        File.WriteAllText(SettingsPath, content);

        var settings = GameSettings.Load();

        Assert.Equal(GameSettings.DefaultCommunityLink, settings.CommunityLink);
        var aside = Assert.Single(Folder.Names(), n => n.StartsWith(GameSettings.FileName + ".unreadable-"));
        // The copy must hold the exact old content, so that a player can still rescue settings
        // from it.
        Assert.Equal(content, File.ReadAllText(Folder.File(aside)));
        Assert.Equal(GameSettings.DefaultCommunityLink, Stored().GetProperty("CommunityLink").GetString());
        Assert.Contains(Logged.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(aside));
    }

    /// <summary>
    /// Three assignments make two announcements, because the second sets the folder to the value it
    /// already has.
    /// </summary>
    [Fact]
    public void A_setting_that_changes_is_announced_once_and_one_that_stays_is_not()
    {
        var settings = new GameSettings();
        var changes = new List<string>();
        settings.Changed += changes.Add;

        settings.CloudFolder = Folder.Path;
        settings.CloudFolder = Folder.Path;
        settings.NotificationPermission = NotificationPermission.Denied;

        Assert.Equal(["CloudFolder", "NotificationPermission"], changes);
    }

    [Theory]
    [InlineData("CloudFolder", "cloud")]
    [InlineData("CommunityLink", "ftp://example.com/")]
    [InlineData("WindowWidth", "10")]
    public void A_bad_value_cannot_be_set_and_leaves_the_setting_as_it_was(string name, string value)
    {
        var settings = new GameSettings();
        var changes = new List<string>();
        settings.Changed += changes.Add;
        // Reached by name so that one test covers properties of different types. Reflection wraps
        // what a setter throws in a TargetInvocationException, so the real error is its inner one.
        var property = typeof(GameSettings).GetProperty(name)!;
        var before = property.GetValue(settings);

        var thrown = Assert.Throws<System.Reflection.TargetInvocationException>(() =>
            property.SetValue(settings, property.PropertyType == typeof(int) ? int.Parse(value) : value));

        // IsType accepts only ArgumentException itself; a derived type such as
        // ArgumentOutOfRangeException would fail.
        Assert.IsType<ArgumentException>(thrown.InnerException);
        Assert.Equal(before, property.GetValue(settings));
        // The refusal has to come before the announcement, or listeners would hear of a change
        // that did not happen.
        Assert.Empty(changes);
    }

    /// <summary>
    /// Turns a setting into the text used in the rows: a boolean becomes True or False, the
    /// permission its name, and a number its digits whatever the machine's culture.
    /// </summary>
    private static string Value(GameSettings settings, string name) =>
        Convert.ToString(typeof(GameSettings).GetProperty(name)!.GetValue(settings), System.Globalization.CultureInfo.InvariantCulture)!;
}
