using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the lifestyle window: a weekday and a weekend column, each with its free hours and four sliders.</summary>
public static class LifestyleWindow
{
    private const float ColumnWidth = 424;
    private const float SecondColumnX = ProfileWindowFrame.Margin + ColumnWidth + 32;
    private const float RowsTop = 140;
    private const float RowHeight = 88;

    // The sliders start at a new life's hours; the window moves them to the player's own whenever it opens.
    private const float StartSleep = 8;
    private const float StartExercise = 1;
    private const float WeekdayStartLeisure = 3;
    private const float WeekendStartLeisure = 6;

    /// <summary>One column's widgets, top to bottom.</summary>
    private sealed record Column(Text Available, Slider Sleep, Text SleepText, Slider Leisure, Text LeisureText,
        Slider Relationship, Text RelationshipText, Node NoRelationship, Slider Exercise, Text ExerciseText);

    public static Node Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "LifestyleWindow", "Lifestyle", "LifestyleClose");
        var weekday = AddColumn(window, "Weekday", "Weekdays", ProfileWindowFrame.Margin, WeekdayStartLeisure);
        var weekend = AddColumn(window, "Weekend", "Weekends", SecondColumnX, WeekendStartLeisure);
        window.Add(new Text("LifestyleNote", new LayoutRect(ProfileWindowFrame.Margin, RowsTop + (4 * RowHeight), ProfileWindowFrame.InnerWidth, ProfileWindowFrame.Height - 12 - RowsTop - (4 * RowHeight)),
            "Your day job's hours come out of every weekday. The hours left are your available time, which goes into your channel.")
        {
            Style = Styles.Muted,
            FontSize = 17,
        });

        var handler = new LifestyleHandler
        {
            WeekdayAvailableTimeLabel = weekday.Available,
            WeekdaySleep = weekday.Sleep,
            WeekdayLeisure = weekday.Leisure,
            WeekdayRelationship = weekday.Relationship,
            NoWeekdayRelationship = weekday.NoRelationship,
            WeekdayExercise = weekday.Exercise,
            WeekendAvailableTimeLabel = weekend.Available,
            WeekendSleep = weekend.Sleep,
            WeekendLeisure = weekend.Leisure,
            WeekendRelationship = weekend.Relationship,
            NoWeekendRelationship = weekend.NoRelationship,
            WeekendExercise = weekend.Exercise,
            WeekdaySleepText = weekday.SleepText,
            WeekdayLeisureText = weekday.LeisureText,
            WeekdayRelationshipText = weekday.RelationshipText,
            WeekdayExerciseText = weekday.ExerciseText,
            WeekendSleepText = weekend.SleepText,
            WeekendLeisureText = weekend.LeisureText,
            WeekendRelationshipText = weekend.RelationshipText,
            WeekendExerciseText = weekend.ExerciseText,
        };
        weekday.Sleep.ValueChanged += _ => handler.WeekdaySleepOnValueChanged();
        weekday.Leisure.ValueChanged += _ => handler.WeekdayLeisureOnValueChanged();
        weekday.Relationship.ValueChanged += _ => handler.WeekdayRelationshipOnValueChanged();
        weekday.Exercise.ValueChanged += _ => handler.WeekdayExerciseOnValueChanged();
        weekend.Sleep.ValueChanged += _ => handler.WeekendSleepOnValueChanged();
        weekend.Leisure.ValueChanged += _ => handler.WeekendLeisureOnValueChanged();
        weekend.Relationship.ValueChanged += _ => handler.WeekendRelationshipOnValueChanged();
        weekend.Exercise.ValueChanged += _ => handler.WeekendExerciseOnValueChanged();
        window.AddBehaviour(handler);
        return window;
    }

    private static Column AddColumn(Node window, string prefix, string heading, float x, float startLeisure)
    {
        window.Add(new Text(prefix + "Heading", new LayoutRect(x, ProfileWindowFrame.Top, ColumnWidth, 32), heading)
        {
            Style = Styles.Heading,
            FontSize = 22,
        });
        var available = window.Add(new Text(prefix + "AvailableTimeLabel", new LayoutRect(x, 98, ColumnWidth, 30)) { Style = Styles.Value });
        // Sleep's floor of 4 hours holds from the start: the window refreshes on showing, before its first frame.
        var (sleep, sleepText) = AddRow(window, prefix, "Sleep", x, 0, 4, StartSleep);
        var (leisure, leisureText) = AddRow(window, prefix, "Leisure", x, 1, 0, startLeisure);
        var (relationship, relationshipText) = AddRow(window, prefix, "Relationship", x, 2, 0, 0);
        var (exercise, exerciseText) = AddRow(window, prefix, "Exercise", x, 3, 0, StartExercise);

        var coverY = RowsTop + (2 * RowHeight) - 6;
        var cover = window.Add(new Node("No" + prefix + "Relationship", new LayoutRect(x - 8, coverY, ColumnWidth + 16, 78)) { Style = Styles.Cover });
        // Beside the caption, right-aligned, so both stay readable.
        cover.Add(new Text("No" + prefix + "RelationshipNote", new LayoutRect(8, 6, ColumnWidth, 28), "Find a partner first")
        {
            Style = Styles.Muted,
            FontSize = 17,
            Align = TextAlign.Right,
        });
        cover.AddBehaviour(new ControlCover(relationship));
        return new Column(available, sleep, sleepText, leisure, leisureText, relationship, relationshipText, cover, exercise, exerciseText);
    }

    private static (Slider Slider, Text Caption) AddRow(Node window, string prefix, string activity, float x, int row, float min, float start)
    {
        var y = RowsTop + (row * RowHeight);
        var slider = window.Add(new Slider(prefix + activity, new LayoutRect(x, y + 32, ColumnWidth, 36)));
        slider.Max = 24;
        slider.Min = min;
        slider.SetValueWithoutNotify(start);
        var caption = window.Add(new Text(prefix + activity + "Text", new LayoutRect(x, y, ColumnWidth, 28), LifestyleHandler.Caption(activity, slider.Value)));
        return (slider, caption);
    }
}
