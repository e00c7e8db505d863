/*
 * Checks the two record keepers, Trophies and PastLives, from memory to file and back. Both hold
 * static state, so the constructor points the game at a temporary folder and makes both forget,
 * and Dispose undoes this. A round trip is Save, then Forget, then a read, which has to come from
 * the file. Damaged files are built as raw JSON text by Lives, Family, Child and Record, and each
 * goes both through Ensure, which must recover, and through Read, which must throw.
 */
using System.Text;
using System.Text.Json;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Progression;

/// <summary>The achievements and past-lives files: what is earned and kept, how copies merge, and damage.</summary>
public sealed class LifeRecordsTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryLogSink log = new();

    /// <summary>
    /// The world, the game's path and both keepers outlive a test, so all are set afresh here;
    /// without the two Forget calls a test would see the records of the one before it.
    /// </summary>
    public LifeRecordsTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        GameHandler.path = folder.Path;
        Trophies.Forget();
        PastLives.Forget();
        Log.AddSink(log);
    }

    /// <summary>
    /// The folder is deleted last, once the keepers have forgotten their records and the game's
    /// path no longer points into it.
    /// </summary>
    public void Dispose()
    {
        Log.RemoveSink(log);
        Trophies.Forget();
        PastLives.Forget();
        GameHandler.path = "";
        folder.Dispose();
    }

    [Fact]
    public void An_achievement_is_earned_once_its_target_is_reached_and_progress_toward_the_rest_is_kept_across_a_restart()
    {
        // Check returns only what this call newly earned, which is why "first-video" is missing
        // from the second result although that life has a video too.
        Assert.Equal(["first-video"], Trophies.Check(new LifeFacts { Subscribers = 400, Videos = 1 }).Select(a => a.Id));
        var earned = Trophies.Check(new LifeFacts { Subscribers = 1_000, Videos = 1 }).Select(a => a.Id).ToList();
        Assert.Equal(["subs-1k"], earned);
        // A later, smaller life neither earns again nor lowers the best reached.
        Assert.Empty(Trophies.Check(new LifeFacts { Subscribers = 10, Videos = 1 }));
        Trophies.Save();
        // Forget drops what is in memory, so the answers below can only come from the saved file.
        Trophies.Forget();

        Assert.True(Trophies.IsEarned("subs-1k"));
        Assert.True(Trophies.IsEarned("first-video"));
        Assert.False(Trophies.IsEarned("subs-100k"));
        // The best reached is 1,000 subscribers, from the second life and not the 10 of the last:
        // 1,000 / 100,000 = 0.01.
        Assert.Equal(0.01, Trophies.Progress(AchievementCatalogue.Find("subs-100k")!), 9);
    }

    [Fact]
    public void The_catalogue_holds_twenty_or_more_achievements_each_with_its_own_id_a_name_and_a_sentence()
    {
        var all = AchievementCatalogue.All;
        Assert.True(all.Count >= 20);
        Assert.Equal(all.Count, all.Select(a => a.Id).Distinct().Count());
        // A target of zero would be met by a life with nothing in it, so each must be above zero;
        // the id is passed as the message to name the entry that fails.
        Assert.All(all, a => Assert.True(a.Name.Length > 0 && a.Sentence.EndsWith('.') && a.Target > 0, a.Id));
        // Nothing is earned by a life in which nothing has happened yet.
        Assert.Empty(Trophies.Check(default));
    }

    [Fact]
    public void Past_lives_round_trip_oldest_first_whatever_order_they_were_added_in()
    {
        PastLives.Add(Life("b", new DateTime(2030, 1, 2)));
        PastLives.Add(Life("a", new DateTime(2030, 1, 1)));
        PastLives.Save();
        // The list is copied before Forget, so the lives read back are compared with what was
        // there and not with themselves.
        var saved = PastLives.Lives.ToList();
        PastLives.Forget();

        Assert.Equal(saved, PastLives.Lives);
        Assert.Equal(["a", "b"], PastLives.Lives.Select(l => l.Id));
    }

    [Fact]
    public void A_past_lives_file_from_before_titles_loads_untitled_and_a_title_is_kept()
    {
        // Lives writes no Title member at all, which must read as an empty title; a title written
        // as null is refused as damage instead.
        var old = PastLives.Read(Encoding.UTF8.GetBytes(Lives()));
        Assert.Equal("", Assert.Single(old.Lives).Title);

        PastLives.Add(Life("t", new DateTime(2030, 1, 3)) with { Title = "The Cat Person" });
        PastLives.Save();
        PastLives.Forget();
        Assert.Equal("The Cat Person", Assert.Single(PastLives.Lives).Title);
    }

    [Fact]
    public void A_life_s_place_in_its_line_its_children_and_its_last_year_round_trip()
    {
        var heir = Heir("heir", "mother", "line", 3, new DateTime(2030, 1, 2));
        PastLives.Add(heir);
        // A null lineage means the life was not played as an heir. It is added second but ended a
        // day earlier, so it is read back at index 0.
        PastLives.Add(FamilyPlace.Of(Life("stranger", new DateTime(2030, 1, 1)), null, []));
        PastLives.Save();
        PastLives.Forget();

        var (stranger, read) = (PastLives.Lives[0], PastLives.Lives[1]);
        Assert.Equal(("line", 3, "mother", 2033), (read.Line, read.Generation, read.ParentLife, read.LastYear));
        Assert.Equal(heir.Children, read.Children);
        // A stranger is the first of a line of its own.
        Assert.Equal(("stranger", 1, ""), (stranger.Line, stranger.Generation, stranger.ParentLife));
        Assert.False(stranger.HasFamily);
    }

    [Fact]
    public void A_past_lives_file_from_before_families_reads_as_strangers_without_children()
    {
        var life = Assert.Single(PastLives.Read(Encoding.UTF8.GetBytes(Lives())).Lives);

        // With no line in the file, LineId falls back to the life's own id, "x", and the
        // generation to 1.
        Assert.Equal(("x", 1, "", 0), (life.LineId, life.Generation, life.ParentLife, life.Children.Count));
        // Its last year is told from its years lived, and its first age from that.
        Assert.Equal((2024, 18), (life.EndYear, life.StartAge));
        Assert.False(life.HasFamily);
    }

    /// <summary>
    /// Each row holds a label, the lineage given, then the line, generation and parent expected.
    /// When the lineage is refused the life becomes a first generation under its own id, "own", as
    /// if it were a stranger.
    /// </summary>
    public static TheoryData<string, Lineage?, string, int, string> Places => new()
    {
        { "a stranger", null, "own", 1, "" },
        { "an heir", new Lineage("root", 2, "mother", "Ada"), "root", 2, "mother" },
        // A line no record could be read back with is taken as none, so it cannot cost the file its lives.
        { "an heir of itself", new Lineage("root", 2, "own", "Ada"), "own", 1, "" },
        { "a line of a long id", new Lineage(new string('r', 65), 2, "mother", "Ada"), "own", 1, "" },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void An_ending_life_is_written_down_in_its_line_with_its_children_born_in_its_own_years(string who, Lineage? lineage, string line, int generation, string parent)
    {
        // Only the year of the birth date is kept in the record, so 6 May 2031 becomes 2031. It
        // has to lie within the life, which is given 2040 as its last year.
        var child = new Child { Name = "Mia", Female = true, Born = new DateTime(2031, 5, 6) };

        var life = FamilyPlace.Of(Life("own", new DateTime(2030, 1, 1)) with { LastYear = 2040 }, lineage, [child]);

        Assert.True((line, generation, parent) == (life.Line, life.Generation, life.ParentLife), who);
        Assert.Equal([new PastLifeChild("Mia", true, 2031)], life.Children);
        // What is written reads back: the record's checks take every place the ending gives.
        PastLives.Add(life);
        // The snapshot goes through the same JSON context and Read checks as a file, so a place
        // that FamilyPlace.Of gives but Read refuses would throw here.
        var written = JsonSerializer.SerializeToUtf8Bytes(PastLives.Snapshot(), StoryJsonContext.Default.PastLivesFile);
        Assert.Equal(life.Line, Assert.Single(PastLives.Read(written).Lives).Line);
    }

    /// <summary>
    /// Merging only adds to a life's family. The result says whether anything changed: false when
    /// the incoming copy is bare, true when it brings the family that the kept life lacks.
    /// </summary>
    [Fact]
    public void A_copy_without_a_life_s_family_leaves_it_and_a_copy_with_it_fills_a_bare_one()
    {
        var heir = Heir("heir", "mother", "line", 2, new DateTime(2030, 1, 1));
        PastLives.Add(heir);

        // A game from before families passes over them, so the copy it sends back has the life bare.
        Assert.False(PastLives.Merge(new PastLivesFile { Lives = [Life("heir", heir.EndedOn)] }));
        Assert.Equal(heir, Assert.Single(PastLives.Lives));

        PastLives.Forget();
        // Forget empties only the memory; with the file gone too, no saved copy of the heir can be
        // loaded back, and the bare life really is bare.
        File.Delete(PastLives.FilePath);
        PastLives.Add(Life("heir", heir.EndedOn));
        Assert.True(PastLives.Merge(new PastLivesFile { Lives = [heir] }));
        Assert.Equal(heir, Assert.Single(PastLives.Lives));
    }

    /// <summary>
    /// Each field of an achievement merges on its own: the earlier date comes from the second copy,
    /// while the best is the larger of the two, 2,000 for one and 5,000 for the other, whichever
    /// copy holds it.
    /// </summary>
    [Fact]
    public void Copies_merge_by_union_earned_anywhere_is_earned_at_the_earlier_time_and_a_life_is_listed_once()
    {
        var early = new DateTime(2030, 5, 1, 0, 0, 0, DateTimeKind.Utc);
        Trophies.Merge(new AchievementsFile { Achievements = [new("subs-1k", true, early.AddDays(3), 1_000), new("subs-1m", false, default, 5_000)] });
        var changed = Trophies.Merge(new AchievementsFile { Achievements = [new("subs-1k", true, early, 2_000), new("subs-1m", false, default, 50)] });

        Assert.True(changed);
        // Merging a keeper's own snapshot into it must report no change, which shows that a merge
        // can be repeated without effect.
        Assert.False(Trophies.Merge(Trophies.Snapshot()));
        Assert.Equal(
            [new AchievementRecord("subs-1k", true, early, 2_000), new AchievementRecord("subs-1m", false, default, 5_000)],
            Trophies.Snapshot().Achievements);

        PastLives.Add(Life("here", new DateTime(2030, 1, 1)));
        // "here" is in both copies and must not be doubled, while "there" ended a year earlier and
        // so goes before it.
        Assert.True(PastLives.Merge(new PastLivesFile { Lives = [Life("there", new DateTime(2029, 1, 1)), Life("here", new DateTime(2030, 1, 1))] }));
        Assert.False(PastLives.Merge(PastLives.Snapshot()));
        Assert.Equal(["there", "here"], PastLives.Lives.Select(l => l.Id));
    }

    /// <summary>
    /// Each row is a label for the failure message and the whole text of a file with one thing
    /// wrong. The number 1e309 is valid JSON but lies beyond the largest double, about 1.8e308.
    /// </summary>
    public static TheoryData<string, string> DamagedAchievements => new()
    {
        { "not JSON", "\u0000{{" },
        { "no version", "{\"Achievements\":[]}" },
        { "a later version", "{\"Version\":9,\"Achievements\":[]}" },
        { "no list", "{\"Version\":1}" },
        { "an empty id", "{\"Version\":1,\"Achievements\":[{\"Id\":\"\",\"Earned\":true,\"EarnedOn\":\"2030-01-01T00:00:00Z\",\"Best\":1}]}" },
        { "the same id twice", "{\"Version\":1,\"Achievements\":[" + Record("a", "1") + "," + Record("a", "1") + "]}" },
        { "a negative progress", "{\"Version\":1,\"Achievements\":[" + Record("a", "-1") + "]}" },
        { "a progress too large", "{\"Version\":1,\"Achievements\":[" + Record("a", "1e309") + "]}" },
    };

    /// <summary>
    /// The first rows break the file or one figure of the life, the later ones its place in a
    /// family. Lives describes a life of three years from 2021, so 2020 is too early for a last
    /// year or a birth, while 2022 is a valid year and leaves the other fault in its row as the
    /// only one.
    /// </summary>
    public static TheoryData<string, string> DamagedLives => new()
    {
        { "not JSON", "lives" },
        { "a later version", "{\"Version\":2,\"Lives\":[]}" },
        { "a null name", Lives(name: "null") },
        { "negative years", Lives(years: "-1") },
        { "negative subscribers", Lives(subscribers: "-5") },
        { "negative credits", Lives(credits: "-0.5") },
        { "an avatar out of range", Lives(avatar: "5000") },
        { "a null title", Family("\"Title\":null") },
        { "a negative generation", Family("\"Generation\":-1") },
        { "a generation past the most", Family("\"Generation\":1001,\"Line\":\"l\",\"ParentLife\":\"p\"") },
        { "an heir without a parent", Family("\"Generation\":2,\"Line\":\"l\"") },
        { "an heir without a line", Family("\"Generation\":2,\"ParentLife\":\"p\"") },
        { "an heir of itself", Family("\"Generation\":2,\"Line\":\"l\",\"ParentLife\":\"x\"") },
        { "a first generation with a parent", Family("\"ParentLife\":\"p\"") },
        { "a first generation in another's line", Family("\"Line\":\"other\"") },
        { "a line id too long", Family($"\"Generation\":2,\"Line\":\"{new string('l', 65)}\",\"ParentLife\":\"p\"") },
        { "a last year before the first", Family("\"LastYear\":2020") },
        { "null children", Family("\"Children\":null") },
        { "a null child", Family("\"Children\":[null]") },
        { "a child without a name", Family("\"Children\":[" + Child("", "2022") + "]") },
        { "a child born before the first year", Family("\"Children\":[" + Child("Mia", "2020") + "]") },
        { "a child born after the life's end", Family("\"LastYear\":2030,\"Children\":[" + Child("Mia", "2031") + "]") },
        { "more children than a life has", Family("\"Children\":[" + string.Join(",", Enumerable.Repeat(Child("Mia", "2022"), Household.MostChildren + 1)) + "]") },
    };

    [Theory]
    [MemberData(nameof(DamagedAchievements))]
    public void A_damaged_achievements_file_is_set_aside_and_a_new_one_started(string damage, string text)
    {
        // The constructor has made the keepers forget, so Ensure has to load the damaged file. It
        // must not throw, whereas Read, given the same text, must.
        AssertSetAside(Trophies.FileName, text, damage, () => Trophies.Ensure(), () => Trophies.Snapshot().Achievements.Count);
        Assert.Throws<InvalidDataException>(() => Trophies.Read(Encoding.UTF8.GetBytes(text)));
    }

    [Theory]
    [MemberData(nameof(DamagedLives))]
    public void A_damaged_past_lives_file_is_set_aside_and_a_new_one_started(string damage, string text)
    {
        AssertSetAside(PastLives.FileName, text, damage, PastLives.Ensure, () => PastLives.Lives.Count);
        Assert.Throws<InvalidDataException>(() => PastLives.Read(Encoding.UTF8.GetBytes(text)));
    }

    /// <summary>
    /// Writes the damaged text where the keeper looks for its file, loads it, and checks what
    /// recovery promises: no records, the damaged text kept unchanged under a new name, and an
    /// error in the log that names the file. The name is matched by its beginning only, since what
    /// follows ".unreadable-" is not fixed here.
    /// </summary>
    private void AssertSetAside(string file, string text, string damage, Action load, Func<int> count)
    {
        File.WriteAllText(folder.File(file), text);

        load();

        Assert.True(count() == 0, $"A file with {damage} was read.");
        var aside = Assert.Single(folder.Names(), n => n.StartsWith(file + ".unreadable-", StringComparison.Ordinal));
        Assert.Equal(text, File.ReadAllText(folder.File(aside)));
        Assert.Contains(log.Lines, l => l.Level == LogLevel.Error && l.Message.Contains(file, StringComparison.Ordinal));
    }

    /// <summary>The one life of <see cref="Lives"/> with <paramref name="members"/> after its figures.</summary>
    private static string Family(string members) => Lives().Replace("\"Videos\":4", "\"Videos\":4," + members, StringComparison.Ordinal);

    /// <summary>
    /// The quotes around the name are added here, so an empty string gives an empty name; the year
    /// is inserted as it stands.
    /// </summary>
    private static string Child(string name, string born) => $"{{\"Name\":\"{name}\",\"Female\":true,\"Born\":{born}}}";

    /// <summary>
    /// The best is inserted as raw JSON and not as a double, which lets a row write a number that a
    /// double cannot hold.
    /// </summary>
    private static string Record(string id, string best) =>
        $"{{\"Id\":\"{id}\",\"Earned\":false,\"EarnedOn\":\"0001-01-01T00:00:00\",\"Best\":{best}}}";

    /// <summary>
    /// The arguments are raw JSON pieces, so a name brings its own quotes and "null" without them
    /// is a real null. The defaults make a file that Read accepts, so a row changes only the value
    /// it means to break.
    /// </summary>
    private static string Lives(string name = "\"Ada\"", string years = "3", string subscribers = "10", string credits = "2", string avatar = "1") =>
        $"{{\"Version\":1,\"Lives\":[{{\"Id\":\"x\",\"Name\":{name},\"Avatar\":{avatar},\"YearsLived\":{years},\"Age\":21,\"Died\":true," +
        $"\"Money\":-20.5,\"Subscribers\":{subscribers},\"Credits\":{credits},\"Videos\":4,\"EndedOn\":\"2030-01-01T00:00:00Z\"}}]}}";

    /// <summary>
    /// A life with no line, generation, children or last year given, which is how a record from
    /// before families looks. Twelve years lived from 2021 end in 2033, the last year Heir gives,
    /// and both of Heir's children are born between those years.
    /// </summary>
    internal static PastLife Life(string id, DateTime ended) => new(id, "Ada " + id, 3, 12, 30, false, 1_234.5, 98_765, 3, 40, ended);

    /// <summary>A life played as an heir, generation <paramref name="generation"/> of <paramref name="line"/>, with two children.</summary>
    internal static PastLife Heir(string id, string parent, string line, int generation, DateTime ended) => Life(id, ended) with
    {
        Line = line,
        Generation = generation,
        ParentLife = parent,
        LastYear = 2033,
        Children = [new PastLifeChild("Mia", true, 2025), new PastLifeChild("Leo", false, 2028)],
    };
}
