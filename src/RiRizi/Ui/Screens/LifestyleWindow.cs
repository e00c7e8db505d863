using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the lifestyle window: a weekday and a weekend column, each with its free hours and four sliders.</summary>
public static class LifestyleWindow
{
    private const float ColumnGap = 32;

    /// <summary>The weekday and weekend columns share the window's width.</summary>
    private static float ColumnWidth => (ProfileWindowFrame.InnerWidth - ColumnGap) / 2;

    /// <summary>How far the cover reaches past the relationship row, so its edges do not cut the slider's knob.</summary>
    private const float CoverBleed = 8;

    private const float NoteBottom = 12;

    /// <summary>The window's sizes: the design's, and a tighter set for a small page, where every text still reads at 10 pixels.</summary>
    /// <param name="RowPad">The space above an activity's caption and below its slider.</param>
    private sealed record Sizes(
        float HeadingSize, float HeadingHeight, float AvailableSize, float AvailableHeight,
        float CaptionSize, float CaptionHeight, float SliderHeight, float RowPad, float NoteSize, float CoverNoteSize)
    {
        /// <summary>From one activity's slider to the next one's caption.</summary>
        public float RowSpacing => (2 * RowPad) + ColumnStack.DefaultGap;
    }

    private static readonly Sizes Design = new(
        HeadingSize: 22, HeadingHeight: 30, AvailableSize: 20, AvailableHeight: 30,
        CaptionSize: 20, CaptionHeight: 28, SliderHeight: 36, RowPad: 8, NoteSize: 17, CoverNoteSize: 17);

    // The window spans the page here, so the columns are wider while their rows are shorter.
    private static readonly Sizes CompactSizes = new(
        HeadingSize: 18, HeadingHeight: 24, AvailableSize: 16, AvailableHeight: 24,
        CaptionSize: 15, CaptionHeight: 20, SliderHeight: 24, RowPad: 4, NoteSize: 15, CoverNoteSize: 15);

    // The sliders start at a new life's hours; the window moves them to the player's own whenever it opens.
    private const float StartSleep = 8;
    private const float StartExercise = 1;
    private const float WeekdayStartLeisure = 3;
    private const float WeekendStartLeisure = 6;

    /// <summary>One column's widgets, top to bottom.</summary>
    private sealed record Column(Text Available, Slider Sleep, Text SleepText, Slider Leisure, Text LeisureText,
        Slider Relationship, Text RelationshipText, Node NoRelationship, Text Family, Slider Exercise, Text ExerciseText, float Bottom);

    public static Node Build(Node parent)
    {
        var size = ProfileWindowFrame.Compact ? CompactSizes : Design;
        var window = ProfileWindowFrame.Build(parent, "LifestyleWindow", "Lifestyle", "LifestyleClose");
        var weekday = AddColumn(window, "Weekday", "Weekdays", 0, WeekdayStartLeisure, size);
        var weekend = AddColumn(window, "Weekend", "Weekends", ColumnWidth + ColumnGap, WeekendStartLeisure, size);
        // Below the longer column, across both, wrapping where one line is not enough.
        var note = new ColumnStack(window, ProfileWindowFrame.Margin, top: Math.Max(weekday.Bottom, weekend.Bottom) + size.RowSpacing);
        note.Add(new Text("LifestyleNote", default,
            "Your day job's hours come out of every weekday. The hours left are your available time, which goes into your channel.")
        {
            Style = Styles.Muted,
            FontSize = size.NoteSize,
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
            WeekdayFamily = weekday.Family,
            WeekendFamily = weekend.Family,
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

    private static Column AddColumn(Node window, string prefix, string heading, float indent, float startLeisure, Sizes size)
    {
        var column = new ColumnStack(window, ProfileWindowFrame.Margin, indent, width: ColumnWidth, top: ProfileWindowFrame.Top);
        column.Add(new Text(prefix + "Heading", default, heading)
        {
            Style = Styles.Heading,
            FontSize = size.HeadingSize,
        }, size.HeadingHeight);
        var available = column.Add(new Text(prefix + "AvailableTimeLabel", default) { Style = Styles.Value, FontSize = size.AvailableSize }, size.AvailableHeight);
        // Sleep's floor of 4 hours holds from the start: the window refreshes on showing, before its first frame.
        var (sleep, sleepText) = AddRow(column, prefix, "Sleep", 4, StartSleep, size);
        var (leisure, leisureText) = AddRow(column, prefix, "Leisure", 0, startLeisure, size);
        var (relationship, relationshipText) = AddRow(column, prefix, "Relationship", 0, 0, size);
        var (exercise, exerciseText) = AddRow(column, prefix, "Exercise", 0, StartExercise, size);

        // The children's share on the partner's line, right-aligned so both read.
        var family = window.Add(new Text(prefix + "Family", relationshipText.Rect)
        {
            Style = Styles.Value,
            FontSize = size.CaptionSize,
            Align = TextAlign.Right,
        });
        // Over the relationship's caption and slider, a little beyond them on every side.
        var caption = relationshipText.Rect;
        var top = caption.Y - size.RowPad;
        var bottom = relationship.Rect.Y + relationship.Rect.Height + ColumnStack.DefaultGap;
        var cover = window.Add(new Node("No" + prefix + "Relationship", caption with { X = column.X - CoverBleed, Y = top, Width = column.Width + (2 * CoverBleed), Height = bottom - top })
        {
            Style = Styles.Cover,
        });
        // Beside the caption, right-aligned, so both stay readable.
        cover.Add(new Text("No" + prefix + "RelationshipNote", caption with { X = CoverBleed, Y = caption.Y - top }, "Find a partner first")
        {
            Style = Styles.Muted,
            FontSize = size.CoverNoteSize,
            Align = TextAlign.Right,
        });
        cover.AddBehaviour(new ControlCover(relationship));
        var end = exercise.Rect.Y + exercise.Rect.Height;
        return new Column(available, sleep, sleepText, leisure, leisureText, relationship, relationshipText, cover, family, exercise, exerciseText, end);
    }

    /// <summary>An activity's caption over its slider, with the row's pad above and below.</summary>
    private static (Slider Slider, Text Caption) AddRow(ColumnStack column, string prefix, string activity, float min, float start, Sizes size)
    {
        column.Gap(size.RowPad);
        var caption = column.Add(new Text(prefix + activity + "Text", default) { FontSize = size.CaptionSize }, size.CaptionHeight);
        var slider = column.Add(new Slider(prefix + activity, default), size.SliderHeight);
        slider.Max = 24;
        slider.Min = min;
        slider.SetValueWithoutNotify(start);
        caption.Content = LifestyleHandler.Caption(activity, slider.Value);
        column.Gap(size.RowPad);
        return (slider, caption);
    }
}
