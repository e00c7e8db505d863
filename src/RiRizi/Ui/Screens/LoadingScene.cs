using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The loading scene: the game's name, a flavour text, the progress bar and a pulsing label.</summary>
public static class LoadingScene
{
    // The reference width at which the layout shows at its built size: where the zoom-out comes to rest.
    private const float RestingWidth = 455;
    private const float LargestZoom = 2;
    private const float BarWidth = 560;

    public static Node Build(Func<Node> mainScene)
    {
        var root = new Node("LoadingScene", ScreenLayout.Full) { Style = Styles.Screen };
        var content = root.Add(new Node("LoadingContent", ScreenLayout.Full));
        content.Add(new Image("LoadingLogo", new LayoutRect((ScreenLayout.Width - 128) / 2, 150, 128, 128), new Sprite("logo")));
        content.Add(new Text("LoadingTitle", new LayoutRect(0, 296, ScreenLayout.Width, 72), "RiRizi Tycoon")
        {
            Style = Styles.Title,
            FontSize = 60,
            Align = TextAlign.Center,
        });
        // The flavour text fades in from nothing.
        var flavour = content.Add(new Text("LoadingFlavour", new LayoutRect(0, 380, ScreenLayout.Width, 40))
        {
            Opacity = 0,
            Style = Styles.Value,
            FontSize = 24,
            Align = TextAlign.Center,
        });
        var bar = content.Add(new Slider("LoadingBar", new LayoutRect((ScreenLayout.Width - BarWidth) / 2, 450, BarWidth, 16))
        {
            Style = Styles.Progress,
            Interactable = false,
        });
        var label = content.Add(new Text("LoadingLabel", new LayoutRect(0, 482, ScreenLayout.Width, 36), "Loading...")
        {
            Style = Styles.Muted,
            FontSize = 22,
            Align = TextAlign.Center,
        });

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
