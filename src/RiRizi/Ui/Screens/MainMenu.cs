using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The main menu: the game's name and its two links on the left, the card of choices on the right, and the cloud
/// panel over it. Resume and Cloud each have a cover that blocks them while shown.
/// </summary>
public static class MainMenu
{
    private const float HeroX = 80;
    private const float HeroWidth = 520;
    private const float CardWidth = 500;
    private const float CardHeight = 484;
    private const float CardX = 680;
    private const float Margin = 40;
    private const float RowHeight = 64;
    private const float RowStep = 84;
    private const float Gap = 16;
    private const float LinkWidth = 200;

    public static Node Build()
    {
        var root = new Node(ScreenNames.MainMenu, ScreenLayout.Full) { Style = Styles.Screen };
        AddHero(root);

        var card = root.Add(new Node("MainMenuCard", new LayoutRect(CardX, (ScreenLayout.Height - CardHeight) / 2, CardWidth, CardHeight))
        {
            Style = Styles.Panel,
        });
        var full = CardWidth - (2 * Margin);
        var half = (full - Gap) / 2;
        var resume = card.Add(new Button("Resume", Row(0, Margin, full), "Resume") { Style = Styles.Secondary });
        var resumeCover = Cover(card, "DisableResumeGameButton", resume);
        var newLife = card.Add(new Button("NewLife", Row(1, Margin, full), "New Life") { Style = Styles.Primary });
        var upgrades = card.Add(new Button("UpgradesButton", Row(2, Margin, half), "Upgrades") { Style = Styles.Secondary });
        var statistics = card.Add(new Button("StatisticsButton", Row(2, Margin + half + Gap, half), "Statistics") { Style = Styles.Secondary });
        var cloud = card.Add(new Button("CloudButton", Row(3, Margin, half), "Cloud") { Style = Styles.Secondary });
        var cloudCover = Cover(card, "DisableCloudButton", cloud);
        var settings = card.Add(new Button("SettingsButton", Row(3, Margin + half + Gap, half), "Settings") { Style = Styles.Secondary });
        var achievements = card.Add(new Button("AchievementsButton", Row(4, Margin, full), "Achievements") { Style = Styles.Secondary });

        var community = root.AddBehaviour(new CommunityHandler());
        var policy = root.AddBehaviour(new PrivacyPolicyHandler());
        var linksY = ScreenLayout.Height - 120;
        var linksX = HeroX + ((HeroWidth - (2 * LinkWidth) - Gap) / 2);
        root.Add(new Button("CommunityButton", new LayoutRect(linksX, linksY, LinkWidth, 48), "Community") { Style = Styles.Secondary })
            .Clicked += community.LinkToCommunity;
        root.Add(new Button("PrivacyPolicyButton", new LayoutRect(linksX + LinkWidth + Gap, linksY, LinkWidth, 48), "Privacy Policy")
        {
            Style = Styles.Secondary,
        }).Clicked += policy.LinkToPolicy;

        var panel = CloudPanel(root);
        var handler = new MainMenuHandler
        {
            ResumeGameButton = resume,
            DisableResumeGameButton = resumeCover,
            CloudButton = cloud,
            DisableCloudButton = cloudCover,
            CloudPanel = panel.Root,
            CloudStatus = panel.Status,
        };
        resume.Clicked += handler.Resume;
        newLife.Clicked += handler.NewLife;
        upgrades.Clicked += handler.Upgrades;
        statistics.Clicked += handler.Statistics;
        achievements.Clicked += handler.Achievements;
        cloud.Clicked += handler.OpenCloud;
        settings.Clicked += handler.OpenSettings;
        panel.Store.Clicked += handler.StoreInCloud;
        panel.Load.Clicked += handler.LoadFromCloud;
        panel.Close.Clicked += handler.CloseCloud;
        root.AddBehaviour(handler);
        return root;
    }

    private static void AddHero(Node root)
    {
        root.Add(new Image("MainMenuLogo", new LayoutRect(HeroX + ((HeroWidth - 140) / 2), 150, 140, 140), new Sprite("logo")));
        root.Add(new Text("MainMenuTitle", new LayoutRect(HeroX, 310, HeroWidth, 76), "RiRizi Tycoon")
        {
            Style = Styles.Title,
            FontSize = 60,
            Align = TextAlign.Center,
        });
        root.Add(new Text("MainMenuSubtitle", new LayoutRect(HeroX, 392, HeroWidth, 34), "Live a life. Grow a channel. Become famous.")
        {
            Style = Styles.Muted,
            FontSize = 22,
            Align = TextAlign.Center,
        });
        // A player reporting a fault can say which game it was.
        root.Add(new Text("MainMenuVersion", new LayoutRect(HeroX, 432, HeroWidth, 24), $"Version {GameVersion.Text}")
        {
            Style = Styles.Muted,
            FontSize = 16,
            Align = TextAlign.Center,
        });
    }

    private static LayoutRect Row(int row, float x, float width) => new(x, Margin + (row * RowStep), width, RowHeight);

    /// <summary>A cover over a control, drawn after it; shown, it blocks the control, built shown.</summary>
    private static Node Cover(Node parent, string name, Button control)
    {
        var cover = parent.Add(new Node(name, control.Rect) { Style = Styles.Cover });
        cover.AddBehaviour(new ControlCover(control));
        return cover;
    }

    private static (Node Root, Button Store, Button Load, Button Close, Text Status) CloudPanel(Node root)
    {
        const float width = 600;
        // Room for the status to say in three lines why a send failed.
        const float height = 420;
        const float margin = 36;
        var panel = root.Add(new Node("CloudPanel", ScreenLayout.Centered(width, height)) { Style = Styles.Popup });
        panel.Add(new Text("CloudPanelHeading", new LayoutRect(margin, 28, width - (2 * margin), 44), "Cloud save")
        {
            Style = Styles.Heading,
            FontSize = 30,
            Align = TextAlign.Center,
        });
        panel.Add(new Text("CloudPanelBody", new LayoutRect(margin, 84, width - (2 * margin), 80),
            "Keep your credits, upgrades, items and statistics in your cloud folder, or bring back the copy kept there.")
        {
            Style = Styles.Body,
            FontSize = 20,
            Align = TextAlign.Center,
        });
        var buttonWidth = (width - (2 * margin) - Gap) / 2;
        var store = panel.Add(new Button("StoreInCloud", new LayoutRect(margin, 180, buttonWidth, 56), "Store in cloud") { Style = Styles.Primary });
        var load = panel.Add(new Button("LoadFromCloud", new LayoutRect(margin + buttonWidth + Gap, 180, buttonWidth, 56), "Load from cloud")
        {
            Style = Styles.Secondary,
        });
        var status = panel.Add(new Text("CloudStatus", new LayoutRect(margin, 244, width - (2 * margin), 76))
        {
            Style = Styles.Value,
            FontSize = 18,
            Align = TextAlign.Center,
        });
        var close = panel.Add(new Button("CloudPanelClose", new LayoutRect((width - 180) / 2, height - margin - 52, 180, 52), "Close")
        {
            Style = Styles.Secondary,
        });
        panel.Dismiss = close;
        panel.SetActive(false);
        return (panel, store, load, close, status);
    }
}
