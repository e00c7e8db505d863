using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the health window: happiness, willpower and channel skill, each a caption over a bar.</summary>
public static class HealthWindow
{
    /// <summary>The window's sizes: the design's, and a tighter set for a small page, where every text still reads at 10 pixels.</summary>
    /// <param name="FirstGap">Below the title, to the first caption.</param>
    /// <param name="BarGap">From a caption down to its bar.</param>
    /// <param name="RowSpacing">From one bar to the next caption.</param>
    private sealed record Sizes(float FirstGap, float LabelSize, float LabelHeight, float BarHeight, float BarGap, float RowSpacing, float NoteSize, float NoteHeight);

    private static readonly Sizes Design = new(FirstGap: 20, LabelSize: 22, LabelHeight: 32, BarHeight: 28, BarGap: 10, RowSpacing: 40, NoteSize: 17, NoteHeight: 80);

    private static readonly Sizes CompactSizes = new(FirstGap: 8, LabelSize: 18, LabelHeight: 26, BarHeight: 22, BarGap: 6, RowSpacing: 20, NoteSize: 15, NoteHeight: 48);

    public static Node Build(Node parent)
    {
        var size = ProfileWindowFrame.Compact ? CompactSizes : Design;
        var window = ProfileWindowFrame.Build(parent, "HealthWindow", "Health", "HealthClose");
        var column = new ColumnStack(window, ProfileWindowFrame.Margin, gap: size.BarGap, top: ProfileWindowFrame.Top + size.FirstGap);
        var (happiness, happinessLabel) = AddBar(column, "HealthHappiness", size);
        var (willPower, willPowerLabel) = AddBar(column, "HealthWillPower", size);
        var (skill, skillLabel) = AddBar(column, "HealthRiRiziSkill", size);
        column.Add(new Text("HealthNote", default,
            "Happiness and willpower change every Friday. Willpower follows happiness, and low willpower cuts the hours you put into your channel.")
        {
            Style = Styles.Muted,
            FontSize = size.NoteSize,
        }, Math.Min(size.NoteHeight, ProfileWindowFrame.Bottom - column.Y));
        window.AddBehaviour(new HealthScreenHandler
        {
            Happiness = happiness,
            WillPower = willPower,
            RiRiziSkill = skill,
            HappinessLabel = happinessLabel,
            WillPowerLabel = willPowerLabel,
            RiRiziLabel = skillLabel,
        });
        return window;
    }

    /// <summary>A caption over its bar, and the row spacing below.</summary>
    private static (Slider Bar, Text Label) AddBar(ColumnStack column, string name, Sizes size)
    {
        var label = column.Add(new Text(name + "Label", default) { FontSize = size.LabelSize }, size.LabelHeight);
        var bar = column.Add(new Slider(name, default)
        {
            Interactable = false,
            Style = Styles.Progress,
        }, size.BarHeight);
        column.Gap(size.RowSpacing - size.BarGap);
        return (bar, label);
    }
}
