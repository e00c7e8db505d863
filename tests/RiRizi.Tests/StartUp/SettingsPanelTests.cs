using System.Text.Json;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.StartUp;

/// <summary>The settings popup opened from the main menu, in the whole game.</summary>
public sealed class SettingsPanelTests : FlowFolder
{
    private static readonly string Home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);

    private string SettingsPath => Folder.File(GameSettings.FileName);

    private HeadlessHost OpenSettings()
    {
        var host = Boot();
        host.Click("SettingsButton");
        Assert.True(host.IsShown("SettingsPanel"));
        return host;
    }

    public static TheoryData<string, string> Folders => new()
    {
        { "/mnt/share/ririzi", "/mnt/share/ririzi" },
        { "  /mnt/share/ririzi  ", "/mnt/share/ririzi" },
        { "~/Dropbox/RiRizi", Path.Join(Home, "Dropbox/RiRizi") },
        { "", "" },
    };

    [Theory]
    [MemberData(nameof(Folders))]
    public void An_applied_folder_becomes_the_cloud_folder_and_is_saved(string typed, string expected)
    {
        DataFolder.Path = Folder.Path;
        new GameSettings { CloudFolder = "/somewhere/else" }.Save();
        var host = OpenSettings();

        host.Type("CloudFolderField", typed);
        host.Click("ApplyCloudFolder");

        Assert.Equal(expected, GameSettings.Current.CloudFolder);
        Assert.Equal(expected, Stored().GetProperty("CloudFolder").GetString());
        Assert.Equal(expected, host.Find<InputField>("CloudFolderField").Text);
        Assert.NotEqual("", host.Find<Text>("SettingsStatus").Content);
        Assert.NotEqual(SettingsPanelHandler.FolderRefused, host.Find<Text>("SettingsStatus").Content);
    }

    [Theory]
    [InlineData("Dropbox/RiRizi")]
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
        host = Boot();
        host.Click("SettingsButton");
        Assert.True(host.Find<Toggle>("AllowReminders").IsOn);

        host.Click("AllowReminders");
        Assert.Equal("Denied", Stored().GetProperty("NotificationPermission").GetString());
    }

    [Fact]
    public void Settings_that_cannot_be_written_are_told_and_kept_for_this_run()
    {
        var host = OpenSettings();
        // A folder in the file's place: the settings cannot be written over it.
        File.Delete(SettingsPath);
        Directory.CreateDirectory(SettingsPath);

        host.Click("AllowReminders");

        Assert.Equal(SettingsPanelHandler.SaveFailed, host.Find<Text>("SettingsStatus").Content);
        Assert.Equal(NotificationPermission.Authorized, GameSettings.Current.NotificationPermission);
    }

    private JsonElement Stored() => JsonDocument.Parse(File.ReadAllText(SettingsPath)).RootElement;
}
