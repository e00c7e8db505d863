using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the channel screen's video maker below the 64-unit top bar and attaches its controller.</summary>
public static class ChannelScreen
{
    private const float LabelX = 80;
    private const float ControlX = 420;
    private const float ControlWidth = 600;
    private const float RowHeight = 40;

    public static Node Build()
    {
        var root = new Node("ChannelScreen", new LayoutRect(0, ScreenLayout.TopBarHeight, ScreenLayout.Width, ScreenLayout.Height - ScreenLayout.TopBarHeight))
        {
            Style = Styles.Screen,
        };
        var handler = new RiRiziHandler();
        root.Add(new Text("VideoMakerHeading", new LayoutRect(LabelX, 16, 600, 40), "Make a Video") { Style = Styles.Heading, FontSize = 28 });

        // Whole-number settings; the ranges reach every length band and let a rich channel make long, polished videos.
        handler.productionQuality = AddSetting(root, "productionQuality", "Production quality", 1, 100, 33, 70);
        handler.duration = AddSetting(root, "duration", "Length (minutes)", 1, 1000, 180, 130);
        handler.contentQuality = AddSetting(root, "contentQuality", "Content quality", 1, 100, 33, 190);
        handler.postProductionQuality = AddSetting(root, "postProductionQuality", "Post-production quality", 1, 100, 33, 250);

        root.Add(new Text("videoRecordingProgressLabel", new LayoutRect(LabelX, 320, ControlX - LabelX - 20, RowHeight), "Recording"));
        handler.videoRecordingProgress = root.Add(new Slider("videoRecordingProgress", new LayoutRect(ControlX, 320, ControlWidth, RowHeight))
        {
            Interactable = false,
            Style = Styles.Progress,
        });

        var makeVideoRect = new LayoutRect(ControlX, 390, 280, 60);
        var makeVideo = root.Add(new Button("MakeVideo", makeVideoRect, "Make Video") { Style = Styles.Primary });
        makeVideo.Clicked += handler.CreateNewVideo;
        // Added after the button so it is drawn over it and takes its clicks while a video is in production.
        handler.MakeVideoDisable = root.Add(new Node("MakeVideoDisable", makeVideoRect) { Style = Styles.Cover });
        handler.MakeVideoDisable.SetActive(false);

        handler.Time = root.Add(new Text("Time", new LayoutRect(ControlX + 300, 390, 300, 60)) { Style = Styles.Value, Align = TextAlign.Center });
        handler.autoCreate = root.Add(new Toggle("autoCreate", new LayoutRect(ControlX, 480, 280, RowHeight), "Auto-create"));

        root.AddBehaviour(handler);
        return root;
    }

    private static Slider AddSetting(Node root, string name, string label, float min, float max, float start, float y)
    {
        root.Add(new Text(name + "Label", new LayoutRect(LabelX, y, ControlX - LabelX - 20, RowHeight), label));
        var slider = root.Add(new Slider(name, new LayoutRect(ControlX, y, ControlWidth, RowHeight)) { WholeNumbers = true });
        slider.Min = min;
        slider.Max = max;
        slider.SetValueWithoutNotify(start);
        return slider;
    }
}
