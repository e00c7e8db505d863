using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The loading scene: the game's name, a flavour text, the progress bar and a pulsing label.</summary>
public static class LoadingScene
{
    private const string Title = "RiRizi Tycoon";

    // The reference width at which the layout shows at its built size: where the zoom-out comes to rest.
    private const float RestingWidth = 455;
    private const float LargestZoom = 2;
    private const float BarWidth = 560;
    private const float BarHeight = 16;
    private const float LogoSize = 128;
    private const float TitleSize = 60;
    private const float TitleHeight = 72;
    private const float FlavourSize = 24;
    private const float FlavourHeight = 40;
    private const float LabelHeight = 36;

    /// <summary>Between the title and the flavour text; the others are set apart a little more.</summary>
    private const float LineGap = 12;

    private const float TitleGap = 18;
    private const float BarGap = 30;
    private const float LabelGap = 16;

    private const float StackHeight =
        LogoSize + TitleGap + TitleHeight + LineGap + FlavourHeight + BarGap + BarHeight + LabelGap + LabelHeight;

    /// <summary>The stack sits this far above the page's middle, where the eye takes the middle to be.</summary>
    private const float Lift = 26;

    public static Node Build(Func<Node> mainScene)
    {
        var root = new Node("LoadingScene", ScreenLayout.Full) { Style = Styles.Screen };
        // The zoom scales the page about its middle, so the stack is centred on it at any page size.
        var content = root.Add(new Node("LoadingContent", ScreenLayout.Full));
        // As wide as the bar or the widest text, so that what zooms stays clear of the page's edges.
        var wide = Math.Max(BarWidth, Math.Max(
            TextMetrics.Width(Title, TitleSize + 1, bold: true),
            Loading.flavorText.Max(text => TextMetrics.Width(text.ToUpperInvariant(), FlavourSize + 1))));
        var column = new ColumnStack(
            content, (ScreenLayout.Width - wide) / 2, gap: LineGap, width: wide, top: ((ScreenLayout.Height - StackHeight) / 2) - Lift);
        // Down the middle of the screen: the logo, the name, the flavour, the bar and its label.
        content.Add(new Image("LoadingLogo", column.Row(LogoSize).MiddlePlaces(LogoSize)[0], new Sprite("logo")));
        column.Gap(TitleGap - LineGap);
        column.Add(new Text("LoadingTitle", default, Title)
        {
            Style = Styles.Title,
            FontSize = TitleSize,
            Align = TextAlign.Center,
        }, TitleHeight);
        // The flavour text fades in from nothing.
        var flavour = column.Add(new Text("LoadingFlavour", default)
        {
            Opacity = 0,
            Style = Styles.Value,
            FontSize = FlavourSize,
            Align = TextAlign.Center,
        }, FlavourHeight);
        column.Gap(BarGap - LineGap);
        var bar = content.Add(new Slider("LoadingBar", column.Row(BarHeight).MiddlePlaces(BarWidth)[0])
        {
            Style = Styles.Progress,
            Interactable = false,
        });
        column.Gap(LabelGap - LineGap);
        var label = column.Add(new Text("LoadingLabel", default, "Loading...")
        {
            Style = Styles.Muted,
            FontSize = 22,
            Align = TextAlign.Center,
        }, LabelHeight);

        root.AddBehaviour(new Loading
        {
            scale = new LayoutScaler(content, RestingWidth, LargestZoom),
            text = label,
            flavorString = flavour,
            loadingBar = bar,
            MainScene = mainScene,
        });
        return root;
    }
}
