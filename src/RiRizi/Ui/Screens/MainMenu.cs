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
    private const float LogoSize = 140;
    private const float TitleHeight = 76;
    private const float SubtitleHeight = 34;
    private const float VersionHeight = 24;

    /// <summary>Between the lines under the logo; the logo has a wider one below it.</summary>
    private const float HeroGap = 6;

    private const float LogoGap = 20;
    private const float CardWidth = 500;

    /// <summary>From the card's right edge to the page's.</summary>
    private const float CardRight = 100;

    /// <summary>The least room between the hero and the card on a narrow page.</summary>
    private const float LeastApart = 60;

    private const float Margin = 40;
    private const float RowHeight = 64;
    private const float RowGap = 20;
    private const float Gap = 16;
    private const float LinkWidth = 200;
    private const float LinkHeight = 48;

    /// <summary>From the links' top to the foot of the screen.</summary>
    private const float LinksBottom = 120;

    private const float PanelGap = 12;
    private const float HeadingHeight = 44;
    private const float BodyHeight = 80;
    private const float PanelButtonHeight = 56;
    private const float CloseWidth = 180;
    private const float CloseHeight = 52;

    public static Node Build()
    {
        var root = new Node(ScreenNames.MainMenu, ScreenLayout.Full) { Style = Styles.Screen };
        // The hero and the card keep their widths on the design's page and give up the same share of them on a narrower one.
        var across = new RowStack(root, new LayoutRect(HeroX, 0, ScreenLayout.Width - HeroX - CardRight, ScreenLayout.Height));
        var share = Math.Min(1, (across.Free - LeastApart) / (HeroWidth + CardWidth));
        var heroPlace = across.StartPlace(HeroWidth * share);
        AddHero(root, heroPlace);

        var card = root.Add(new Node("MainMenuCard", across.EndPlace(CardWidth * share))
        {
            Style = Styles.Panel,
        });
        // Down the card: a choice or two a row, two sharing a row half and half.
        var rows = new ColumnStack(card, Margin, gap: RowGap);
        var resume = rows.Add(new Button("Resume", default, "Resume") { Style = Styles.Secondary }, RowHeight);
        var resumeCover = Cover(card, "DisableResumeGameButton", resume);
        var newLife = rows.Add(new Button("NewLife", default, "New Life") { Style = Styles.Primary }, RowHeight);
        var half = (rows.Width - Gap) / 2;
        var pair = rows.Row(RowHeight, Gap);
        var upgrades = pair.Start(new Button("UpgradesButton", default, "Upgrades") { Style = Styles.Secondary }, half);
        var statistics = pair.Fill(new Button("StatisticsButton", default, "Statistics") { Style = Styles.Secondary });
        pair = rows.Row(RowHeight, Gap);
        var cloud = pair.Start(new Button("CloudButton", default, "Cloud") { Style = Styles.Secondary }, half);
        var cloudCover = Cover(card, "DisableCloudButton", cloud);
        var settings = pair.Fill(new Button("SettingsButton", default, "Settings") { Style = Styles.Secondary });
        pair = rows.Row(RowHeight, Gap);
        var achievements = pair.Start(new Button("AchievementsButton", default, "Achievements") { Style = Styles.Secondary }, half);
        var quit = pair.Fill(new Button("QuitButton", default, "Quit") { Style = Styles.Secondary });
        // As tall as its rows, in the middle of the screen.
        var cardHeight = rows.Y - RowGap + Margin;
        card.Rect = card.Rect with { Y = (ScreenLayout.Height - cardHeight) / 2, Height = cardHeight };

        var community = root.AddBehaviour(new CommunityHandler());
        var policy = root.AddBehaviour(new PrivacyPolicyHandler());
        // The two links side by side in the middle under the hero, each as wide as its label needs.
        var links = new RowStack(root, heroPlace with { Y = ScreenLayout.Height - LinksBottom, Height = LinkHeight }, Gap);
        var places = links.MiddlePlaces(LinkWidthFor("Community"), LinkWidthFor("Privacy Policy"));
        root.Add(new Button("CommunityButton", places[0], "Community") { Style = Styles.Secondary })
            .Clicked += community.LinkToCommunity;
        root.Add(new Button("PrivacyPolicyButton", places[1], "Privacy Policy")
        {
            Style = Styles.Secondary,
        }).Clicked += policy.LinkToPolicy;

        var panel = CloudPanel(root);
        var handler = new MainMenuHandler
        {
            ResumeGameButton = resume,
            NewLifeButton = newLife,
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
        // As closing the window does: a life in progress is saved first.
        quit.Clicked += Application.Quit;
        settings.Clicked += handler.OpenSettings;
        panel.Store.Clicked += handler.StoreInCloud;
        panel.Load.Clicked += handler.LoadFromCloud;
        panel.Close.Clicked += handler.CloseCloud;
        root.AddBehaviour(handler);
        return root;
    }

    /// <summary>The logo and the lines under it, in the middle of the room above the links.</summary>
    private static void AddHero(Node root, LayoutRect place)
    {
        var tall = LogoSize + LogoGap + TitleHeight + HeroGap + SubtitleHeight + HeroGap + VersionHeight;
        var hero = new ColumnStack(root, 0, place.X, HeroGap, place.Width, (ScreenLayout.Height - LinksBottom - tall) / 2);
        root.Add(new Image("MainMenuLogo", hero.Row(LogoSize).MiddlePlaces(LogoSize)[0], new Sprite("logo")));
        hero.Gap(LogoGap - HeroGap);
        hero.Add(new Text("MainMenuTitle", default, "RiRizi Tycoon")
        {
            Style = Styles.Title,
            FontSize = 60,
            Align = TextAlign.Center,
        }, TitleHeight);
        hero.Add(new Text("MainMenuSubtitle", default, "Live a life. Grow a channel. Become famous.")
        {
            Style = Styles.Muted,
            FontSize = 22,
            Align = TextAlign.Center,
        }, SubtitleHeight);
        // A player reporting a fault can say which game it was.
        hero.Add(new Text("MainMenuVersion", default, $"Version {GameVersion.Text}")
        {
            Style = Styles.Muted,
            FontSize = 16,
            Align = TextAlign.Center,
        }, VersionHeight);
    }

    /// <summary>A link's width: the usual one, or wider for a label that needs it.</summary>
    private static float LinkWidthFor(string label) =>
        Math.Max(LinkWidth, TextMetrics.Width(label, Button.LabelSize(LinkHeight) + 1, bold: true) + (4 * Button.LabelInset));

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
        const float headingTop = 28;
        var panel = root.Add(new Node("CloudPanel", ScreenLayout.Centered(width, height)) { Style = Styles.Popup });
        var column = new ColumnStack(panel, margin, gap: PanelGap, top: headingTop);
        column.Add(new Text("CloudPanelHeading", default, "Cloud save")
        {
            Style = Styles.Heading,
            FontSize = 30,
            Align = TextAlign.Center,
        }, HeadingHeight);
        const string body = "Keep your credits, upgrades, items and statistics in your cloud folder, or bring back the copy kept there.";
        column.Add(new Text("CloudPanelBody", default, body)
        {
            Style = Styles.Body,
            FontSize = 20,
            Align = TextAlign.Center,
        }, Math.Max(BodyHeight, WrappedText.Height(body, column.Width, 20)));
        var buttons = column.Row(PanelButtonHeight, Gap);
        var store = buttons.Start(new Button("StoreInCloud", default, "Store in cloud") { Style = Styles.Primary }, (column.Width - Gap) / 2);
        var load = buttons.Fill(new Button("LoadFromCloud", default, "Load from cloud")
        {
            Style = Styles.Secondary,
        });
        // The close button at the foot, the status taking the room between.
        var foot = column.EndRow(CloseHeight);
        var status = column.Add(new Text("CloudStatus", default)
        {
            Style = Styles.Value,
            FontSize = 18,
            Align = TextAlign.Center,
        }, column.Left);
        var close = panel.Add(new Button("CloudPanelClose", foot.MiddlePlaces(CloseWidth)[0], "Close")
        {
            Style = Styles.Secondary,
        });
        panel.Dismiss = close;
        panel.SetActive(false);
        return (panel, store, load, close, status);
    }
}
