/*
 * Checks the embedded advice table by comparing it with a fresh lab run, parsing it, and feeding
 * the parser damaged or foreign text. The comparison, the parsing and the damage cases all start
 * from ShippedJson, so they judge the same text. The damage cases each edit one value and must be
 * refused with a reason. The last test needs no shipped table: it compares two small lab runs.
 */
using System.Text.Json.Nodes;
using RiRiziTycoon.Advice;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Advice;

/// <summary>The advice table the game ships: read and checked like the game's other files, and the lab's own output.</summary>
public sealed class AdviceTableFileTests
{
    private static string ShippedJson()
    {
        // Looked up in the assembly that holds AdviceTableFile, not in the test assembly; a
        // missing resource comes back null and the reader throws.
        using var stream = typeof(AdviceTableFile).Assembly.GetManifestResourceStream(AdviceTableFile.ResourceName)!;
        return new StreamReader(stream).ReadToEnd();
    }

    [Fact]
    public void The_shipped_table_is_what_the_lab_writes_from_its_seeds_today()
    {
        // Plays the shipped seeds again: a change to the rules that moves what the lives do fails here until the table
        // is written again with the command in the balance notes.
        var fresh = AdviceLab.Build(new SimOptions { Policy = "balanced", Seed = 1, Seeds = AdviceLab.ShippedSeeds, Parallel = Environment.ProcessorCount });

        // Compares text, so a change in ToJson's layout or member order fails here too, even with
        // equal numbers.
        Assert.Equal(ShippedJson(), AdviceTableFile.ToJson(fresh));
    }

    [Fact]
    public void The_shipped_table_reads_and_names_the_seeds_it_was_drawn_from()
    {
        Assert.True(AdviceTableFile.TryParse(ShippedJson(), out var table, out var problem), problem);
        Assert.Equal(("balanced", 1, AdviceLab.ShippedSeeds), (table.Policy, table.FirstSeed, table.Seeds));
        Assert.All(table.Stages, s => Assert.InRange(s.Lives, 1, AdviceLab.ShippedSeeds));
    }

    /// <summary>
    /// Every entry changes a single thing. "negative lives" writes 0, so zero lives must be refused
    /// too; "twice" adds a clone because a JsonNode can have only one parent; "not json" still
    /// serialises to valid JSON, with a string where the stage array belongs.
    /// </summary>
    public static TheoryData<string, Action<JsonObject>> Damage => new()
    {
        { "version", t => t["Version"] = 99 },
        { "stages", t => t["Stages"] = new JsonArray() },
        { "plan", t => t["Duration"] = 0 },
        { "unknown member", t => t["Extra"] = 1 },
        { "band", t => Stage(t)["Subscribers"] = 8 },
        { "negative lives", t => Stage(t)["Lives"] = 0 },
        { "share", t => Stage(t)["Partnered"] = 1.5 },
        { "factor", t => Stage(t)["SubscribersIn5"] = -1 },
        { "take-off year", t => Stage(t)["TakeOffYear"] = 500 },
        { "twice", t => ((JsonArray)t["Stages"]!).Add(Stage(t).DeepClone()) },
        { "step", t => ((JsonArray)Stage(t)["Steps"]!).Add(new JsonObject { ["Step"] = "BuyCamera", ["Index"] = 1000, ["Share"] = 1, ["Money"] = 0 }) },
        { "not json", t => t["Stages"] = "[" },
    };

    /// <summary>
    /// Returns the live first stage, so an edit to it changes the table it came from.
    /// </summary>
    private static JsonObject Stage(JsonObject table) => (JsonObject)((JsonArray)table["Stages"]!)[0]!;

    [Theory]
    [MemberData(nameof(Damage))]
    public void A_damaged_table_is_refused_with_a_reason(string what, Action<JsonObject> damage)
    {
        // Parsed anew for each case, so no damage carries over to the next.
        var json = JsonNode.Parse(ShippedJson())!.AsObject();
        damage(json);

        Assert.False(AdviceTableFile.TryParse(json.ToJsonString(), out _, out var problem), what);
        Assert.NotEqual("", problem);
    }

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("{\"Version\":1,\"Stages\":[{\"Years\":\"x\"}]}")]
    public void Text_that_is_no_table_is_refused_without_an_exception(string json) =>
        Assert.False(AdviceTableFile.TryParse(json, out _, out _));

    [Fact]
    public void The_lab_gives_the_same_table_for_the_same_seeds_however_many_play_at_once()
    {
        var options = new SimOptions { Policy = "balanced", Seed = 3, Seeds = 2, Years = 4 };

        // Only Parallel differs, so unequal texts would mean that the order in which lives finish
        // leaks into the table.
        Assert.Equal(AdviceTableFile.ToJson(AdviceLab.Build(options with { Parallel = 1 })), AdviceTableFile.ToJson(AdviceLab.Build(options with { Parallel = 2 })));
    }
}
