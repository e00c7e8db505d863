/*
 * Saves one real life, swaps its events file for a damaged or invented one, boots the game on it
 * and checks what the player sees and what is left on disk. SavedLife.Make plays that life once
 * and keeps its files in memory, and every test writes them into its own folder. Full turns the
 * saved events file into one with an entry in each list, and the Crafted table changes one thing
 * in it, or gives raw bytes, beside a piece of the message expected. A control test boots the
 * unchanged Full file, so that a refusal in the other cases can be put down to their change.
 */
using System.Globalization;
using System.Text;
using System.Text.Json.Nodes;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Events;

/// <summary>
/// A life's events file crafted or damaged in each way a hostile tester tried: the life resumes as saved without it,
/// the player is told once, and the file itself is kept aside byte for byte, never written over.
/// </summary>
public sealed class EventsFileTests : FlowFolder
{
    /// <summary>
    /// Playing a life until an event opens is done once and shared by all tests. If Make throws,
    /// the Lazy keeps the exception and every test that asks for the life fails with it.
    /// </summary>
    private static readonly Lazy<SavedLife> Saved = new(() => Task.Run(SavedLife.Make).Result);

    private const int FlowSeed = Seed;

    /// <summary>
    /// Read anew at each use, so after a resume it gives the resumed life and not the one that made
    /// the save.
    /// </summary>
    private static Game Life => GameHandler.current!;

    /// <summary>
    /// The invariant culture and the quoted T keep the text the same whatever the machine's
    /// regional settings. Parts of a second are dropped.
    /// </summary>
    private static string Date(DateTime day) => day.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>A past event and a review, so the lists' checks are reached; both as the game writes them.</summary>
    private static JsonObject Full(SavedLife life)
    {
        // Each call parses a new tree, so a case can change its copy without touching the saved
        // life or another case.
        var file = JsonNode.Parse(life.Events)!.AsObject();
        // Dates are counted back from the day of the save: three days for the event, two for the
        // review, one for the child. None lies in the future until a case moves it there.
        file["Past"] = new JsonArray(new JsonObject { ["Id"] = "camera_sale", ["Date"] = Date(life.Date.AddDays(-3)) });
        file["Reviews"] = new JsonArray(new JsonObject
        {
            ["Number"] = 1, ["Posted"] = Date(life.Date.AddDays(-2)), ["Score"] = 5.5, ["Strongest"] = "content", ["Weakest"] = "length",
            ["WeekViews"] = -1, ["WeekAverage"] = 0, ["ViralTold"] = false,
        });
        file["Children"] = new JsonArray(new JsonObject
        {
            ["Name"] = "Mia", ["Born"] = Date(life.Date.AddDays(-1)), ["Female"] = true, ["Traits"] = new JsonArray("creative", "cameras"),
            ["LeavesAt"] = 22, ["ParentPicture"] = 2, ["PartnerPicture"] = 14, ["HairFromPartner"] = true,
        });
        // A complete heir: a second generation with a line, a parent's life and a parent's name.
        // The heir cases each spoil one of these.
        file["Lineage"] = new JsonObject { ["Line"] = "line-1", ["Generation"] = 2, ["ParentLife"] = "life-1", ["ParentName"] = "Ada" };
        return file;
    }

    /// <summary>
    /// Returns a function instead of bytes, so the table can be built before any life has been
    /// played. The change works on the parsed tree, and the result is written as UTF-8 without a
    /// byte-order mark.
    /// </summary>
    private static Func<SavedLife, byte[]> Json(Action<JsonObject, SavedLife> change) => life =>
    {
        var file = Full(life);
        change(file, life);
        return Encoding.UTF8.GetBytes(file.ToJsonString());
    };

    /// <summary>
    /// Edits the written text, for values the tree could not write as numbers, such as a bare NaN
    /// or 1e400. The replaced piece must match the compact output exactly: if Full's score were no
    /// longer 5.5, nothing would be replaced and the case would boot a whole file.
    /// </summary>
    private static Func<SavedLife, byte[]> Text(Func<string, string> change) => life => Encoding.UTF8.GetBytes(change(Full(life).ToJsonString()));

    /// <summary>
    /// This and the three helpers below return the node inside the given tree, not a copy, so
    /// setting a member on it changes the file being crafted. They need the entries that Full puts
    /// in.
    /// </summary>
    private static JsonObject Review(JsonObject file) => file["Reviews"]![0]!.AsObject();

    private static JsonObject PastEvent(JsonObject file) => file["Past"]![0]!.AsObject();

    private static JsonObject FirstChild(JsonObject file) => file["Children"]![0]!.AsObject();

    private static JsonObject Line(JsonObject file) => file["Lineage"]!.AsObject();

    /// <summary>Each crafted file, and a piece of what the player is told of it.</summary>
    private static readonly Dictionary<string, (Func<SavedLife, byte[]> Craft, string Told)> Crafted = new()
    {
        ["empty"] = (_ => [], "not an events file"),
        ["cut in half"] = (life => life.EventsBytes[..(life.EventsBytes.Length / 2)], "not an events file"),
        ["one byte short"] = (life => life.EventsBytes[..^1], "not an events file"),
        ["bytes that are no text"] = (_ => [0x00, 0xFF, 0xFE, 0x7B, 0x80, 0x22], "not an events file"),
        ["a byte-order mark alone"] = (_ => [0xEF, 0xBB, 0xBF], "not an events file"),
        ["null"] = (_ => "null"u8.ToArray(), "holds nothing"),
        ["a list"] = (_ => "[]"u8.ToArray(), "not an events file"),
        ["a version to come"] = (Json((f, _) => f["Version"] = LifeExtrasFile.CurrentVersion + 1), "newer version of the game"),
        ["a version to come written by 9.4.1"] = (Json((f, _) =>
        {
            // Counted from CurrentVersion, so the case still stands for a later version when that
            // number rises.
            f["Version"] = LifeExtrasFile.CurrentVersion + 1;
            f["WrittenBy"] = "9.4.1";
        }), "written by version 9.4.1 of the game"),
        ["version 0"] = (Json((f, _) => f["Version"] = 0), "its version is 0"),
        ["version as text"] = (Json((f, _) => f["Version"] = "1"), "not an events file"),
        ["no version"] = (Json((f, _) => f.Remove("Version")), "not an events file"),
        ["another life's seed"] = (Json((f, l) => f["Seed"] = l.LifeSeed ^ 2), "another life"),
        ["no seed"] = (Json((f, _) => f.Remove("Seed")), "not an events file"),
        ["seed as text"] = (Json((f, l) => f["Seed"] = l.LifeSeed.ToString(CultureInfo.InvariantCulture)), "not an events file"),
        ["last event tomorrow"] = (Json((f, l) => f["LastEvent"] = Date(l.Date.AddDays(1))), "the last event's date"),
        ["last event before any life"] = (Json((f, _) => f["LastEvent"] = "2000-01-01T00:00:00"), "the last event's date"),
        ["last event not a date"] = (Json((f, _) => f["LastEvent"] = "yesterday"), "not an events file"),
        ["a past event tomorrow"] = (Json((f, l) => PastEvent(f)["Date"] = Date(l.Date.AddDays(1))), "past event 0's date"),
        ["a past event empty"] = (Json((f, _) => f["Past"]![0] = null), "past event 0 is empty"),
        ["a past event without its id"] = (Json((f, _) => PastEvent(f).Remove("Id")), "past event 0's id"),
        ["past events past the most kept"] = (Json((f, l) =>
            f["Past"] = new JsonArray([.. Enumerable.Range(0, LifeExtras.KeptPast + 1).Select(_ => (JsonNode)PastEvent(Full(l)).DeepClone())])), "past events"),
        ["an open event no deck holds"] = (Json((f, _) => f["Open"] = "no_such_event"), "none this version of the game knows"),
        ["an open event name too long"] = (Json((f, _) => f["Open"] = new string('x', 201)), "the open event"),
        ["a subscriber mark below zero"] = (Json((f, _) => f["SubscriberMark"] = -100), "the subscriber mark"),
        ["a spouse picture below zero"] = (Json((f, _) => f["SpouseAvatar"] = -1), "the spouse's picture"),
        ["a score of NaN"] = (Text(t => t.Replace("\"Score\":5.5", "\"Score\":NaN", StringComparison.Ordinal)), "not an events file"),
        ["a score of NaN as text"] = (Json((f, _) => Review(f)["Score"] = "NaN"), "not an events file"),
        ["a score of 11"] = (Json((f, _) => Review(f)["Score"] = 11), "review 0's score"),
        ["an average past any number"] = (Text(t => t.Replace("\"WeekAverage\":0", "\"WeekAverage\":1e400", StringComparison.Ordinal)), "review 0's average"),
        ["week views below the unread mark"] = (Json((f, _) => Review(f)["WeekViews"] = -2), "week views"),
        ["a review posted tomorrow"] = (Json((f, l) => Review(f)["Posted"] = Date(l.Date.AddDays(1))), "review 0's posting date"),
        ["reviews past the most kept"] = (Json((f, l) =>
            f["Reviews"] = new JsonArray([.. Enumerable.Range(0, LifeExtras.KeptReviews + 1).Select(_ => (JsonNode)Review(Full(l)).DeepClone())])), "reviews"),
        ["the million told as text"] = (Json((f, _) => f["MillionTold"] = "yes"), "not an events file"),
        ["a spouse that is a number"] = (Json((f, _) => f["Spouse"] = 7), "not an events file"),
        ["past events that are no list"] = (Json((f, _) => f["Past"] = "camera_sale"), "not an events file"),
        ["a member no version has"] = (Json((f, _) => f["Pets"] = 3), "not an events file"),
        ["a child born tomorrow"] = (Json((f, l) => FirstChild(f)["Born"] = Date(l.Date.AddDays(1))), "child 0's birthday"),
        ["a child without a name"] = (Json((f, _) => FirstChild(f)["Name"] = ""), "child 0 has no name"),
        ["a child's trait no version has"] = (Json((f, _) => FirstChild(f)["Traits"] = new JsonArray("telepathy")), "\"telepathy\" is none"),
        ["a child leaving home below zero"] = (Json((f, _) => FirstChild(f)["LeavesAt"] = -1), "age of leaving home"),
        ["children past the most"] = (Json((f, l) =>
            f["Children"] = new JsonArray([.. Enumerable.Range(0, Household.MostChildren + 1).Select(_ => (JsonNode)FirstChild(Full(l)).DeepClone())])), "children"),
        ["an heir of the first generation"] = (Json((f, _) => Line(f)["Generation"] = 1), "the heir's generation is 1"),
        ["an heir of a line with no id"] = (Json((f, _) => Line(f)["Line"] = ""), "names no line"),
        ["an heir of no parent"] = (Json((f, _) => Line(f).Remove("ParentLife")), "the parent's life"),
        ["a line that is a number"] = (Json((f, _) => f["Lineage"] = 5), "not an events file"),
    };

    /// <summary>
    /// Only the names go to xUnit, as plain text it can list and run one by one. The test looks up
    /// the function and the expected message by name.
    /// </summary>
    public static TheoryData<string> Cases() => [.. Crafted.Keys];

    [Theory]
    [MemberData(nameof(Cases))]
    public void A_crafted_events_file_is_kept_aside_and_told_once_and_the_life_resumes_as_saved(string name)
    {
        var life = Saved.Value;
        var (craft, told) = Crafted[name];
        var bytes = craft(life);
        // The whole save goes in first, its good events file included, and the crafted bytes then
        // replace that one file. Everything else the boot reads is as the game saved it.
        life.PutInto(Folder);
        File.WriteAllBytes(Folder.File(LifeExtras.FileName), bytes);

        var host = Boot(lifeEvents: true);
        // The message must already be up after the boot, before the player chooses to resume.
        Assert.True(host.IsShown("MessagePopup"));
        Assert.Equal(LifeExtras.UnreadableTitle, host.Find<Text>("MessagePopupHeading").Content);
        var body = host.Find<Text>("MessagePopupBody").Content;
        Assert.Contains(LifeExtras.FileName, body);
        // The body is passed as the assertion's message, so a failure shows the full text the
        // player got.
        Assert.True(body.Contains(told, StringComparison.Ordinal), body);
        host.Click("MessagePopupClose");
        // Exactly one file may be set aside, and the message must name it so that the player can
        // find it. The end of its name is left open, as only the prefix is fixed here.
        var aside = Assert.Single(Folder.Names(), n => n.StartsWith(LifeExtras.FileName + ".unreadable-", StringComparison.Ordinal));
        Assert.Contains(aside, body);

        host.Click("Resume");
        host.RunFrames(2);
        // Told once: resuming the life must not bring the message up again.
        Assert.False(host.IsShown("MessagePopup"));
        // The date, money, history and milestones come from the other files of the save, so losing
        // the events file must leave them as they were.
        Assert.Equal((life.Date, life.Money), (Life.date, Life.user.money));
        Assert.Equal(life.HistoryDays, LifeHistory.Days.Count);
        Assert.Equal(life.Milestones, LifeStory.Milestones.Count);
        // The save was made with an event waiting. That event was held in the refused file, so it
        // must be gone rather than half restored.
        Assert.Null(LifeEvents.OpenIn(Life));
        // A day is lived and the menu opened before the files are checked, so the game has had its
        // chance to write. Checked earlier, the kept file could pass only because nothing had been
        // saved yet.
        host.AdvanceDays(1);
        host.Click("MenuButton");

        // Compared with the crafted bytes themselves, so even an empty or cut file must survive
        // unchanged.
        Assert.Equal(bytes, File.ReadAllBytes(Folder.File(aside)));
        // The file under the usual name now reads without an error and carries this life's seed,
        // so a fresh one has taken the place of the refused one.
        Assert.Equal(LifeDice.SeedOf(Life.user), LifeExtras.Read(File.ReadAllBytes(Folder.File(LifeExtras.FileName))).Seed);
    }

    /// <summary>
    /// The control for the crafted cases. If Full itself were refused, they could be turned away
    /// for a fault they all share and not for the one they name.
    /// </summary>
    [Fact]
    public void The_crafted_files_stand_on_a_whole_file_that_resumes_with_its_lists()
    {
        var life = Saved.Value;
        life.PutInto(Folder);
        File.WriteAllBytes(Folder.File(LifeExtras.FileName), Json((_, _) => { })(life));

        var host = Boot(lifeEvents: true);
        Assert.False(host.IsShown("MessagePopup"));
        host.Click("Resume");
        host.RunFrames(2);
        var extras = LifeExtras.For(Life);
        // With a good file the waiting event is open again, the opposite of what the crafted cases
        // expect.
        Assert.Equal(life.Open, LifeEvents.OpenIn(Life)?.Id);
        Assert.Equal(("camera_sale", 1), (Assert.Single(extras.Past).Id, Assert.Single(extras.Reviews).Number));
        var child = Assert.Single(extras.Children);
        Assert.Equal(("Mia", 22, true), (child.Name, child.LeavesAt, child.HairFromPartner));
        Assert.Equal(["creative", "cameras"], child.Traits);
        Assert.Equal(new Lineage("line-1", 2, "life-1", "Ada"), extras.Lineage);
        Assert.DoesNotContain(Folder.Names(), n => n.Contains(".unreadable-", StringComparison.Ordinal));
    }

    /// <summary>A life saved with events on and one waiting for its answer: the files of its save, and what they hold.</summary>
    private sealed record SavedLife(Dictionary<string, byte[]> Files, long LifeSeed, DateTime Date, double Money, int HistoryDays, int Milestones, string Open)
    {
        /// <summary>
        /// Make keeps only files whose names start with "saveGame.", so the events file's name must
        /// start that way too or this lookup throws.
        /// </summary>
        public byte[] EventsBytes => Files[LifeExtras.FileName];

        public string Events => Encoding.UTF8.GetString(EventsBytes);

        public static SavedLife Make()
        {
            new World().Enter();
            // The folder lasts only as long as Make, which is why the files are read into memory
            // and not kept as paths.
            using var folder = new TempFolder();
            try
            {
                var host = FilmingLife.Begin(HeadlessHost.Start(folder.Path, FlowSeed, lifeEvents: true));
                // Days are lived one at a time, so the loop stops as soon as an event opens and
                // the save holds it unanswered.
                while (LifeEvents.OpenIn(Life) is null)
                {
                    host.LiveDays(1);
                }
                host.RunFrames(1);
                // The files are read only after the return to the menu, so they hold the state
                // with the event open.
                host.Click("MenuButton");
                var files = folder.Names().Where(n => n.StartsWith("saveGame.", StringComparison.Ordinal))
                    .ToDictionary(n => n, n => File.ReadAllBytes(folder.File(n)));
                // The figures are taken from the running game right after its files, with no day
                // or frame in between, so they are what a resume of those files should give.
                return new SavedLife(files, LifeDice.SeedOf(Life.user), Life.date, Life.user.money, LifeHistory.Days.Count,
                    LifeStory.Milestones.Count, LifeEvents.OpenIn(Life)!.Id);
            }
            finally
            {
                // Runs even when playing fails, and before the using declaration disposes the
                // folder, so the game is shut down while its files still exist.
                GameStartup.Shutdown();
            }
        }

        public void PutInto(TempFolder folder)
        {
            // Writes over files of the same name and leaves others alone, so a test must put in
            // its crafted file after this call.
            foreach (var (name, bytes) in Files)
            {
                File.WriteAllBytes(folder.File(name), bytes);
            }
        }
    }
}
