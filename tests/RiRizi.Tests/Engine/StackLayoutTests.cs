using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Engine;

/// <summary>The measured column and row: what they hold is placed by its size, not by numbers in the screen.</summary>
public class StackLayoutTests
{
    private readonly Node card = new("Card", new LayoutRect(0, 0, 400, 300));

    [Fact]
    public void A_column_stacks_its_rows_inside_the_padding_and_a_new_row_pushes_those_below()
    {
        var column = new ColumnStack(card, 20);
        var title = column.Line("Title", 24, "title");
        var bar = column.Add(new Node("Bar"), 10);

        Assert.Equal(new LayoutRect(20, 20, 360, TextMetrics.LineBox(24)), title.Rect);
        Assert.Equal(title.Rect.Y + title.Rect.Height + ColumnStack.DefaultGap, bar.Rect.Y);
        Assert.Equal(300 - 20 - (bar.Rect.Y + 10 + ColumnStack.DefaultGap), column.Left, 3);

        // The same rows with one more before them: each moves down by that row and its gap, nothing else changes.
        var again = new ColumnStack(new Node("Other", card.Rect), 20);
        var extra = again.Line("Extra", 16, "body");
        var movedTitle = again.Line("Title", 24, "title");
        Assert.Equal(title.Rect.Y + extra.Rect.Height + ColumnStack.DefaultGap, movedTitle.Rect.Y, 3);
    }

    [Fact]
    public void A_row_places_from_both_ends_and_its_fill_takes_what_is_left()
    {
        var row = new ColumnStack(card, 10, indent: 30).Row(40);

        var label = row.Start(new Text("Label", default), 100);
        var button = row.End(new Button("Go", default), 80, 30);
        var value = row.Fill(new Text("Value", default));

        Assert.Equal(new LayoutRect(40, 10, 100, 40), label.Rect);
        // Shorter than the row, the button sits in its middle.
        Assert.Equal(new LayoutRect(400 - 10 - 80, 15, 80, 30), button.Rect);
        Assert.Equal(new LayoutRect(144, 10, (400 - 10 - 80 - ColumnStack.DefaultGap) - 144, 40), value.Rect);
        Assert.Equal(0, row.Free);
    }
}
