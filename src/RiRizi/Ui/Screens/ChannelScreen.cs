using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the channel screen below the top bar: a header with the subscriber count and three sub-pages, for making
/// a video, following its editing and seeing the most viewed videos, and attaches its controller.
/// </summary>
public static class ChannelScreen
{
    public const int DisplayPlaces = 4;
    public const int EditingBars = 9;
    public const int IconCount = 31;

    private const float PageTop = 72;
    private const float PageHeight = ScreenLayout.ContentHeight - PageTop - 12;
    private const float Margin = 40;
    private const float Pad = 24;
    private const float RowHeight = 40;
    private const float SettingsWidth = 740;
    private const float SettingLabelWidth = 250;
    private const float SettingSliderX = 280;
    private const float SettingSliderWidth = 330;
    private const float SettingValueWidth = 96;
    private const float RecordingX = 810;
    private const float RecordingWidth = 430;
    private const float WideCardWidth = ScreenLayout.Width - (2 * Margin);
    private const float BarTop = 100;
    private const float BarPitch = 44;
    private const float BarHeight = 24;
    private const float BarLabelWidth = 290;
    private const float PlaceTop = 96;
    private const float PlaceWidth = 276;
    private const float PlaceHeight = 140;
    private const float PlacePitch = 292;
    private const float IconSize = 110;
    private const float PlaceTextX = 140;
    private const float TopVideosHeight = 250;
    private const float ChartsTop = TopVideosHeight + 12;
    private const float ChartGap = 16;
    private const float ChartTop = 92;

    public static Node Build()
    {
        var root = new Node("ChannelScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var handler = new RiRiziHandler();
        root.Add(new Text("ChannelHeading", new LayoutRect(Margin, 12, 300, 44), "RiRizi Channel") { Style = Styles.Heading, FontSize = 28 });
        var makeTab = root.Add(new Button("ChannelMakeTab", new LayoutRect(360, 12, 130, 44), "Make"));
        var editTab = root.Add(new Button("ChannelEditTab", new LayoutRect(500, 12, 130, 44), "Edit"));
        var manageTab = root.Add(new Button("ChannelManageTab", new LayoutRect(640, 12, 130, 44), "Manage"));
        handler.Subscibers = root.Add(new Text("Subscibers", new LayoutRect(800, 12, ScreenLayout.Width - Margin - 800, 44))
        {
            Style = Styles.Value,
            FontSize = 24,
            Align = TextAlign.Right,
        });

        handler.VideoMakerScreen = root.Add(BuildVideoMaker(handler));
        handler.EditingScreen = root.Add(BuildEditing(handler));
        handler.ManageScreen = root.Add(BuildManage(handler));
        for (var day = 1; day <= IconCount; day++)
        {
            handler.AllSprites.Add(new Sprite($"icon/{day}"));
        }

        root.AddBehaviour(handler);
        var pages = root.AddBehaviour(new PageTabs());
        pages.Add(makeTab, handler.VideoMakerScreen);
        pages.Add(editTab, handler.EditingScreen);
        pages.Add(manageTab, handler.ManageScreen);
        return root;
    }

    private static Node Page(string name) => new(name, new LayoutRect(0, PageTop, ScreenLayout.Width, PageHeight));

    private static Node Card(Node page, string name, float x, float width, string heading, float y = 0, float height = PageHeight)
    {
        var card = page.Add(new Node(name, new LayoutRect(x, y, width, height)) { Style = Styles.Panel });
        card.Add(new Text(name + "Heading", new LayoutRect(Pad, 16, width - (2 * Pad), 36), heading) { Style = Styles.Heading, FontSize = 24 });
        return card;
    }

    private static void Hint(Node card, string name, float y, float height, string text) =>
        card.Add(new Text(name, new LayoutRect(Pad, y, card.Rect.Width - (2 * Pad), height), text) { Style = Styles.Muted, FontSize = 17 });

    private static Node BuildVideoMaker(RiRiziHandler handler)
    {
        var page = Page("VideoMakerScreen");
        var settings = Card(page, "VideoSettingsCard", Margin, SettingsWidth, "Next video");
        // Whole-number settings; the ranges reach every length band and let a rich channel make long, polished videos.
        handler.productionQuality = AddSetting(settings, "productionQuality", "Production quality",
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingProductionQuality, 68, "");
        handler.duration = AddSetting(settings, "duration", "Length",
            VideoPlan.ShortestDuration, VideoPlan.LongestDuration, VideoPlan.StartingDuration, 128, " min");
        handler.contentQuality = AddSetting(settings, "contentQuality", "Content quality",
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingContentQuality, 188, "");
        handler.postProductionQuality = AddSetting(settings, "postProductionQuality", "Post-production quality",
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingPostProductionQuality, 248, "");
        handler.productionQuality.ValueChanged += _ => handler.ProductionOnValueChanged();
        handler.duration.ValueChanged += _ => handler.DurationOnValueChanged();
        handler.contentQuality.ValueChanged += _ => handler.ContentOnValueChanged();
        handler.postProductionQuality.ValueChanged += _ => handler.PostProductionOnValueChanged();

        settings.Add(new Text("TimeLabel", new LayoutRect(Pad, 318, SettingLabelWidth, RowHeight), "Filming time"));
        handler.Time = settings.Add(new Text("Time", new LayoutRect(SettingSliderX, 318, SettingSliderWidth, RowHeight)) { Style = Styles.Value, FontSize = 24 });
        Hint(settings, "VideoSettingsHint", 372, 100,
            "Production quality, content quality and length decide how long filming takes. Length and post-production "
            + "quality decide how long editing takes. Better and longer videos win more views and subscribers.");

        var recording = Card(page, "RecordingCard", RecordingX, RecordingWidth, "Recording");
        var inner = RecordingWidth - (2 * Pad);
        recording.Add(new Text("videoRecordingProgressLabel", new LayoutRect(Pad, 70, inner, 28), "Filming progress") { Style = Styles.Muted, FontSize = 17 });
        handler.videoRecordingProgress = recording.Add(new Slider("videoRecordingProgress", new LayoutRect(Pad, 104, inner, 28))
        {
            Interactable = false,
            Style = Styles.Progress,
        });

        var makeVideoRect = new LayoutRect(Pad, 170, inner, 64);
        var makeVideo = recording.Add(new Button("MakeVideo", makeVideoRect, "Make Video") { Style = Styles.Primary });
        makeVideo.Clicked += handler.CreateNewVideo;
        // Added after the button so it is drawn over it and takes its clicks while a video is in production.
        handler.MakeVideoDisable = recording.Add(new Node("MakeVideoDisable", makeVideoRect) { Style = Styles.Cover });
        handler.MakeVideoDisable.SetActive(false);

        handler.autoCreate = recording.Add(new Toggle("autoCreate", new LayoutRect(Pad, 260, inner, RowHeight), "Auto-create the next video"));
        handler.autoCreate.ValueChanged += handler.ToggleOnValueChanged;
        Hint(recording, "RecordingHint", 320, 120,
            "Your free hours go to filming first and to editing after. With auto-create on, the next video starts "
            + "as soon as one is filmed, and waits while a filmed one is queued for editing.");
        return page;
    }

    private static Slider AddSetting(Node card, string name, string label, float min, float max, float start, float y, string unit)
    {
        card.Add(new Text(name + "Label", new LayoutRect(Pad, y, SettingLabelWidth, RowHeight), label));
        var slider = card.Add(new Slider(name, new LayoutRect(SettingSliderX, y, SettingSliderWidth, RowHeight)) { WholeNumbers = true });
        slider.Min = min;
        slider.Max = max;
        slider.SetValueWithoutNotify(start);
        var valueX = SettingSliderX + SettingSliderWidth + 14;
        var value = card.Add(new Text(name + "Value", new LayoutRect(valueX, y, SettingValueWidth, RowHeight))
        {
            Style = Styles.Value,
            Align = TextAlign.Right,
        });
        ShowValue(value, start, unit);
        slider.ValueChanged += v => ShowValue(value, v, unit);
        return slider;
    }

    private static void ShowValue(Text value, float v, string unit) => value.Content = StringFormater.AddCommas(v) + unit;

    private static Node BuildEditing(RiRiziHandler handler)
    {
        var page = Page("EditingScreen");
        var card = Card(page, "EditingCard", Margin, WideCardWidth, "Post-production");
        Hint(card, "EditingHint", 54, 28, "Videos waiting to be edited, by number and the day their filming ended. You and your editors work on the first ones.");
        var barX = Pad + BarLabelWidth;
        var barWidth = WideCardWidth - barX - Pad;
        // Under the first bar, which covers it as soon as a video is in post-production.
        card.Add(new Text("NothingInEditing", new LayoutRect(barX + 16, BarTop, barWidth - 32, BarHeight), "No videos in post-production. Film one on the Make page.")
        {
            Style = Styles.Muted,
            FontSize = 17,
        });
        for (var j = 0; j < EditingBars; j++)
        {
            var bar = card.Add(new Slider($"EditVideoProgressBar{j}", new LayoutRect(barX, BarTop + (j * BarPitch), barWidth, BarHeight))
            {
                Interactable = false,
                Style = Styles.Progress,
                Max = 100,
            });
            // The label belongs to the bar, so it shows and hides with it.
            handler.EditVideoLabels.Add(bar.Add(new Text($"EditVideoLabel{j}", new LayoutRect(-BarLabelWidth, (BarHeight - RowHeight) / 2, BarLabelWidth - 16, RowHeight))
            {
                FontSize = 16,
            }));
            bar.SetActive(false);
            handler.EditVideoProgressBars.Add(bar);
        }
        return page;
    }

    private static Node BuildManage(RiRiziHandler handler)
    {
        var page = Page("ManageScreen");
        var card = Card(page, "TopVideosCard", Margin, WideCardWidth, "Most viewed videos", height: TopVideosHeight);
        Hint(card, "TopVideosHint", 54, 28, "Posted videos gain views and bring subscribers every day; each month's new views are paid on the first of the next.");
        // Behind the first place, so it shows only until a video is posted.
        card.Add(new Text("NoVideosYet", new LayoutRect(Pad, PlaceTop, PlaceWidth, PlaceHeight), "No videos posted yet.")
        {
            Style = Styles.Muted,
            Align = TextAlign.Center,
        });
        for (var i = 0; i < DisplayPlaces; i++)
        {
            var place = card.Add(new Node($"VideoDisplay{i}", new LayoutRect(Pad + (i * PlacePitch), PlaceTop, PlaceWidth, PlaceHeight)) { Style = Styles.Panel });
            var iconTop = (PlaceHeight - IconSize) / 2;
            handler.VideoIcons.Add(place.Add(new Image($"VideoIcon{i}", new LayoutRect(iconTop, iconTop, IconSize, IconSize))));
            var textWidth = PlaceWidth - PlaceTextX - 12;
            place.Add(new Text($"VideoRank{i}", new LayoutRect(PlaceTextX, 14, textWidth, 32), $"#{i + 1}") { Style = Styles.Heading, FontSize = 22 });
            handler.ViewTexts.Add(place.Add(new Text($"ViewText{i}", new LayoutRect(PlaceTextX, 52, textWidth, 36)) { Style = Styles.Value, FontSize = 26 }));
            place.Add(new Text($"ViewsLabel{i}", new LayoutRect(PlaceTextX, 90, textWidth, 24), "views") { Style = Styles.Muted, FontSize = 16 });
            place.SetActive(false);
            handler.VideoDisplays.Add(place);
        }
        BuildCharts(page, handler);
        return page;
    }

    private static void BuildCharts(Node page, RiRiziHandler handler)
    {
        var card = Card(page, "ChartsCard", Margin, WideCardWidth, "Over the life", ChartsTop, PageHeight - ChartsTop);
        var width = (WideCardWidth - (2 * Pad) - (2 * ChartGap)) / 3;
        var height = card.Rect.Height - ChartTop - 12;
        (LineChart, Text) Chart(int column, string name, string label, Func<double, string> format)
        {
            var x = Pad + (column * (width + ChartGap));
            var header = card.Add(new Text(name + "Label", new LayoutRect(x, 56, width, 28), label) { Style = Styles.Muted, FontSize = 17 });
            return (card.Add(new LineChart(name, new LayoutRect(x, ChartTop, width, height))
            {
                FormatValue = format,
                EmptyText = "The chart fills in as the days pass.",
                // The time axis counts from the life's first day.
                FromX = 0,
            }), header);
        }
        (handler.SubscriberChart, handler.SubscriberChartLabel) = Chart(0, "SubscriberChart", "Subscribers", NumberStyle.Count);
        (handler.ViewsChart, handler.ViewsChartLabel) = Chart(1, "ViewsChart", "Views of posted videos", NumberStyle.Count);
        (handler.MoneyChart, handler.MoneyChartLabel) = Chart(2, "MoneyChart", "Money", NumberStyle.Money);
        handler.MoneyChart.Style = Styles.Money;
    }
}
