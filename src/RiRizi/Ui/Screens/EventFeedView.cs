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
        card.Add(new Text("RecentEventsHeading", new LayoutRect(Margin, 16, rect.Width - (2 * Margin), 36), "Recent events")
        {
            Style = Styles.Heading,
            FontSize = 24,
        });
        var empty = card.Add(new Text("RecentEventsEmpty", new LayoutRect(Margin, 60, rect.Width - (2 * Margin), LineHeight), "Nothing has happened yet.")
        {
            Style = Styles.Muted,
            FontSize = 18,
        });
        var lines = new Text[EventFeed.Kept];
        var lineHeight = Math.Min(LineHeight, (rect.Height - 72) / lines.Length);
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = card.Add(new Text("RecentEvent" + i, new LayoutRect(Margin, 60 + (i * lineHeight), rect.Width - (2 * Margin), lineHeight))
            {
                Style = i == 0 ? Styles.Value : Styles.Body,
                FontSize = 17,
            });
        }
        card.AddBehaviour(new RecentEventsList { Lines = lines, Empty = empty });
        return card;
    }

    /// <summary>The story of the life so far, newest first, in a card of its own.</summary>
    public static Node BuildStory(Node parent, LayoutRect rect)
    {
        const float storyLine = 30;
        var card = parent.Add(new Node("ProfileStory", rect) { Style = Styles.Panel });
        var width = rect.Width - (2 * Margin);
        card.Add(new Text("ProfileStoryHeading", new LayoutRect(Margin, 16, width, 36), "Your story so far")
        {
            Style = Styles.Heading,
            FontSize = 24,
        });
        var empty = card.Add(new Text("ProfileStoryEmpty", new LayoutRect(Margin, 60, width, storyLine), "Your story begins with your first steps.")
        {
            Style = Styles.Muted,
            FontSize = 16,
        });
        var count = (int)((rect.Height - 60 - Margin) / storyLine);
        var lines = new Text[count];
        for (var i = 0; i < count; i++)
        {
            lines[i] = card.Add(new Text("ProfileStory" + i, new LayoutRect(Margin, 60 + (i * storyLine), width, storyLine))
            {
                Style = Styles.Body,
                FontSize = 16,
            });
        }
        card.AddBehaviour(new StorySoFar { Lines = lines, Empty = empty });
        return card;
    }
}
