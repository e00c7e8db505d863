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
    private static float PageHeight => ScreenLayout.ContentHeight - PageTop - 12;
    private const float Margin = 40;
    private const float Pad = 24;
    private const float HeaderTop = 12;
    private const float HeaderHeight = 44;
    private const float HeadingWidth = 300;
    private const float TabWidth = 130;
    private const float TabGap = 10;
    private const float HeadingTop = 16;
    private const float HeadingHeight = 36;
    private const float HeadingBottom = HeadingTop + HeadingHeight;
    private const float RowGap = ColumnStack.DefaultGap;
    private const float RowHeight = 40;
    private const float HintSize = 17;
    private const float SettingsWidth = 740;
    private const float SettingLabelWidth = 250;
    private const float SettingValueWidth = 96;
    private const float SettingGap = 16;
    private const float SliderGap = 6;
    private const float SectionGap = 24;
    private const float RecordingX = 810;
    private const float RecordingWidth = 430;
    private const float BarRowHeight = 28;
    private const float MakeVideoHeight = 64;
    private const float RecordingHintHeight = 120;
    private static float WideCardWidth => ScreenLayout.Width - (2 * Margin);
    private const float BarHeight = 24;
    private const float BarGap = 20;
    private const float BarLabelWidth = 290;
    private const float BarLabelGap = 16;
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
    private const float ReviewsWidth = 390;
    private const float ReviewLineHeight = 24;

    public static Node Build()
    {
        var root = new Node("ChannelScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var handler = new RiRiziHandler();
        // Across the top: the heading, the three pages' tabs and, taking the rest, the subscriber count.
        var header = new RowStack(root, new LayoutRect(Margin, HeaderTop, ScreenLayout.Width - (2 * Margin), HeaderHeight), TabGap);
        header.Start(new Text("ChannelHeading", default, "RiRizi Channel") { Style = Styles.Heading, FontSize = 28 }, Math.Max(HeadingWidth, Measured("RiRizi Channel", 28)));
        header.Skip(TabGap);
        var makeTab = header.Start(new Button("ChannelMakeTab", default, "Make"), TabWidth);
        var editTab = header.Start(new Button("ChannelEditTab", default, "Edit"), TabWidth);
        var manageTab = header.Start(new Button("ChannelManageTab", default, "Manage"), TabWidth);
        header.Skip(2 * TabGap);
        handler.Subscibers = header.Fill(new Text("Subscibers", default)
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

    private static Node Card(Node page, string name, float x, float width, string heading, float y = 0, float? height = null)
    {
        var card = page.Add(new Node(name, new LayoutRect(x, y, width, height ?? PageHeight)) { Style = Styles.Panel });
        card.Add(new Text(name + "Heading", new LayoutRect(Pad, HeadingTop, width - (2 * Pad), HeadingHeight), heading) { Style = Styles.Heading, FontSize = 24 });
        return card;
    }

    private static void Hint(Node card, string name, float y, float height, string text) =>
        card.Add(new Text(name, new LayoutRect(Pad, y, card.Rect.Width - (2 * Pad), height), text) { Style = Styles.Muted, FontSize = 17 });

    /// <summary>A card with its heading, and the column its rows go down below the heading.</summary>
    private static (Node Card, ColumnStack Column) CardColumn(Node page, string name, float x, float width, string heading)
    {
        var card = Card(page, name, x, width, heading);
        var column = new ColumnStack(card, Pad, gap: RowGap);
        column.Gap(HeadingBottom + RowGap - Pad);
        return (card, column);
    }

    /// <summary>A muted note as tall as its wrapped lines, or as <paramref name="height"/> when that is more.</summary>
    private static Text Hint(ColumnStack column, string name, string text, float height) =>
        column.Add(new Text(name, default, text) { Style = Styles.Muted, FontSize = HintSize }, Math.Max(height, WrappedText.Height(text, column.Width, HintSize)));

    /// <summary>The width a one-line text takes, with the pixel the renderer's rounding may add.</summary>
    private static float Measured(string text, float size) => TextMetrics.Width(text, size + 1) + 2;

    private static Node BuildVideoMaker(RiRiziHandler handler)
    {
        var page = Page("VideoMakerScreen");
        var (_, settings) = CardColumn(page, "VideoSettingsCard", Margin, SettingsWidth, "Next video");
        string[] labels = ["Production quality", "Length", "Content quality", "Post-production quality", "Filming time"];
        // The captions share one width, so the sliders line up; the longest caption pushes them all right.
        var labelWidth = Math.Max(SettingLabelWidth, labels.Max(l => Measured(l, 20)));
        settings.Gap(SettingGap - RowGap);
        // Whole-number settings; the ranges reach every length band and let a rich channel make long, polished videos.
        handler.productionQuality = AddSetting(settings, labelWidth, "productionQuality", labels[0],
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingProductionQuality, "");
        handler.duration = AddSetting(settings, labelWidth, "duration", labels[1],
            VideoPlan.ShortestDuration, VideoPlan.LongestDuration, VideoPlan.StartingDuration, " min");
        handler.contentQuality = AddSetting(settings, labelWidth, "contentQuality", labels[2],
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingContentQuality, "");
        handler.postProductionQuality = AddSetting(settings, labelWidth, "postProductionQuality", labels[3],
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingPostProductionQuality, "");
        handler.productionQuality.ValueChanged += _ => handler.ProductionOnValueChanged();
        handler.duration.ValueChanged += _ => handler.DurationOnValueChanged();
        handler.contentQuality.ValueChanged += _ => handler.ContentOnValueChanged();
        handler.postProductionQuality.ValueChanged += _ => handler.PostProductionOnValueChanged();

        // The filming time the settings make, set a little apart from them.
        settings.Gap(SettingGap - RowGap);
        var time = settings.Row(RowHeight, SliderGap);
        time.Start(new Text("TimeLabel", default, labels[4]), labelWidth);
        handler.Time = time.Fill(new Text("Time", default) { Style = Styles.Value, FontSize = 24 });
        settings.Gap(SettingGap);
        const string settingsHint = "Production quality, content quality and length decide how long filming takes. Length and post-production "
            + "quality decide how long editing takes. Better and longer videos win more views and subscribers.";
        Hint(settings, "VideoSettingsHint", settingsHint, settings.Left);

        var (_, recording) = CardColumn(page, "RecordingCard", RecordingX, RecordingWidth, "Recording");
        recording.Gap(SectionGap - RowGap);
        recording.Add(new Text("videoRecordingProgressLabel", default, "Filming progress") { Style = Styles.Muted, FontSize = HintSize }, BarRowHeight);
        handler.videoRecordingProgress = recording.Add(new Slider("videoRecordingProgress", default)
        {
            Interactable = false,
            Style = Styles.Progress,
        }, BarRowHeight);

        recording.Gap(SectionGap);
        var makeVideo = recording.Add(new Button("MakeVideo", default, "Make Video") { Style = Styles.Primary }, MakeVideoHeight);
        makeVideo.Clicked += handler.CreateNewVideo;
        // Added after the button so it is drawn over it and takes its clicks while a video is in production.
        handler.MakeVideoDisable = makeVideo.Parent!.Add(new Node("MakeVideoDisable", makeVideo.Rect) { Style = Styles.Cover });
        handler.MakeVideoDisable.SetActive(false);

        recording.Gap(SectionGap - RowGap);
        handler.autoCreate = recording.Add(new Toggle("autoCreate", default, "Auto-create the next video"), RowHeight);
        handler.autoCreate.ValueChanged += handler.ToggleOnValueChanged;
        recording.Gap(SectionGap - RowGap);
        const string recordingHint = "Your free hours go to filming first and to editing after. With auto-create on, the next video starts "
            + "as soon as one is filmed, and waits while a filmed one is queued for editing.";
        Hint(recording, "RecordingHint", recordingHint, RecordingHintHeight);
        return page;
    }

    /// <summary>A setting's row: its caption, its slider taking the room between, and its value at the right end.</summary>
    private static Slider AddSetting(ColumnStack column, float labelWidth, string name, string label, float min, float max, float start, string unit)
    {
        var row = column.Row(RowHeight, SliderGap);
        row.Start(new Text(name + "Label", default, label), labelWidth);
        var valuePlace = row.EndPlace(SettingValueWidth);
        var slider = row.Fill(new Slider(name, default) { WholeNumbers = true });
        var value = slider.Parent!.Add(new Text(name + "Value", valuePlace)
        {
            Style = Styles.Value,
            Align = TextAlign.Right,
        });
        slider.Min = min;
        slider.Max = max;
        slider.SetValueWithoutNotify(start);
        ShowValue(value, start, unit);
        slider.ValueChanged += v => ShowValue(value, v, unit);
        column.Gap(SettingGap);
        return slider;
    }

    private static void ShowValue(Text value, float v, string unit) => value.Content = StringFormater.AddCommas(v) + unit;

    private static Node BuildEditing(RiRiziHandler handler)
    {
        var page = Page("EditingScreen");
        var (card, column) = CardColumn(page, "EditingCard", Margin, WideCardWidth, "Post-production");
        Hint(column, "EditingHint", "Videos waiting to be edited, by number and the day their filming ended. You and your editors work on the first ones.", BarRowHeight);
        column.Gap(SettingGap - RowGap);
        for (var j = 0; j < EditingBars; j++)
        {
            // Each bar's label at its left, the bar taking the rest of the row.
            var row = column.Row(BarHeight, BarLabelGap);
            var labelPlace = row.StartPlace(BarLabelWidth - BarLabelGap);
            var place = row.FillPlace();
            column.Gap(BarGap - RowGap);
            if (j == 0)
            {
                // Under the first bar, which covers it as soon as a video is in post-production.
                card.Add(new Text("NothingInEditing", new LayoutRect(place.X + BarLabelGap, place.Y, place.Width - (2 * BarLabelGap), place.Height), "No videos in post-production. Film one on the Make page.")
                {
                    Style = Styles.Muted,
                    FontSize = HintSize,
                });
            }
            var bar = card.Add(new Slider($"EditVideoProgressBar{j}", place)
            {
                Interactable = false,
                Style = Styles.Progress,
                Max = 100,
            });
            // The label belongs to the bar, so it shows and hides with it; it is as tall as a setting's row.
            handler.EditVideoLabels.Add(bar.Add(new Text($"EditVideoLabel{j}", new LayoutRect(labelPlace.X - place.X, (BarHeight - RowHeight) / 2, labelPlace.Width, RowHeight))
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
        var chartsWidth = WideCardWidth - ReviewsWidth - ChartGap;
        var card = Card(page, "ChartsCard", Margin, chartsWidth, "Over the life", ChartsTop, PageHeight - ChartsTop);
        var width = (chartsWidth - (2 * Pad) - (2 * ChartGap)) / 3;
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
        BuildReviews(page, Margin + chartsWidth + ChartGap);
    }

    /// <summary>The reviews of the latest videos, newest first, beside the charts.</summary>
    private static void BuildReviews(Node page, float x)
    {
        var card = Card(page, "ReviewsCard", x, ReviewsWidth, "Reviews", ChartsTop, PageHeight - ChartsTop);
        var count = (int)((card.Rect.Height - ChartTop + 30) / ReviewLineHeight);
        var lines = new Text[count];
        for (var i = 0; i < count; i++)
        {
            lines[i] = card.Add(new Text($"Review{i}", new LayoutRect(Pad, 58 + (i * ReviewLineHeight), ReviewsWidth - (2 * Pad), ReviewLineHeight))
            {
                Style = i == 0 ? Styles.Value : Styles.Body,
                FontSize = 14,
            });
        }
        var empty = card.Add(new Text("ReviewsEmpty", new LayoutRect(Pad, 58, ReviewsWidth - (2 * Pad), 80), "")
        {
            Style = Styles.Muted,
            FontSize = 15,
        });
        card.AddBehaviour(new ReviewList { Lines = lines, Empty = empty });
    }
}
