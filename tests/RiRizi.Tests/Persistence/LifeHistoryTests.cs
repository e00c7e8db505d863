/*
 * Checks the daily history that is kept in a file beside the save and follows one life at a time.
 * Most tests live a few days through `LiveDays`, save with `SaveLoad.SaveGame`, disturb the file
 * or the state in memory, then load and look at `LifeHistory.Days`. Those days are static state
 * shared by the tests, so each one begins from the folder, seed and log that the base class sets
 * up. Trouble with the history may empty it and be logged, but it must not stop the life itself
 * from saving or loading.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Tests.Persistence;

public sealed class LifeHistoryTests() : LifeFileTests(7)
{
    public static TheoryData<string, byte[]> DamagedFiles
    {
        get
        {
            // Every case is cut or patched from one sound three-day file, so a failure can only
            // come from the damage its label names. Each patch works on its own clone, since
            // writing into `whole` would leak one damage into the others.
            var whole = WholeFile(3);
            var wrongCount = (byte[])whole.Clone();
            // The number of days is a 32-bit integer at byte 4. Here it claims four days where
            // three are held, so a reader that trusts it runs off the end.
            BitConverter.GetBytes(4).CopyTo(wrongCount, 4);
            var hugeCount = (byte[])whole.Clone();
            BitConverter.GetBytes(int.MaxValue).CopyTo(hugeCount, 4);
            var negativeCount = (byte[])whole.Clone();
            BitConverter.GetBytes(-1).CopyTo(negativeCount, 4);
            var badDate = (byte[])whole.Clone();
            // The first day starts at byte 8 with its date as a 64-bit number, and `long.MaxValue`
            // is more ticks than a `DateTime` can hold.
            BitConverter.GetBytes(long.MaxValue).CopyTo(badDate, 8);
            // The first day's figures follow its date: subscribers, views, then the money.
            byte[] DayOne(int at, byte[] value)
            {
                // Offsets count from the start of the first day at byte 8: `at` 8 is byte 16 for
                // the subscribers, 16 is byte 24 for the views and 24 is byte 32 for the money.
                var copy = (byte[])whole.Clone();
                value.CopyTo(copy, 8 + at);
                return copy;
            }
            return new()
            {
                { "empty", [] },
                { "shorter than its header", whole[..6] },
                { "cut inside a day", whole[..(whole.Length - 5)] },
                { "garbage", "not a history at all, just text"u8.ToArray() },
                { "more days claimed than held", wrongCount },
                { "an impossible number of days", hugeCount },
                { "a negative number of days", negativeCount },
                { "a date out of range", badDate },
                { "negative subscribers", DayOne(8, BitConverter.GetBytes(-1L)) },
                { "negative views", DayOne(16, BitConverter.GetBytes(long.MinValue)) },
                { "money that is not a number", DayOne(24, BitConverter.GetBytes(double.NaN)) },
                { "infinite money", DayOne(24, BitConverter.GetBytes(double.PositiveInfinity)) },
                { "money of minus infinity", DayOne(24, BitConverter.GetBytes(double.NegativeInfinity)) },
            };
        }
    }

    [Fact]
    public void The_days_recorded_are_saved_with_the_life_and_load_back_with_it_to_go_on_from()
    {
        var game = new Game();
        LiveDays(game, 5);
        var recorded = LifeHistory.Days.ToList();
        SaveLoad.SaveGame(game);
        // Recording another life changes the days held in memory, so the match below has to come
        // from the load. `recorded` is a copy and is not touched by this.
        LifeHistory.Record(new Game());

        var loaded = SaveLoad.LoadGame()!;

        Assert.Equal(recorded, LifeHistory.Days);
        LiveDays(loaded, 1);
        // Five days were loaded and one more lived, so six are expected, with the first five
        // unchanged.
        Assert.Equal(recorded.Count + 1, LifeHistory.Days.Count);
        Assert.Equal(recorded, LifeHistory.Days.Take(recorded.Count));
    }

    [Fact]
    public void A_day_holds_the_date_the_subscribers_the_views_of_posted_videos_and_the_money()
    {
        var game = SampleGames.Rich();
        var views = game.RiRizi.GetVideos().Sum(v => v.GetViews());
        // With no views at all, a history that forgot to count them would still pass.
        Assert.True(views > 0, "The sample channel has no views to record.");

        LifeHistory.Record(game);

        Assert.Equal(new HistoryDay(game.date, game.RiRizi.Subscribers, views, game.user.money), LifeHistory.Days[^1]);
    }

    [Fact]
    public void The_days_through_this_moment_end_with_its_figures_once_and_know_no_other_life()
    {
        var game = new Game();
        LiveDays(game, 3);
        // Money spent after the day's tick, as a purchase or a date does, is where the life stands now.
        game.user.money -= 250;

        var through = LifeHistory.Through(game);

        // The third day was recorded before the 250 was spent. `Through` replaces that entry
        // rather than adding a second one for the same date, so the result is two recorded days
        // and one with the present money.
        Assert.Equal([.. LifeHistory.Days.Take(2), new HistoryDay(game.date, game.RiRizi.Subscribers, 0, game.user.money)], through);
        // `Through` only builds a view: the recorded days still number three, here and after the
        // call for the other life.
        Assert.Equal(3, LifeHistory.Days.Count);
        var other = new Game();
        Assert.Equal([new HistoryDay(other.date, 0, 0, other.user.money)], LifeHistory.Through(other));
        Assert.Equal(3, LifeHistory.Days.Count);
    }

    [Fact]
    public void A_new_life_starts_with_an_empty_history_and_saves_it_so()
    {
        LiveDays(new Game(), 4);

        // The four days belong to a different life, so saving this one must not write them into
        // its file.
        SaveLoad.SaveGame(new Game());
        SaveLoad.LoadGame();

        Assert.Empty(LifeHistory.Days);
    }

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_history_file_that_cannot_be_read_leaves_an_empty_history_and_the_life_loads(string damage, byte[] bytes)
    {
        var game = new Game();
        LiveDays(game, 3);
        SaveLoad.SaveGame(game);
        // The history is overwritten only after a sound save, so the life itself stays loadable
        // and the history alone is at fault.
        File.WriteAllBytes(LifeHistory.FilePath, bytes);

        var loaded = SaveLoad.LoadGame();

        Assert.NotNull(loaded);
        Assert.True(LifeHistory.Days.Count == 0, $"A history file {damage} gave {LifeHistory.Days.Count} days.");
        Assert.Contains(Logged.Lines, e => e.Level == LogLevel.Error && e.Message.Contains(LifeHistory.FileName));
    }

    [Fact]
    public void A_folder_in_place_of_the_history_is_set_aside_and_the_next_save_writes_the_history_again()
    {
        var game = new Game();
        LiveDays(game, 3);
        SaveLoad.SaveGame(game);
        // The file has to go first, because a folder cannot be created under a name that a file
        // holds.
        File.Delete(LifeHistory.FilePath);
        Directory.CreateDirectory(LifeHistory.FilePath);

        var loaded = SaveLoad.LoadGame()!;
        LiveDays(loaded, 2);
        SaveLoad.SaveGame(loaded);

        SaveLoad.LoadGame();
        // The load found no readable history, so only the two days lived after it are there, not
        // five.
        Assert.Equal(2, LifeHistory.Days.Count);
        Assert.True(Directory.Exists(Assert.Single(Directory.GetDirectories(Path.GetDirectoryName(LifeHistory.FilePath)!, LifeHistory.FileName + ".unreadable-*"))));
    }

    [Fact]
    public void A_missing_history_file_is_an_empty_history_and_no_error()
    {
        var game = new Game();
        LiveDays(game, 3);
        SaveLoad.SaveGame(game);
        File.Delete(LifeHistory.FilePath);

        Assert.NotNull(SaveLoad.LoadGame());

        Assert.Empty(LifeHistory.Days);
        // A missing file is an ordinary state, unlike a damaged one, and must not be logged as an
        // error.
        Assert.DoesNotContain(Logged.Lines, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void A_history_that_cannot_be_written_is_logged_and_the_save_still_succeeds()
    {
        var game = new Game();
        LiveDays(game, 2);
        // A folder where the file should be: every write of the history fails.
        Directory.CreateDirectory(LifeHistory.FilePath);

        SaveLoad.SaveGame(game);

        GraphAssert.Equivalent(game, SaveLoad.LoadGame());
        Assert.Contains(Logged.Lines, e => e.Level == LogLevel.Error && e.Message.Contains(LifeHistory.FileName));
    }

    [Fact]
    public void The_save_file_is_what_it_was_without_a_history_and_the_reference_formatter_still_reads_it()
    {
        var game = SampleGames.Rich();
        LiveDays(game, 10);
        using var expected = new MemoryStream();
        // The expected bytes are taken after the ten days are lived, so they hold the same figures
        // as the save. Byte equality then shows that the history adds nothing to the save file.
        NrbfWriter.Write(expected, game);

        SaveLoad.SaveGame(game);

        var bytes = File.ReadAllBytes(SaveLoad.FilePath);
        Assert.Equal(expected.ToArray(), bytes);
        GraphAssert.Equivalent(game, Nrbf.ReadWithReference(bytes));
    }

    [Fact]
    public void A_long_life_is_thinned_to_a_bounded_history_that_keeps_its_first_and_last_day()
    {
        var game = new Game();
        // `LiveDays` moves the date before it records, so the first recorded day is the one after
        // the life began.
        var first = game.date.AddDays(1);

        // One day over the limit is the least that forces thinning.
        LiveDays(game, LifeHistory.MaxDays + 1);

        var days = LifeHistory.Days;
        Assert.InRange(days.Count, 2, LifeHistory.MaxDays);
        Assert.Equal(first, days[0].Date);
        Assert.Equal(game.date, days[^1].Date);
        Assert.True(days.Zip(days.Skip(1)).All(pair => pair.First.Date < pair.Second.Date), "The thinned days are out of order.");
        SaveLoad.SaveGame(game);
        SaveLoad.LoadGame();
        Assert.Equal(days.Count, LifeHistory.Days.Count);
    }

    /// <summary>Days of a life without the day's simulation: the date moves and the figures change, as a day tick would leave them.</summary>
    private static void LiveDays(Game game, int count)
    {
        for (var i = 0; i < count; i++)
        {
            game.date = game.date.AddDays(1);
            game.RiRizi.Subscribers += 7;
            game.user.money += 12.5;
            LifeHistory.Record(game);
        }
    }

    /// <summary>A whole file of a life of <paramref name="days"/> days, lived in a game of its own (the cases are made before any test runs).</summary>
    private static byte[] WholeFile(int days)
    {
        // The test data may be asked for while another world is entered, so that world is
        // remembered and entered again in the `finally`, even when building the file fails.
        var outer = World.Entered;
        new World().Enter();
        try
        {
            using var scratch = new TempFolder();
            GameHandler.path = scratch.Path;
            var game = new Game();
            LiveDays(game, days);
            LifeHistory.Save(game);
            // The bytes are read before the scratch folder is disposed on the way out.
            return File.ReadAllBytes(LifeHistory.FilePath);
        }
        finally
        {
            if (outer is null)
            {
                World.Leave();
            }
            else
            {
                outer.Enter();
            }
        }
    }
}
