using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Sim;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>The simulator's measure of the life events: which answer, if any, is best under every weighting, and the files a run writes.</summary>
public sealed class EventsReportTests
{
    // Two answers by their figures (money, happiness, willpower, subscribers), and the one best under every weighting.
    [Theory]
    // More of everything: the first wins every way of weighing.
    [InlineData(200, 0, 0, 0, 0, -20, 0, 0, 0)]
    // A real trade: money against happiness, so each is best under its own weighting.
    [InlineData(200, -20, 0, 0, 0, 20, 0, 0, -1)]
    // The same figures: no one answer is best.
    [InlineData(0, -10, 0, 0, 0, -10, 0, 0, -1)]
    // A gain where the meter is full counts nothing, so a cost beside it makes the other answer best.
    [InlineData(0, 0, 30, 0, 0, 0, -5, 0, 0)]
    // Subscribers for willpower: a trade again.
    [InlineData(0, 0, -5, 50, 0, 0, 0, 0, -1)]
    public void One_answer_is_dominant_only_when_no_weighting_prefers_another(
        double moneyA, float happyA, float willA, long subsA, double moneyB, float happyB, float willB, long subsB, int dominant)
    {
        GameLoop.ResetEngine();
        Prefs.Store = new MemoryKeyValueStore();
        GameHandler.Instance = null;
        var life = new Game();
        GameHandler.current = life;
        life.user.perseverance = life.user.perseveranceCap;
        var card = new LifeEvent("test", "A test", [_ => "A test."], _ => true,
        [
            new("A", _ => new() { Money = moneyA, Happiness = happyA, Willpower = willA, Subscribers = subsA }, "took A"),
            new("B", _ => new() { Money = moneyB, Happiness = happyB, Willpower = willB, Subscribers = subsB }, "took B"),
        ]);
        Assert.Equal(dominant, ChoiceFigures.Dominant(life, card));
    }

    [Fact]
    public void A_run_with_events_writes_every_card_and_measures_the_deck_by_its_rules()
    {
        using var folder = new TempFolder();
        var lives = Batch.Play(new SimOptions { Policy = "balanced", Seed = 3, Seeds = 2, Years = 4, Events = true });
        var files = EventsReport.Write(folder.Path, "balanced", lives);

        var cards = lives.SelectMany(l => l.Summary.Events!.Cards).ToList();
        Assert.Equal(cards.Count + 1, File.ReadAllLines(files[0]).Length);
        Assert.Equal(lives.Count + 1, File.ReadAllLines(files[1]).Length);
        Assert.Equal(LifeEventDeck.All.Count + 1, File.ReadAllLines(files[2]).Length);
        var lines = EventsReport.Lines(lives).ToList();
        Assert.Contains(lines, l => l.StartsWith("Once-a-life kinds met twice: 0; texts read twice in a life: 0", StringComparison.Ordinal));
        Assert.Contains(lines, l => l.StartsWith("Shortest gap between two cards: ", StringComparison.Ordinal)
            && int.Parse(l.Split(": ")[1].Split(' ')[0], System.Globalization.CultureInfo.InvariantCulture) >= LifeEvents.MinimumGap);
        // Every card's kind was one the life's circumstances allowed that day.
        Assert.All(lives, l => Assert.Superset(l.Summary.Events!.Cards.Select(c => c.Id).ToHashSet(), l.Summary.Events!.Allowed.ToHashSet()));
    }
}
