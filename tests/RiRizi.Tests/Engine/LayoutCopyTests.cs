using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>A live tree takes the places of a fresh build's nodes, twin by twin, and keeps everything else it holds.</summary>
public sealed class LayoutCopyTests
{
    /// <summary>A panel with a heading and two rows of one name, built for a page of the given width.</summary>
    private static Node Build(float width)
    {
        var root = new Node("Root", new LayoutRect(0, 0, width, 500));
        var panel = root.Add(new Node("Panel", new LayoutRect(10, 10, width - 20, 400)));
        panel.Add(new Text("Heading", new LayoutRect(8, 8, width - 36, 30), "Built") { FontSize = width / 40 });
        panel.Add(new Node("Row", new LayoutRect(8, 50, width / 2, 20)));
        panel.Add(new Node("Row", new LayoutRect(8, 80, width / 3, 20)));
        return root;
    }

    [Fact]
    public void Each_node_takes_its_twins_place_and_text_size_and_keeps_what_it_shows()
    {
        var live = Build(1280);
        var heading = (Text)live.Find("Heading")!;
        heading.Content = "Shown now";
        var rows = live.Find("Panel")!.Children.Where(c => c.Name == "Row").ToList();
        rows[1].SetActive(false);

        LayoutCopy.Apply(Build(1024), live);

        Assert.Equal(new LayoutRect(8, 8, 988, 30), heading.Rect);
        Assert.Equal(1024 / 40f, heading.FontSize);
        Assert.Equal("Shown now", heading.Content);
        // Siblings of one name are matched in order, so each row takes its own twin's width.
        Assert.Equal(512, rows[0].Rect.Width);
        Assert.Equal(1024 / 3f, rows[1].Rect.Width);
        Assert.False(rows[1].ActiveSelf);
    }

    [Fact]
    public void A_node_the_game_added_after_its_build_keeps_its_place_and_a_twin_with_no_live_node_is_passed_by()
    {
        var live = Build(1280);
        var added = live.Find("Panel")!.Add(new Node("Added", new LayoutRect(1, 2, 3, 4)));
        var fresh = Build(1024);
        fresh.Find("Panel")!.Add(new Node("OnlyFresh", new LayoutRect(5, 5, 5, 5)));

        LayoutCopy.Apply(fresh, live);

        Assert.Equal(new LayoutRect(1, 2, 3, 4), added.Rect);
        Assert.Null(live.Find("OnlyFresh"));
        Assert.Equal(1004, live.Find("Panel")!.Rect.Width);
    }
}
