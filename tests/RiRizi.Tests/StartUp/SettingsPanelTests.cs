/*
 * Opens the settings popup from the main menu and checks that text size, cloud folder and
 * reminders take effect, are saved, and are reported truthfully in the status line. Most tests
 * compare three places: the settings in use, the JSON file on disk and what the panel shows.
 * Starting settings are saved to the data folder before OpenSettings boots the game. A refused
 * input must leave both the settings and the file unchanged.
 */
using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Tests.Services;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>The settings popup opened from the main menu, in the whole game.</summary>
public sealed class SettingsPanelTests : FlowFolder
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private string SettingsPath => Folder.File(GameSettings.FileName);

    // In place: the tests put their notification service into the game before it starts.
    private HeadlessHost OpenSettings()
    {
        var host = BootInPlace();
        host.Click("SettingsButton");
        Assert.True(host.IsShown("SettingsPanel"));
        return host;
    }

    private string CloudFolder => Folder.File("cloud");

    [Fact]
    public void The_text_size_steps_from_Auto_through_the_fixed_sizes_and_back_each_step_kept_in_the_file()
    {
        var host = OpenSettings();
        var seen = new List<(string Label, string? Stored)>();
        // Goes one pass beyond the number of sizes to see the button wrap round: four sizes give
        // five entries, the fifth being Auto again.
        for (var i = 0; i < GameSettings.UiScales.Count + 1; i++)
        {
            // Label and file are read before the click, so the first entry shows the state on
            // opening and the later ones show what the click before them did.
            seen.Add((host.Find<Button>("UiScaleButton").Label, JsonDocument.Parse(File.ReadAllText(SettingsPath)).RootElement.GetProperty("UiScale").GetString()));
            host.Click("UiScaleButton");
        }

        Assert.Equal(
            [("Text size: Auto", "Auto"), ("Text size: 100%", "100%"), ("Text size: 125%", "125%"), ("Text size: 150%", "150%"), ("Text size: Auto", "Auto")],
            seen);
    }

    /// <summary>
    /// CLOUD stands for a real temporary folder whose path is known only at run time. Spaces around
    /// the path are dropped, and an empty field turns the cloud off.
    /// </summary>
    [Theory]
    [InlineData("CLOUD", "CLOUD")]
    [InlineData("  CLOUD  ", "CLOUD")]
    [InlineData("", "")]
    public void An_applied_folder_that_can_be_used_becomes_the_cloud_folder_and_is_saved(string typed, string expected)
    {
        Directory.CreateDirectory(CloudFolder);
        (typed, expected) = (typed.Replace("CLOUD", CloudFolder), expected.Replace("CLOUD", CloudFolder));
        DataFolder.Path = Folder.Path;
        // Starts from a different folder, so that even the empty input has to change something.
        new GameSettings { CloudFolder = "/somewhere/else" }.Save();
        var host = OpenSettings();

        host.Type("CloudFolderField", typed);
        host.Click("ApplyCloudFolder");

        Assert.Equal(expected, GameSettings.Current.CloudFolder);
        Assert.Equal(expected, Stored().GetProperty("CloudFolder").GetString());
        // The field shows the path as it was taken, without the spaces that were typed.
        Assert.Equal(expected, host.Find<InputField>("CloudFolderField").Text);
        Assert.Equal(expected.Length == 0 ? "The cloud is no longer used." : "Cloud folder set.", host.Find<Text>("SettingsStatus").Content);
        // The trial write leaves nothing behind in the player's folder.
        Assert.DoesNotContain(Directory.GetFileSystemEntries(CloudFolder), name => name.EndsWith(".trial", StringComparison.Ordinal));
    }

    /// <summary>
    /// MISSING and FILE are replaced by paths in the test's own folder. The third entry goes in as
    /// it stands and checks that a leading "~/" is read as the home folder.
    /// </summary>
    public static TheoryData<string, string> UnusableFolders => new()
    {
        { "MISSING", "does not exist" },
        { "FILE", "is a file, not a folder" },
        { "~/ririzi-no-such-folder-b7c1", "does not exist" },
    };

    [Theory]
    [MemberData(nameof(UnusableFolders))]
    public void A_folder_that_cannot_be_used_says_why_and_is_not_set(string typed, string why)
    {
        File.WriteAllText(Folder.File("a-file"), "");
        typed = typed.Replace("MISSING", Folder.File("gone")).Replace("FILE", Folder.File("a-file"));
        var host = OpenSettings();
        // The whole file is compared afterwards, so a refusal must not touch any other setting
        // either.
        var before = File.ReadAllText(SettingsPath);

        host.Type("CloudFolderField", typed);
        host.Click("ApplyCloudFolder");

        var status = host.Find<Text>("SettingsStatus").Content;
        Assert.StartsWith("This folder cannot be the cloud: ", status);
        Assert.Contains(why, status);
        // The status names the folder as the game took it: a home folder is written out.
        Assert.DoesNotContain("~", status);
        Assert.Equal("", GameSettings.Current.CloudFolder);
        Assert.Equal(before, File.ReadAllText(SettingsPath));
    }

    /// <summary>
    /// Nothing is typed or applied here: opening the panel is enough to bring up the warning about
    /// the saved folder.
    /// </summary>
    [Fact]
    public void A_kept_cloud_folder_that_has_gone_is_told_when_the_settings_open()
    {
        DataFolder.Path = Folder.Path;
        new GameSettings { CloudFolder = Folder.File("unplugged") }.Save();

        var host = OpenSettings();

        Assert.Equal(
            $"The cloud folder cannot be used: the folder \"{Folder.File("unplugged")}\" does not exist.",
            host.Find<Text>("SettingsStatus").Content);
    }

    /// <summary>
    /// Relative paths are refused because they are not full paths. "~user/cloud" is refused too:
    /// unlike "~/", it is not written out to a home folder.
    /// </summary>
    [Theory]
    [InlineData("Sync/RiRizi")]
    [InlineData("./cloud")]
    [InlineData("~user/cloud")]
    public void A_folder_that_is_not_a_full_path_is_refused_and_changes_nothing(string typed)
    {
        var host = OpenSettings();
        var before = File.ReadAllText(SettingsPath);

        host.Type("CloudFolderField", typed);
        host.Click("ApplyCloudFolder");

        Assert.Equal(SettingsPanelHandler.FolderRefused, host.Find<Text>("SettingsStatus").Content);
        Assert.Equal("", GameSettings.Current.CloudFolder);
        Assert.Equal(before, File.ReadAllText(SettingsPath));
    }

    [Fact]
    public void The_reminders_switch_allows_and_denies_reminders_and_shows_the_saved_choice_when_opened_again()
    {
        var host = OpenSettings();
        Assert.False(host.Find<Toggle>("AllowReminders").IsOn);

        host.Click("AllowReminders");
        Assert.Equal(NotificationPermission.Authorized, GameSettings.Current.NotificationPermission);
        Assert.Equal("Authorized", Stored().GetProperty("NotificationPermission").GetString());

        host.Click("SettingsPanelClose");
        Assert.False(host.IsShown("SettingsPanel"));
        // Boots the game again instead of just reopening the panel, so the switch has to take its
        // position from the saved choice.
        host = Boot();
        host.Click("SettingsButton");
        Assert.True(host.Find<Toggle>("AllowReminders").IsOn);

        host.Click("AllowReminders");
        // Switching off stores an explicit denial, which is a choice of its own and is kept in the
        // file like the permission was.
        Assert.Equal("Denied", Stored().GetProperty("NotificationPermission").GetString());
        Assert.Equal("No reminders will be shown.", host.Find<Text>("SettingsStatus").Content);
    }

    /// <summary>
    /// The three cases are a service that accepts the registration, one that reports an error, and
    /// no service at all. The player's choice is kept as authorized in each of them, and only the
    /// message differs.
    /// </summary>
    [Theory]
    [InlineData(false, null, "Reminders allowed.")]
    [InlineData(false, "there is no session bus", "Reminders are unavailable: there is no session bus. Your choice is kept.")]
    [InlineData(true, null, "Reminders are unavailable: this desktop has no notification service the game can reach. Your choice is kept.")]
    public void Reminders_are_said_to_be_allowed_only_when_the_notification_service_took_the_registration(
        bool noService, string? registrationError, string said)
    {
        // Must be in place before OpenSettings boots the game.
        Notifications.Service = noService ? null : new FakeNotificationService { RegistrationError = registrationError };
        try
        {
            var host = OpenSettings();

            host.Click("AllowReminders");

            Assert.Equal(said, host.Find<Text>("SettingsStatus").Content);
            Assert.Equal(NotificationPermission.Authorized, GameSettings.Current.NotificationPermission);
            // Opened again, the panel still tells what stands in the way.
            host.Click("SettingsPanelClose");
            host.Click("SettingsButton");
            // The confirmation is shown only once, right after the click; a problem is told again
            // each time the panel opens.
            Assert.Equal(said == "Reminders allowed." ? "" : said, host.Find<Text>("SettingsStatus").Content);
        }
        finally
        {
            // The service is static, so it is cleared even when an assertion fails.
            Notifications.Service = null;
        }
    }

    [Fact]
    public void Settings_that_cannot_be_written_are_told_and_kept_for_this_run()
    {
        var host = OpenSettings();
        // A folder in the file's place: the settings cannot be written over it.
        File.Delete(SettingsPath);
        // The file has to be deleted first, as a folder cannot be made where a file of that name
        // exists.
        Directory.CreateDirectory(SettingsPath);

        host.Click("AllowReminders");

        Assert.Equal(SettingsPanelHandler.SaveFailed, host.Find<Text>("SettingsStatus").Content);
        // The failed save does not undo the choice: it stays in force in memory.
        Assert.Equal(NotificationPermission.Authorized, GameSettings.Current.NotificationPermission);
    }

    /// <summary>
    /// Reads the file afresh on each call, so a test sees what the last click wrote.
    /// </summary>
    private JsonElement Stored() => JsonDocument.Parse(File.ReadAllText(SettingsPath)).RootElement;
}
