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

    [Fact]
    public void Rows_at_the_foot_stay_at_the_bottom_and_leave_the_rest_to_fill_between_a_heading_and_them()
    {
        var column = new ColumnStack(card, 20, gap: 10, top: 12);
        var heading = column.Add(new Text("Heading", default), 30);
        var buttons = column.EndRow(40, between: 16);
        var places = buttons.MiddlePlaces(100, 60);
        var body = column.Add(new Text("Body", default), column.Left);

        Assert.Equal(12, heading.Rect.Y);
        // The two buttons and the gap between them, 176 wide, centred in the row.
        Assert.Equal(new LayoutRect(20 + ((360 - 176) / 2), 240, 100, 40), places[0]);
        Assert.Equal(new LayoutRect(20 + ((360 - 176) / 2) + 116, 240, 60, 40), places[1]);
        Assert.Equal(0, buttons.Free);
        // The body runs from below the heading to above the buttons, a gap from each.
        Assert.Equal(12 + 30 + 10, body.Rect.Y);
        Assert.Equal(300 - 20 - 40 - 10, body.Rect.Y + body.Rect.Height);
    }

    [Fact]
    public void Places_in_the_middle_that_are_wider_than_the_row_start_at_its_left()
    {
        var row = new ColumnStack(card, 10).Row(40, between: 20);
        var places = row.MiddlePlaces(200, 200);

        Assert.Equal(10, places[0].X);
        Assert.Equal(230, places[1].X);
        Assert.Equal(0, row.Free);
    }
}
