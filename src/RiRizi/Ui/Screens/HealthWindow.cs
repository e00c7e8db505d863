using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the health window: happiness, willpower and channel skill, each a caption over a bar.</summary>
public static class HealthWindow
{
    private const float LabelHeight = 32;
    private const float BarHeight = 28;

    /// <summary>From a caption down to its bar.</summary>
    private const float BarGap = 10;

    /// <summary>Below the title, and from one bar to the next caption.</summary>
    private const float RowSpacing = 40;

    private const float NoteHeight = 80;

    public static Node Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "HealthWindow", "Health", "HealthClose");
        var column = new ColumnStack(window, ProfileWindowFrame.Margin, gap: BarGap);
        column.Gap(ProfileWindowFrame.Top - ProfileWindowFrame.Margin - BarGap);
        var (happiness, happinessLabel) = AddBar(column, "HealthHappiness");
        var (willPower, willPowerLabel) = AddBar(column, "HealthWillPower");
        var (skill, skillLabel) = AddBar(column, "HealthRiRiziSkill");
        column.Gap(RowSpacing - BarGap);
        column.Add(new Text("HealthNote", default,
            "Happiness and willpower change every Friday. Willpower follows happiness, and low willpower cuts the hours you put into your channel.")
        {
            Style = Styles.Muted,
            FontSize = 17,
        }, NoteHeight);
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

    /// <summary>A caption over its bar, the row spacing above.</summary>
    private static (Slider Bar, Text Label) AddBar(ColumnStack column, string name)
    {
        column.Gap(RowSpacing - BarGap);
        var label = column.Add(new Text(name + "Label", default) { FontSize = 22 }, LabelHeight);
        var bar = column.Add(new Slider(name, default)
        {
            Interactable = false,
            Style = Styles.Progress,
        }, BarHeight);
        return (bar, label);
    }
}
