using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The loading scene: the game's name, a flavour text, the progress bar and a pulsing label.</summary>
public static class LoadingScene
{
    // The reference width at which the layout shows at its built size: where the zoom-out comes to rest.
    private const float RestingWidth = 455;
    private const float LargestZoom = 2;
    private const float BarWidth = 560;
    private const float BarHeight = 16;
    private const float Top = 150;
    private const float LogoSize = 128;
    private const float TitleHeight = 72;
    private const float FlavourHeight = 40;
    private const float LabelHeight = 36;

    /// <summary>Between the title and the flavour text; the others are set apart a little more.</summary>
    private const float LineGap = 12;

    private const float TitleGap = 18;
    private const float BarGap = 30;
    private const float LabelGap = 16;

    public static Node Build(Func<Node> mainScene)
    {
        var root = new Node("LoadingScene", ScreenLayout.Full) { Style = Styles.Screen };
        var content = root.Add(new Node("LoadingContent", ScreenLayout.Full));
        // Down the middle of the screen: the logo, the name, the flavour, the bar and its label.
        var column = new ColumnStack(content, 0, gap: LineGap, top: Top);
        content.Add(new Image("LoadingLogo", column.Row(LogoSize).MiddlePlaces(LogoSize)[0], new Sprite("logo")));
        column.Gap(TitleGap - LineGap);
        column.Add(new Text("LoadingTitle", default, "RiRizi Tycoon")
        {
            Style = Styles.Title,
            FontSize = 60,
            Align = TextAlign.Center,
        }, TitleHeight);
        // The flavour text fades in from nothing.
        var flavour = column.Add(new Text("LoadingFlavour", default)
        {
            Opacity = 0,
            Style = Styles.Value,
            FontSize = 24,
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
