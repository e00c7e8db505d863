using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The toasts of the event feed, two lines in the foot lane left of the sponsor offer's place, and the list of recent
/// events on the profile.
/// </summary>
public static class EventFeedView
{
    private const int ToastCount = 2;
    private const float ToastGap = 4;
    private const float Margin = 16;

    /// <summary>How far in from either side of its card a toast's words are drawn.</summary>
    public const float TextInset = 16;
    private const float LineHeight = 40;

    /// <summary>The size a toast is drawn at, at least, in the smallest window: body text at 10 pixels.</summary>
    private const float ReadableSize = 16;
    private const float HeadingTop = 16;
    private const float HeadingHeight = 36;

    /// <summary>Below the heading, before the first line.</summary>
    private const float HeadingGap = 8;

    /// <summary>The story's lines on the design's page, the most any card shows.</summary>
    private const int StoryLines = 13;

    /// <summary>The feed's node: its behaviour watches the life; its toasts sit in the foot lane, under every popup.</summary>
    public static Node Build()
    {
        var foot = ScreenLayout.Foot;
        var root = new Node("EventFeed", foot);
        var toasts = new Text[ToastCount];
        var width = foot.Width - AdBanner.Width - (3 * Margin);
        // Newest lowest, so the eye finds it in the same place each time. On a page smaller than the design's, where a
        // long line would shrink past reading, the newest has room for two lines and the older one keeps one.
        var room = foot.Height - ((ToastCount + 1) * ToastGap);
        var newest = ScreenLayout.Width < ScreenLayout.DesignWidth ? 2 * TextMetrics.Height(ReadableSize) : room / ToastCount;
        var lane = new ColumnStack(root, ToastGap, Margin - ToastGap, ToastGap, width);
        for (var i = 0; i < ToastCount; i++)
        {
            toasts[i] = lane.EndRow(i == 0 ? newest : (room - newest) / (ToastCount - 1)).Fill(new Text("Toast" + i, default)
            {
                Style = Styles.Toast,
                FontSize = 15,
            });
            toasts[i].SetActive(false);
        }
        root.AddBehaviour(new EventFeed { Toasts = toasts });
        return root;
    }

    /// <summary>
    /// A card listing the feed's last entries, newest first, added to <paramref name="parent"/> at <paramref name="rect"/>;
    /// <paramref name="compact"/> for a small page, where its heading takes less of the room.
    /// </summary>
    public static Node BuildList(Node parent, LayoutRect rect, bool compact = false)
    {
        var card = parent.Add(new Node("RecentEvents", rect) { Style = Styles.Panel });
        var column = Heading(card, "RecentEventsHeading", "Recent events", compact);
        var lines = new Text[EventFeed.Kept];
        // As many lines as were kept, each as tall as the card has room for, up to the usual height.
        var lineHeight = Math.Min(LineHeight, column.Left / lines.Length);
        var first = column.Row(lineHeight).FillPlace();
        var empty = card.Add(new Text("RecentEventsEmpty", first with { Height = LineHeight }, "Nothing has happened yet.")
        {
            Style = Styles.Muted,
            FontSize = 18,
        });
        for (var i = 0; i < lines.Length; i++)
        {
            var line = new Text("RecentEvent" + i, first)
            {
                Style = i == 0 ? Styles.Value : Styles.Body,
                FontSize = 17,
            };
            lines[i] = i == 0 ? card.Add(line) : column.Add(line, lineHeight);
        }
        card.AddBehaviour(new RecentEventsList { Lines = lines, Empty = empty });
        return card;
    }

    /// <summary>The story of the life so far, newest first, in a card of its own; as many lines show as it has room for.</summary>
    public static Node BuildStory(Node parent, LayoutRect rect, bool compact = false)
    {
        var storyLine = compact ? 22f : 30f;
        var card = parent.Add(new Node("ProfileStory", rect) { Style = Styles.Panel });
        var column = Heading(card, "ProfileStoryHeading", "Your story so far", compact);
        // The first line's place holds the word for an empty story too.
        var first = column.Row(storyLine).FillPlace();
        var empty = card.Add(new Text("ProfileStoryEmpty", first, "Your story begins with your first steps.")
        {
            Style = Styles.Muted,
            FontSize = 16,
        });
        // The same lines on every page, so a card laid out again for another size keeps them all; those below its room stay hidden.
        var lines = new Text[StoryLines];
        for (var i = 0; i < lines.Length; i++)
        {
            var line = new Text("ProfileStory" + i, first)
            {
                Style = Styles.Body,
                FontSize = 16,
            };
            lines[i] = i == 0 ? card.Add(line) : column.Add(line, storyLine);
        }
        card.AddBehaviour(new StorySoFar { Lines = lines, Empty = empty });
        return card;
    }

    /// <summary>A card's heading, and the column of lines below it, without gaps between them.</summary>
    private static ColumnStack Heading(Node card, string name, string heading, bool compact)
    {
        var column = new ColumnStack(card, compact ? 10 : Margin, gap: 0, top: compact ? 8 : HeadingTop);
        column.Add(new Text(name, default, heading)
        {
            Style = Styles.Heading,
            FontSize = compact ? 20 : 24,
        }, compact ? 28 : HeadingHeight);
        column.Gap(compact ? 4 : HeadingGap);
        return column;
    }
}
