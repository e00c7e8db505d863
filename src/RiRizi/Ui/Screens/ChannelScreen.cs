using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the channel screen below the top bar: a header with the subscriber count and three sub-pages, for making
/// a video, following its editing and seeing the most viewed videos, and attaches its controller. The full page has
/// the roomy spacing; a smaller page keeps every text readable by closing the rows up and sharing out the width.
/// </summary>
public static class ChannelScreen
{
    public const int DisplayPlaces = 4;
    public const int EditingBars = 9;
    public const int IconCount = 31;

    /// <summary>The reviews the Manage page has lines for; a smaller page shows the newest that fit.</summary>
    private const int ReviewLines = 7;

    private const float Margin = 40;
    private const float TabGap = 10;
    private const float HeadingSize = 24;
    private const float RowGap = ColumnStack.DefaultGap;
    private const float SliderGap = 6;
    private const float BarLabelWidth = 290;
    private const float BarLabelGap = 16;
    private const float ChartGap = 16;

    /// <summary>A figure as long as a big channel's captions carry: a hundred million less one.</summary>
    private const double LongFigure = 99_999_999;

    /// <summary>The numbers the pages are spaced by: the design's on the full page, closer on a smaller one.</summary>
    private sealed record Spacing
    {
        public static readonly Spacing Roomy = new();

        public static readonly Spacing Close = new()
        {
            HeaderTop = 10,
            HeaderHeight = 38,
            PageTop = 56,
            PageBottom = 8,
            Pad = 20,
            HeadingTop = 10,
            HeadingHeight = 32,
            CardGap = 16,
            StackGap = 10,
            HintSize = 16,
            CaptionSize = 16,
            RowHeight = 34,
            SettingGap = 4,
            SectionGap = 12,
            BarRowHeight = 22,
            MakeVideoHeight = 44,
            RecordingHintHeight = 0,
            NotesFill = false,
            RecordingShare = 0.4f,
            BarHeight = 18,
            BarGap = 10,
            BarLabelHeight = TextMetrics.LineBox(16),
            ReviewsShare = 0.38f,
            ChartLabelHeight = null,
            ReviewSize = 16,
            ReviewHeight = 2 * TextMetrics.LineBox(16),
            ReviewGap = RowGap,
            ReviewsEmptySize = 16,
            ReviewsEmptyHeight = 0,
            HeadingWidth = 0,
            TabWidth = 0,
            CaptionWidth = 0,
        };

        public bool IsRoomy => ReferenceEquals(this, Roomy);

        public float HeaderTop { get; private init; } = 12;
        public float HeaderHeight { get; private init; } = 44;
        public float PageTop { get; private init; } = 72;
        public float PageBottom { get; private init; } = 12;

        // The least widths of the heading, a tab and a setting's caption; where the room is short, what the text measures.
        public float HeadingWidth { get; private init; } = 300;
        public float TabWidth { get; private init; } = 130;
        public float CaptionWidth { get; private init; } = 250;
        public float Pad { get; private init; } = 24;
        public float HeadingTop { get; private init; } = 16;
        public float HeadingHeight { get; private init; } = 36;
        public float HeadingBottom => HeadingTop + HeadingHeight;

        /// <summary>Between cards side by side, and between cards one above the other.</summary>
        public float CardGap { get; private init; } = 30;
        public float StackGap { get; private init; } = 12;
        public float HintSize { get; private init; } = 17;
        public float CaptionSize { get; private init; } = 20;
        public float RowHeight { get; private init; } = 40;
        public float SettingGap { get; private init; } = 16;
        public float SectionGap { get; private init; } = 24;
        public float BarRowHeight { get; private init; } = 28;
        public float MakeVideoHeight { get; private init; } = 64;
        public float RecordingHintHeight { get; private init; } = 120;

        /// <summary>A card's closing note takes the room left below its rows, or just its lines, so it stays by them.</summary>
        public bool NotesFill { get; private init; } = true;

        /// <summary>The Recording card's share of the width beside the settings.</summary>
        public float RecordingShare { get; private init; } = 430f / 1170;
        public float BarHeight { get; private init; } = 24;
        public float BarGap { get; private init; } = 20;

        /// <summary>A bar's label: as tall as a setting's row, or as its line where the bars stand closer.</summary>
        public float BarLabelHeight { get; private init; } = 40;

        /// <summary>The Reviews card's share of the width beside the charts.</summary>
        public float ReviewsShare { get; private init; } = 460f / 1200;
        public float? ChartLabelHeight { get; private init; } = 28;
        public float ReviewSize { get; private init; } = 14;

        /// <summary>A review's line: one on the full page, two where its text is drawn larger for the room.</summary>
        public float ReviewHeight { get; private init; } = 24;
        public float ReviewGap { get; private init; }
        public float ReviewsEmptySize { get; private init; } = 15;
        public float ReviewsEmptyHeight { get; private init; } = 80;
    }

    /// <summary>The design's spacing on the full page; any smaller page is too short for it and takes the closer one.</summary>
    private static Spacing S => ScreenLayout.Height >= ScreenLayout.DesignHeight ? Spacing.Roomy : Spacing.Close;

    private static float PageHeight => ScreenLayout.ContentHeight - S.PageTop - S.PageBottom;

    private static float WideCardWidth => ScreenLayout.Width - (2 * Margin);

    public static Node Build()
    {
        var s = S;
        var root = new Node("ChannelScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var handler = new RiRiziHandler();
        // Across the top: the heading, the three pages' tabs and, taking the rest, the subscriber count.
        var header = new RowStack(root, new LayoutRect(Margin, s.HeaderTop, WideCardWidth, s.HeaderHeight), TabGap);
        const string heading = "RiRizi Channel";
        header.Start(new Text("ChannelHeading", default, heading) { Style = Styles.Heading, FontSize = 28 }, Math.Max(s.HeadingWidth, Measured(heading, 28, bold: true)));
        header.Skip(TabGap);
        string[] tabs = ["Make", "Edit", "Manage"];
        var tabWidth = Math.Max(s.TabWidth, tabs.Max(t => Measured(t, Button.LabelSize(s.HeaderHeight), bold: true) + (4 * Button.LabelInset)));
        var makeTab = header.Start(new Button("ChannelMakeTab", default, tabs[0]), tabWidth);
        var editTab = header.Start(new Button("ChannelEditTab", default, tabs[1]), tabWidth);
        var manageTab = header.Start(new Button("ChannelManageTab", default, tabs[2]), tabWidth);
        header.Skip(2 * TabGap);
        handler.Subscibers = header.Fill(new Text("Subscibers", default)
        {
            Style = Styles.Value,
            FontSize = 24,
            Align = TextAlign.Right,
        });

        handler.VideoMakerScreen = root.Add(BuildVideoMaker(handler, s));
        handler.EditingScreen = root.Add(BuildEditing(handler, s));
        handler.ManageScreen = root.Add(BuildManage(handler, s));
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

    private static Node Page(string name) => new(name, new LayoutRect(0, S.PageTop, ScreenLayout.Width, PageHeight));

    private static Node Card(Node page, string name, float x, float width, string heading, float y = 0, float? height = null)
    {
        var s = S;
        var card = page.Add(new Node(name, new LayoutRect(x, y, width, height ?? PageHeight)) { Style = Styles.Panel });
        card.Add(new Text(name + "Heading", new LayoutRect(s.Pad, s.HeadingTop, width - (2 * s.Pad), s.HeadingHeight), heading) { Style = Styles.Heading, FontSize = HeadingSize });
        return card;
    }

    /// <summary>A card with its heading, and the column its rows go down below the heading.</summary>
    private static (Node Card, ColumnStack Column) CardColumn(Node page, string name, float x, float width, string heading, float y = 0, float? height = null)
    {
        var s = S;
        var card = Card(page, name, x, width, heading, y, height);
        var column = new ColumnStack(card, s.Pad, gap: RowGap);
        column.Gap(s.HeadingBottom + RowGap - s.Pad);
        return (card, column);
    }

    /// <summary>A muted note as tall as its wrapped lines, or as <paramref name="height"/> when that is more.</summary>
    private static Text Hint(ColumnStack column, string name, string text, float height)
    {
        var size = S.HintSize;
        return column.Add(new Text(name, default, text) { Style = Styles.Muted, FontSize = size }, Math.Max(height, WrappedText.Height(text, column.Width, size)));
    }

    /// <summary>
    /// The lab's advice across the head of the post-production page, over its card, whose bars leave room below them: a
    /// line of the advice and one of what it costs.
    /// </summary>
    private static float AddAdvice(Node page, Spacing s)
    {
        var line = TextMetrics.LineBox(s.HintSize);
        var block = page.Add(new Node("ChannelAdvice", new LayoutRect(Margin, 0, WideCardWidth, 2 * line)));
        var column = new ColumnStack(block, 0, gap: 0, top: 0);
        page.AddBehaviour(new AdviceLine
        {
            Block = block,
            Lines = [column.Line("ChannelAdviceText", s.HintSize, Styles.Value)],
            GiveUp = column.Line("ChannelAdviceGiveUp", s.HintSize, Styles.Muted),
        });
        // Close over the card: the lines carry their own room above and below.
        return block.Rect.Height;
    }

    /// <summary>The width a one-line text takes, with the pixel the renderer's rounding may add.</summary>
    private static float Measured(string text, float size, bool bold = false) => TextMetrics.Width(text, size + 1, bold) + 2;

    private static Node BuildVideoMaker(RiRiziHandler handler, Spacing s)
    {
        var page = Page("VideoMakerScreen");
        // The settings take what the Recording card beside them leaves.
        var room = WideCardWidth - s.CardGap;
        var recordingWidth = MathF.Round(room * s.RecordingShare);
        var settingsWidth = room - recordingWidth;
        var (_, settings) = CardColumn(page, "VideoSettingsCard", Margin, settingsWidth, "Next video");
        string[] labels = ["Production quality", "Length", "Content quality", "Post-production quality", "Filming time"];
        // The captions share one width, so the sliders line up; the longest caption pushes them all right.
        var labelWidth = Math.Max(s.CaptionWidth, labels.Max(l => Measured(l, s.CaptionSize)));
        var valueWidth = Measured(StringFormater.AddCommas(VideoPlan.LongestDuration) + " min", s.CaptionSize);
        var setting = new SettingRows(settings, s, labelWidth, valueWidth);
        settings.Gap(s.SettingGap - RowGap);
        // Whole-number settings; the ranges reach every length band and let a rich channel make long, polished videos.
        handler.productionQuality = setting.Add("productionQuality", labels[0],
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingProductionQuality, "");
        handler.duration = setting.Add("duration", labels[1],
            VideoPlan.ShortestDuration, VideoPlan.LongestDuration, VideoPlan.StartingDuration, " min");
        handler.contentQuality = setting.Add("contentQuality", labels[2],
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingContentQuality, "");
        handler.postProductionQuality = setting.Add("postProductionQuality", labels[3],
            VideoPlan.LowestQuality, VideoPlan.HighestQuality, VideoPlan.StartingPostProductionQuality, "");
        handler.productionQuality.ValueChanged += _ => handler.ProductionOnValueChanged();
        handler.duration.ValueChanged += _ => handler.DurationOnValueChanged();
        handler.contentQuality.ValueChanged += _ => handler.ContentOnValueChanged();
        handler.postProductionQuality.ValueChanged += _ => handler.PostProductionOnValueChanged();

        // The filming time the settings make, set a little apart from them.
        settings.Gap(s.SettingGap - RowGap);
        var time = settings.Row(s.RowHeight, SliderGap);
        time.Start(new Text("TimeLabel", default, labels[4]) { FontSize = s.CaptionSize }, labelWidth);
        handler.Time = time.Fill(new Text("Time", default) { Style = Styles.Value, FontSize = 24 });
        settings.Gap(s.SettingGap);
        const string settingsHint = "Production quality, content quality and length decide how long filming takes. Length and post-production "
            + "quality decide how long editing takes. Better and longer videos win more views and subscribers.";
        Hint(settings, "VideoSettingsHint", settingsHint, s.NotesFill ? settings.Left : 0);

        var (_, recording) = CardColumn(page, "RecordingCard", Margin + settingsWidth + s.CardGap, recordingWidth, "Recording");
        recording.Gap(s.SectionGap - RowGap);
        handler.FilmingLabel = recording.Add(new Text("videoRecordingProgressLabel", default, FilmingState.Filming) { Style = Styles.Muted, FontSize = s.HintSize }, s.BarRowHeight);
        handler.videoRecordingProgress = recording.Add(new Slider("videoRecordingProgress", default)
        {
            Interactable = false,
            Style = Styles.Progress,
        }, s.BarRowHeight);

        recording.Gap(s.SectionGap);
        var makeVideo = recording.Add(new Button("MakeVideo", default, "Make Video") { Style = Styles.Primary }, s.MakeVideoHeight);
        makeVideo.Clicked += handler.CreateNewVideo;
        // Added after the button so it is drawn over it and takes its clicks while a video is in production.
        handler.MakeVideoDisable = makeVideo.Parent!.Add(new Node("MakeVideoDisable", makeVideo.Rect) { Style = Styles.Cover });
        handler.MakeVideoDisable.SetActive(false);

        recording.Gap(s.SectionGap - RowGap);
        handler.autoCreate = recording.Add(new Toggle("autoCreate", default, "Auto-create the next video"), s.RowHeight);
        handler.autoCreate.ValueChanged += handler.ToggleOnValueChanged;
        recording.Gap(s.SectionGap - RowGap);
        const string recordingHint = "Your free hours go to filming first and to editing after. With auto-create on, the next video starts "
            + "as soon as one is filmed, and waits while a filmed one is queued for editing.";
        Hint(recording, "RecordingHint", recordingHint, s.RecordingHintHeight);
        return page;
    }

    /// <summary>The settings' rows: a caption, a slider taking the room between, and its value at the right end.</summary>
    private sealed class SettingRows(ColumnStack column, Spacing s, float labelWidth, float valueWidth)
    {
        public Slider Add(string name, string label, float min, float max, float start, string unit)
        {
            var row = column.Row(s.RowHeight, SliderGap);
            row.Start(new Text(name + "Label", default, label) { FontSize = s.CaptionSize }, labelWidth);
            var valuePlace = row.EndPlace(valueWidth);
            var slider = row.Fill(new Slider(name, default) { WholeNumbers = true });
            var value = slider.Parent!.Add(new Text(name + "Value", valuePlace)
            {
                Style = Styles.Value,
                FontSize = s.CaptionSize,
                Align = TextAlign.Right,
            });
            slider.Min = min;
            slider.Max = max;
            slider.SetValueWithoutNotify(start);
            ShowValue(value, start, unit);
            slider.ValueChanged += v => ShowValue(value, v, unit);
            column.Gap(s.SettingGap);
            return slider;
        }

        private static void ShowValue(Text value, float v, string unit) => value.Content = StringFormater.AddCommas(v) + unit;
    }

    private static Node BuildEditing(RiRiziHandler handler, Spacing s)
    {
        var page = Page("EditingScreen");
        var advice = AddAdvice(page, s);
        var (card, column) = CardColumn(page, "EditingCard", Margin, WideCardWidth, "Post-production", advice, PageHeight - advice);
        Hint(column, "EditingHint", "Videos waiting to be edited, by number and the day their filming ended. You and your editors work on the first ones.", s.BarRowHeight);
        column.Gap(s.SettingGap - RowGap);
        for (var j = 0; j < EditingBars; j++)
        {
            // Each bar's label at its left, the bar taking the rest of the row.
            var row = column.Row(s.BarHeight, BarLabelGap);
            var labelPlace = row.StartPlace(BarLabelWidth - BarLabelGap);
            var place = row.FillPlace();
            column.Gap(s.BarGap - RowGap);
            if (j == 0)
            {
                // Where the first bar goes, until a video is in post-production.
                var noteHeight = Math.Max(place.Height, TextMetrics.LineBox(s.HintSize));
                handler.NothingInEditing = card.Add(new Text("NothingInEditing", new LayoutRect(place.X + BarLabelGap, place.Y + ((place.Height - noteHeight) / 2), place.Width - (2 * BarLabelGap), noteHeight), "No videos in post-production. Film one on the Make page.")
                {
                    Style = Styles.Muted,
                    FontSize = s.HintSize,
                });
            }
            var bar = card.Add(new Slider($"EditVideoProgressBar{j}", place)
            {
                Interactable = false,
                Style = Styles.Progress,
                Max = 100,
            });
            // The label belongs to the bar, so it shows and hides with it.
            handler.EditVideoLabels.Add(bar.Add(new Text($"EditVideoLabel{j}", new LayoutRect(labelPlace.X - place.X, (s.BarHeight - s.BarLabelHeight) / 2, labelPlace.Width, s.BarLabelHeight))
            {
                FontSize = 16,
            }));
            bar.SetActive(false);
            handler.EditVideoProgressBars.Add(bar);
        }
        return page;
    }

    private static Node BuildManage(RiRiziHandler handler, Spacing s)
    {
        var page = Page("ManageScreen");
        var places = s.IsRoomy ? RoomyPlaces : ClosePlaces;
        var (card, column) = CardColumn(page, "TopVideosCard", Margin, WideCardWidth, "Most viewed videos");
        Hint(column, "TopVideosHint", TopVideosHint, s.BarRowHeight);
        column.Gap(places.Above);
        var strip = column.Row(places.Height, places.Gap);
        var placeWidth = (strip.Strip.Width - ((DisplayPlaces - 1) * places.Gap)) / DisplayPlaces;
        var rects = Enumerable.Range(0, DisplayPlaces).Select(_ => strip.StartPlace(placeWidth)).ToList();
        // The card ends below its places; the charts and reviews take the rest of the page.
        card.Rect = card.Rect with { Height = strip.Strip.Y + strip.Strip.Height + places.Below };
        // Where the first place goes, until a video is posted.
        handler.NoVideosYet = card.Add(new Text("NoVideosYet", rects[0], "No videos posted yet.")
        {
            Style = Styles.Muted,
            Align = TextAlign.Center,
        });
        for (var i = 0; i < DisplayPlaces; i++)
        {
            var place = card.Add(new Node($"VideoDisplay{i}", rects[i]) { Style = Styles.Panel });
            places.Fill(place, handler, i);
            place.SetActive(false);
            handler.VideoDisplays.Add(place);
        }
        var top = card.Rect.Height + s.StackGap;
        var reviewsWidth = MathF.Round(WideCardWidth * s.ReviewsShare);
        var chartsWidth = WideCardWidth - reviewsWidth - ChartGap;
        BuildCharts(page, handler, s, chartsWidth, top);
        BuildReviews(page, s, Margin + chartsWidth + ChartGap, reviewsWidth, top);
        return page;
    }

    private const string TopVideosHint = "Posted videos gain views and bring subscribers every day; each month's new views are paid on the first of the next.";

    /// <summary>How tall the best videos' places are, how far apart and from the hint and the card's foot, and how each is filled.</summary>
    private sealed record PlaceLayout(float Height, float Gap, float Above, float Below, Action<Node, RiRiziHandler, int> Fill);

    /// <summary>The full page's places: a large icon, and the rank, views and caption stacked beside it.</summary>
    private static readonly PlaceLayout RoomyPlaces = new(140, 16, 8, 14, (place, handler, i) =>
    {
        const float iconSize = 110;
        const float textX = 140;
        var iconTop = (place.Rect.Height - iconSize) / 2;
        handler.VideoIcons.Add(place.Add(new Image($"VideoIcon{i}", new LayoutRect(iconTop, iconTop, iconSize, iconSize))));
        var rows = new ColumnStack(place, 0, textX, gap: 0, width: place.Rect.Width - textX - 12, top: 14);
        rows.Add(new Text($"VideoRank{i}", default, $"#{i + 1}") { Style = Styles.Heading, FontSize = 22 }, 32);
        rows.Gap(6);
        handler.ViewTexts.Add(rows.Add(new Text($"ViewText{i}", default) { Style = Styles.Value, FontSize = 26 }, 36));
        rows.Gap(2);
        rows.Add(new Text($"ViewsLabel{i}", default, "views") { Style = Styles.Muted, FontSize = 16 }, 24);
    });

    /// <summary>A smaller page's places: the rank and views on one line beside a smaller icon, the caption under them.</summary>
    private static readonly PlaceLayout ClosePlaces = new(64, 12, 0, 14, (place, handler, i) =>
    {
        const float inset = 6;
        var iconSize = place.Rect.Height - (2 * inset);
        handler.VideoIcons.Add(place.Add(new Image($"VideoIcon{i}", new LayoutRect(inset, inset, iconSize, iconSize))));
        var rows = new ColumnStack(place, inset, iconSize + inset, gap: 0);
        var line = rows.Row(TextMetrics.LineBox(20), inset);
        var rank = $"#{i + 1}";
        line.Start(new Text($"VideoRank{i}", default, rank) { Style = Styles.Heading, FontSize = 16 }, Measured(rank, 16, bold: true));
        handler.ViewTexts.Add(line.Fill(new Text($"ViewText{i}", default) { Style = Styles.Value, FontSize = 20 }));
        rows.Line($"ViewsLabel{i}", 16, Styles.Muted, "views");
    });

    private static void BuildCharts(Node page, RiRiziHandler handler, Spacing s, float chartsWidth, float top)
    {
        var (_, column) = CardColumn(page, "ChartsCard", Margin, chartsWidth, "Over the life", top, PageHeight - top);
        var width = (chartsWidth - (2 * s.Pad) - (2 * ChartGap)) / 3;
        string[] captions = ["Subscribers", "Views of posted videos", "Money"];
        // The captions carry the latest figure: one line on the full page, else as tall as the longest wraps to with a long figure.
        var labelHeight = s.ChartLabelHeight ?? captions.Max(c => WrappedText.Height(c + ": " + NumberStyle.Count(LongFigure), width, s.HintSize));
        var labels = column.Row(labelHeight, ChartGap);
        var charts = column.Row(column.Left, ChartGap);
        (LineChart, Text) Chart(string name, string label, Func<double, string> format)
        {
            var header = labels.Start(new Text(name + "Label", default, label) { Style = Styles.Muted, FontSize = s.HintSize }, width);
            return (charts.Start(new LineChart(name, default)
            {
                FormatValue = format,
                EmptyText = "The chart fills in as the days pass.",
                // The time axis counts from the life's first day.
                FromX = 0,
            }, width), header);
        }
        (handler.SubscriberChart, handler.SubscriberChartLabel) = Chart("SubscriberChart", captions[0], NumberStyle.Count);
        (handler.ViewsChart, handler.ViewsChartLabel) = Chart("ViewsChart", captions[1], NumberStyle.Count);
        (handler.MoneyChart, handler.MoneyChartLabel) = Chart("MoneyChart", captions[2], NumberStyle.Money);
        handler.MoneyChart.Style = Styles.Money;
    }

    /// <summary>The reviews of the latest videos, newest first, beside the charts.</summary>
    private static void BuildReviews(Node page, Spacing s, float x, float width, float top)
    {
        var (card, column) = CardColumn(page, "ReviewsCard", x, width, "Reviews", top, PageHeight - top);
        var first = column.Y;
        var lines = new Text[ReviewLines];
        for (var i = 0; i < ReviewLines; i++)
        {
            // Lines past the card's foot stay hidden: the list shows the newest reviews that fit.
            lines[i] = column.Add(new Text($"Review{i}", default)
            {
                Style = i == 0 ? Styles.Value : Styles.Body,
                FontSize = s.ReviewSize,
            }, s.ReviewHeight);
            column.Gap(s.ReviewGap - RowGap);
        }
        // In the first line's place, while there is no review to show.
        var note = new ColumnStack(card, s.Pad, top: first);
        const string longestEmpty = ReviewList.EventsOff;
        var empty = note.Add(new Text("ReviewsEmpty", default, "")
        {
            Style = Styles.Muted,
            FontSize = s.ReviewsEmptySize,
        }, Math.Max(s.ReviewsEmptyHeight, WrappedText.Height(longestEmpty, note.Width, s.ReviewsEmptySize)));
        card.AddBehaviour(new ReviewList { Lines = lines, Empty = empty });
    }
}
