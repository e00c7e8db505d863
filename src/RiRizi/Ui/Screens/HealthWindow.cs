using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the health window: happiness, willpower and channel skill, each a caption over a bar.</summary>
public static class HealthWindow
{
    private const float RowsTop = 84;
    private const float RowHeight = 110;

    public static Node Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "HealthWindow", "Health", "HealthClose");
        var (happiness, happinessLabel) = AddBar(window, "HealthHappiness", 0);
        var (willPower, willPowerLabel) = AddBar(window, "HealthWillPower", 1);
        var (skill, skillLabel) = AddBar(window, "HealthRiRiziSkill", 2);
        window.Add(new Text("HealthNote", new LayoutRect(ProfileWindowFrame.Margin, RowsTop + (3 * RowHeight), ProfileWindowFrame.InnerWidth, 80),
            "Happiness and willpower change every Friday. Willpower follows happiness, and low willpower cuts the hours you put into your channel.")
        {
            Style = Styles.Muted,
            FontSize = 17,
        });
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

    private static (Slider Bar, Text Label) AddBar(Node window, string name, int row)
    {
        var y = RowsTop + (row * RowHeight);
        var label = window.Add(new Text(name + "Label", new LayoutRect(ProfileWindowFrame.Margin, y, ProfileWindowFrame.InnerWidth, 32)) { FontSize = 22 });
        var bar = window.Add(new Slider(name, new LayoutRect(ProfileWindowFrame.Margin, y + 42, ProfileWindowFrame.InnerWidth, 28))
        {
            Interactable = false,
            Style = Styles.Progress,
        });
        return (bar, label);
    }
}
