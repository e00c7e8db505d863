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
    private const float LineHeight = 40;
    private const float HeadingTop = 16;
    private const float HeadingHeight = 36;

    /// <summary>Below the heading, before the first line.</summary>
    private const float HeadingGap = 8;

    /// <summary>The feed's node: its behaviour watches the life; its toasts sit in the foot lane, under every popup.</summary>
    public static Node Build()
    {
        var foot = ScreenLayout.Foot;
        var root = new Node("EventFeed", foot);
        var toasts = new Text[ToastCount];
        var height = (foot.Height - ((ToastCount + 1) * ToastGap)) / ToastCount;
        var width = foot.Width - AdBanner.Width - (3 * Margin);
        for (var i = 0; i < ToastCount; i++)
        {
            // Newest lowest, so the eye finds it in the same place each time.
            var y = foot.Height - ((i + 1) * (height + ToastGap));
            toasts[i] = root.Add(new Text("Toast" + i, new LayoutRect(Margin, y, width, height))
            {
                Style = Styles.Toast,
                FontSize = 15,
            });
            toasts[i].SetActive(false);
        }
        root.AddBehaviour(new EventFeed { Toasts = toasts });
        return root;
    }

    /// <summary>A card listing the feed's last entries, newest first, added to <paramref name="parent"/> at <paramref name="rect"/>.</summary>
    public static Node BuildList(Node parent, LayoutRect rect)
    {
        var card = parent.Add(new Node("RecentEvents", rect) { Style = Styles.Panel });
        var column = Heading(card, "RecentEventsHeading", "Recent events");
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

    /// <summary>The story of the life so far, newest first, in a card of its own.</summary>
    public static Node BuildStory(Node parent, LayoutRect rect)
    {
        const float storyLine = 30;
        var card = parent.Add(new Node("ProfileStory", rect) { Style = Styles.Panel });
        var column = Heading(card, "ProfileStoryHeading", "Your story so far");
        // The first line's place holds the word for an empty story too.
        var count = (int)(column.Left / storyLine);
        var first = column.Row(storyLine).FillPlace();
        var empty = card.Add(new Text("ProfileStoryEmpty", first, "Your story begins with your first steps.")
        {
            Style = Styles.Muted,
            FontSize = 16,
        });
        var lines = new Text[count];
        for (var i = 0; i < count; i++)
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
    private static ColumnStack Heading(Node card, string name, string heading)
    {
        var column = new ColumnStack(card, Margin, gap: 0, top: HeadingTop);
        column.Add(new Text(name, default, heading)
        {
            Style = Styles.Heading,
            FontSize = 24,
        }, HeadingHeight);
        column.Gap(HeadingGap);
        return column;
    }
}
