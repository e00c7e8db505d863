using RiRiziTycoon.Core;

namespace RiRiziTycoon.Tests.Architecture;

/// <summary>
/// The game's folders use each other down the layers only: the engine, the rules, the screens, the hosts. Read from
/// the compiled assembly, so a use in a method's code counts as much as one in a signature.
/// </summary>
public sealed class FolderCycleTests
{
    private const string Game = "RiRiziTycoon";
    private const string Planted = "RiRiziTycoon.Tests.Architecture.Planted";

    // The rules' folders use each other by the game's own shape (the life holds the channel, the channel pays the
    // player, the day clock offers the ads of Services, whose callbacks pay through the offers), so they count as one.
    private static readonly string[] Rules = ["Core", "Channel", "Life", "Progression", "Story", "Persistence", "Services"];

    // The lab's advice is written for the screens, in their number styles, and only they read it.
    private static readonly string[] Screens = ["Ui", "Advice"];

    [Fact]
    public void The_game_s_folders_form_no_cycle()
    {
        var graph = FolderGraph.Read(typeof(Game).Assembly.Location, GameFolder);

        // A new folder is placed in a layer here, and in docs/ARCHITECTURE.md, before it can be checked.
        Assert.Equal(["Engine", "Hosts", "Rules", "Ui"], graph.Folders.Order(StringComparer.Ordinal));
        Assert.Empty(graph.FindCycle());
    }

    [Fact]
    public void The_engine_uses_nothing_of_the_game()
    {
        var graph = FolderGraph.Read(typeof(Game).Assembly.Location, GameFolder);

        Assert.Empty(graph.UsesOf("Engine"));
    }

    [Theory]
    [InlineData("Field", "Lower.Low uses RiRiziTycoon.Tests.Architecture.Planted.Field.Upper.High")]
    [InlineData("Code", "Lower.Low uses RiRiziTycoon.Tests.Architecture.Planted.Code.Upper.High")]
    [InlineData("TypeArgument", "Lower.Low uses RiRiziTycoon.Tests.Architecture.Planted.TypeArgument.Upper.High")]
    [InlineData("Nested", "Lower.Low+Inner uses RiRiziTycoon.Tests.Architecture.Planted.Nested.Upper.High")]
    public void A_use_back_up_is_found_as_a_cycle(string kind, string use)
    {
        var graph = FolderGraph.Read(typeof(FolderCycleTests).Assembly.Location, FolderUnder($"{Planted}.{kind}"));

        var cycle = graph.FindCycle();

        Assert.Equal(2, cycle.Count);
        Assert.Contains(cycle, step => step.StartsWith("Lower -> Upper: ", StringComparison.Ordinal) && step.EndsWith(use, StringComparison.Ordinal));
        Assert.Contains(cycle, step => step.StartsWith("Upper -> Lower: ", StringComparison.Ordinal));
    }

    [Fact]
    public void Uses_one_way_only_are_no_cycle()
    {
        var graph = FolderGraph.Read(typeof(FolderCycleTests).Assembly.Location, FolderUnder($"{Planted}.OneWay"));

        Assert.Equal(["Lower"], graph.UsesOf("Upper").Keys);
        Assert.Empty(graph.FindCycle());
    }

    /// <summary>A namespace's top folder under the game's, the rules' folders as one and the screens' as one, the hosts at the top.</summary>
    private static string? GameFolder(string name)
    {
        if (name == Game)
        {
            return "Hosts";
        }
        var folder = FolderUnder(Game)(name);
        return folder is not null && Rules.Contains(folder) ? "Rules" : folder is not null && Screens.Contains(folder) ? "Ui" : folder;
    }

    private static Func<string, string?> FolderUnder(string root) => name =>
        name.StartsWith(root + ".", StringComparison.Ordinal) ? name[(root.Length + 1)..].Split('.')[0] : null;
}
