using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Tests.Persistence.Golden;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Each file the game writes fails in turn, as a full disk, a read-only folder or a folder gone make it fail, while a
/// player presses every control of the menus and of a life of three years, retires it and starts the next: no error
/// escapes a click or a day, and every message the player gets about it says what was not saved, once.
/// </summary>
public sealed class EveryWriteFailingTests : FlowFolder
{
    private const int Steps = 1800;

    // Quitting ends the walk; the links leave the game for a browser.
    private static readonly HashSet<string> Never = new(StringComparer.Ordinal) { "QuitButton", "CommunityButton", "PrivacyPolicyButton" };

    // Leaving or ending a life, once what it shows has been pressed.
    private static readonly HashSet<string> Later = new(StringComparer.Ordinal) { "RetireYes", "EndContinue", "MenuButton", "CreationBack" };

    /// <summary>The files, by the start of their name; each is written at some point of the walk.</summary>
    public static readonly string[] Writers =
    [
        FileKeyValueStore.FileName, GameSettings.FileName, Trophies.FileName, PastLives.FileName, SaveLoad.FileName,
        "saveGame.history", "saveGame.story", "saveGame.events", FolderCloudStore.LocalFileName, FolderCloudStore.CloudFileName,
        FileLogSink.FileName, "life-",
    ];

    // A life's files are saved as one: any of them failing is the save failing, told at every save that fails.
    private static readonly string[] SaveSet = [SaveLoad.FileName, "saveGame.history", "saveGame.story", "saveGame.events"];

    // The files whose failure the player must hear of in the message popup; the log's lines are dropped, the
    // pictures and the cloud folder's file are told on their own screens.
    private static readonly string[] ToldInPopup =
        [FileKeyValueStore.FileName, GameSettings.FileName, Trophies.FileName, PastLives.FileName, FolderCloudStore.LocalFileName, .. SaveSet];

    private static readonly string[] WritingControls =
        ["Resume", "HintCardClose", "autoCreate", "BuyUpgrade", "StartLife", "ApplyCloudFolder", "MuteSound", "StoreInCloud", "LoadFromCloud", "RetireYes", "EndSavePicture", "MenuButton"];

    private static readonly string[] CloudControls = ["StoreInCloud", "LoadFromCloud"];

    public static readonly string[] Faults = ["full disk", "read-only folder", "folder gone"];

    public static TheoryData<string, string> Cases()
    {
        var data = new TheoryData<string, string>();
        foreach (var writer in Writers)
        {
            foreach (var fault in Faults)
            {
                data.Add(writer, fault);
            }
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_failing_write_escapes_a_click_or_a_day_and_every_message_says_what_was_not_saved(string writer, string fault)
    {
        var cloud = Folder.File("cloud");
        Directory.CreateDirectory(cloud);
        foreach (var file in Directory.GetFiles(GoldenLife.All.Single(l => l.Name == "years").Folder))
        {
            File.Copy(file, Folder.File(Path.GetFileName(file)));
        }
        DataFolder.Path = Folder.Path;
        new GameSettings { CloudFolder = cloud }.Save();

        var failed = 0;
        AtomicFile.Interpose = stream =>
        {
            if (!Path.GetFileName(((FileStream)stream).Name).StartsWith(writer, StringComparison.Ordinal))
            {
                return stream;
            }
            failed++;
            return fault switch
            {
                "full disk" => new FailingStream(stream, 64),
                "read-only folder" => throw new IOException("Read-only file system"),
                _ => throw new DirectoryNotFoundException($"Could not find a part of the path '{((FileStream)stream).Name}'."),
            };
        };
        var notices = new List<(string Title, string Message)>();
        var escaped = new List<Exception>();
        var walk = new List<string>();
        IReadOnlyDictionary<string, int> pressed;
        try
        {
            // In place: the game starts with the failing writes already set up in its world.
            var host = BootInPlace();
            UnhandledErrors.Reported += escaped.Add;
            GameEvents.Notice += (title, message) => notices.Add((title, message));
            LifePictures.Painter = new FilePainter();
            var crawler = new ScreenCrawler(host, Never, Later);
            // Each step waits for the cloud folder's exchange to finish, so how busy the machine is never decides
            // whether the cloud's controls are free again by the next step.
            crawler.Crawl(Steps, step =>
            {
                walk.Add(step);
                Assert.True(MyCloudSaving.Instance?.Store is not FolderCloudStore store || store.Running.Wait(TimeSpan.FromSeconds(60)), "The cloud never answered.");
            });
            host.Quit();
            pressed = crawler.Pressed;
        }
        finally
        {
            AtomicFile.Interpose = null;
        }

        // The walk reaches every place that writes: the profile, the settings, the cloud, a life's end and its picture.
        // A cloud folder that takes nothing keeps the cloud's controls covered, as it should.
        var reached = writer == FolderCloudStore.CloudFileName ? WritingControls.Except(CloudControls) : WritingControls;
        Assert.All(reached, control => Assert.True(pressed.GetValueOrDefault(control) > 0, $"The walk never pressed {control}."));
        Assert.True(escaped.Count == 0, $"Escaped with {writer} failing ({fault}): {string.Join("\n", escaped)}");
        Assert.True(failed > 0, $"The walk never wrote {writer}: {string.Join(", ", walk.Distinct())}");
        foreach (var (title, message) in notices)
        {
            Assert.True(message.Contains(writer, StringComparison.Ordinal), $"With {writer} failing ({fault}) the player was told \"{title}: {message}\"");
        }
        if (ToldInPopup.Contains(writer))
        {
            Assert.True(notices.Count >= 1, $"{failed} failed writes of {writer} ({fault}) were never told.");
        }
        if (!SaveSet.Contains(writer))
        {
            Assert.True(notices.Count <= 1, $"{writer} failing ({fault}) was told {notices.Count} times: {string.Join("\n", notices)}");
        }
    }

    /// <summary>Writes a picture card as the window's painter does, through the game's own file writer.</summary>
    private sealed class FilePainter : ILifeCardPainter
    {
        public void Paint(EndedLife life, string avatarSprite, string path) => AtomicFile.Write(path, stream => stream.Write(new byte[256]));
    }
}
