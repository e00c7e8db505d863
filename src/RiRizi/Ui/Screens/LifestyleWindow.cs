using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the lifestyle window: a weekday and a weekend column, each with its free hours and four sliders.</summary>
public static class LifestyleWindow
{
    private const float ColumnWidth = 424;
    private const float ColumnGap = 32;
    private const float HeadingHeight = 30;
    private const float AvailableHeight = 30;
    private const float CaptionHeight = 28;
    private const float SliderHeight = 36;

    /// <summary>The space above an activity's caption and below its slider.</summary>
    private const float RowPad = 8;

    /// <summary>From one activity's slider to the next one's caption.</summary>
    private const float RowSpacing = (2 * RowPad) + ColumnStack.DefaultGap;

    /// <summary>How far the cover reaches past the relationship row, so its edges do not cut the slider's knob.</summary>
    private const float CoverBleed = 8;

    private const float NoteBottom = 12;

    // The sliders start at a new life's hours; the window moves them to the player's own whenever it opens.
    private const float StartSleep = 8;
    private const float StartExercise = 1;
    private const float WeekdayStartLeisure = 3;
    private const float WeekendStartLeisure = 6;

    /// <summary>One column's widgets, top to bottom.</summary>
    private sealed record Column(Text Available, Slider Sleep, Text SleepText, Slider Leisure, Text LeisureText,
        Slider Relationship, Text RelationshipText, Node NoRelationship, Slider Exercise, Text ExerciseText, float Bottom);

    public static Node Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "LifestyleWindow", "Lifestyle", "LifestyleClose");
        var weekday = AddColumn(window, "Weekday", "Weekdays", 0, WeekdayStartLeisure);
        var weekend = AddColumn(window, "Weekend", "Weekends", ColumnWidth + ColumnGap, WeekendStartLeisure);
        // Below the longer column, across both.
        var note = new ColumnStack(window, ProfileWindowFrame.Margin);
        note.Gap(Math.Max(weekday.Bottom, weekend.Bottom) + RowSpacing - ProfileWindowFrame.Margin);
        note.Add(new Text("LifestyleNote", default,
            "Your day job's hours come out of every weekday. The hours left are your available time, which goes into your channel.")
        {
            Style = Styles.Muted,
            FontSize = 17,
        }, ProfileWindowFrame.Height - NoteBottom - note.Y);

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

    private static Column AddColumn(Node window, string prefix, string heading, float indent, float startLeisure)
    {
        var column = new ColumnStack(window, ProfileWindowFrame.Margin, indent, width: ColumnWidth);
        column.Gap(ProfileWindowFrame.Top - ProfileWindowFrame.Margin);
        column.Add(new Text(prefix + "Heading", default, heading)
        {
            Style = Styles.Heading,
            FontSize = 22,
        }, HeadingHeight);
        var available = column.Add(new Text(prefix + "AvailableTimeLabel", default) { Style = Styles.Value }, AvailableHeight);
        // Sleep's floor of 4 hours holds from the start: the window refreshes on showing, before its first frame.
        var (sleep, sleepText) = AddRow(column, prefix, "Sleep", 4, StartSleep);
        var (leisure, leisureText) = AddRow(column, prefix, "Leisure", 0, startLeisure);
        var (relationship, relationshipText) = AddRow(column, prefix, "Relationship", 0, 0);
        var (exercise, exerciseText) = AddRow(column, prefix, "Exercise", 0, StartExercise);

        // Over the relationship's caption and slider, a little beyond them on every side.
        var top = relationshipText.Rect.Y - RowPad;
        var bottom = relationship.Rect.Y + relationship.Rect.Height + ColumnStack.DefaultGap;
        var cover = window.Add(new Node("No" + prefix + "Relationship", new LayoutRect(column.X - CoverBleed, top, ColumnWidth + (2 * CoverBleed), bottom - top)) { Style = Styles.Cover });
        // Beside the caption, right-aligned, so both stay readable.
        cover.Add(new Text("No" + prefix + "RelationshipNote", new LayoutRect(CoverBleed, relationshipText.Rect.Y - top, ColumnWidth, CaptionHeight), "Find a partner first")
        {
            Style = Styles.Muted,
            FontSize = 17,
            Align = TextAlign.Right,
        });
        cover.AddBehaviour(new ControlCover(relationship));
        var end = exercise.Rect.Y + exercise.Rect.Height;
        return new Column(available, sleep, sleepText, leisure, leisureText, relationship, relationshipText, cover, exercise, exerciseText, end);
    }

    /// <summary>An activity's caption over its slider, with the row's pad above and below.</summary>
    private static (Slider Slider, Text Caption) AddRow(ColumnStack column, string prefix, string activity, float min, float start)
    {
        column.Gap(RowPad);
        var caption = column.Add(new Text(prefix + activity + "Text", default), CaptionHeight);
        var slider = column.Add(new Slider(prefix + activity, default), SliderHeight);
        slider.Max = 24;
        slider.Min = min;
        slider.SetValueWithoutNotify(start);
        caption.Content = LifestyleHandler.Caption(activity, slider.Value);
        column.Gap(RowPad);
        return (slider, caption);
    }
}
