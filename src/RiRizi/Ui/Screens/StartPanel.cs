/*
 * Builds the start screen as a full-window root holding one centred card, with every child placed
 * by fixed offsets inside that card. New Life and Resume go to a StartPanelHandler, which holds
 * both buttons and is attached to the root, while Upgrades and Statistics open their menu screens
 * directly. Build returns the root without hiding it, so showing or hiding it later is up to the
 * caller.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The first thing the player sees in the main scene: the game's name and the way into a life.</summary>
public static class StartPanel
{
    private const float CardWidth = 560;
    /// <summary>
    /// The last button row ends at 438 + 68 = 506, which leaves 44 below it; another row needs a
    /// taller card.
    /// </summary>
    private const float CardHeight = 550;
    private const float ButtonWidth = 400;
    private const float ButtonHeight = 68;

    public static Node Build()
    {
        var root = new Node("StartPanel", ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("StartCard", ScreenLayout.Centered(CardWidth, CardHeight)) { Style = Styles.Panel });
        card.Add(new Image("Logo", new LayoutRect((CardWidth - 96) / 2, 32, 96, 96), new Sprite("logo")));
        card.Add(new Text("StartTitle", new LayoutRect(0, 140, CardWidth, 64), "RiRizi Tycoon")
        {
            Style = Styles.Title,
            FontSize = 52,
            Align = TextAlign.Center,
        });
        card.Add(new Text("StartSubtitle", new LayoutRect(0, 206, CardWidth, 32), "Live a life. Grow a channel. Become famous.")
        {
            Style = Styles.Muted,
            FontSize = 22,
            Align = TextAlign.Center,
        });
        var buttonX = (CardWidth - ButtonWidth) / 2;
        var newLife = card.Add(new Button("NewLife", new LayoutRect(buttonX, 262, ButtonWidth, ButtonHeight), "New Life")
        {
            Style = Styles.Primary,
        });
        var resume = card.Add(new Button("Resume", new LayoutRect(buttonX, 350, ButtonWidth, ButtonHeight), "Resume")
        {
            Style = Styles.Secondary,
        });

        // Two buttons share one button's width with 16 between them: (400 - 16) / 2 = 192 each, so
        // the right one ends at 480, flush with those above.
        var halfWidth = (ButtonWidth - 16) / 2;
        var upgrades = card.Add(new Button("StartUpgrades", new LayoutRect(buttonX, 438, halfWidth, ButtonHeight), "Upgrades")
        {
            Style = Styles.Secondary,
        });
        var statistics = card.Add(new Button("StartStatistics", new LayoutRect(buttonX + halfWidth + 16, 438, halfWidth, ButtonHeight), "Statistics")
        {
            Style = Styles.Secondary,
        });
        // Instance is read on the click, not during Build, so the menu screens may be created
        // after this panel.
        upgrades.Clicked += () => MenuScreens.Instance!.Show(ScreenNames.Upgrades);
        statistics.Clicked += () => MenuScreens.Instance!.Show(ScreenNames.Statistics);

        var handler = new StartPanelHandler { NewLifeButton = newLife, ResumeButton = resume };
        newLife.Clicked += handler.NewLife;
        resume.Clicked += handler.Resume;
        root.AddBehaviour(handler);
        return root;
    }
}
