using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The toasts of the event feed, stacked in the lower right corner, and the list of recent events on the profile.</summary>
public static class EventFeedView
{
    private const int ToastCount = 3;
    private const float ToastWidth = 440;
    private const float ToastHeight = 52;
    private const float ToastGap = 8;
    private const float Margin = 24;
    // The stack ends above the sponsor banner's place, so a toast never hides its buttons.
    private const float BottomMargin = 132;
    private const float LineHeight = 40;

    /// <summary>The feed's node: its behaviour watches the life, its toasts show over the screens but under popups.</summary>
    public static Node Build()
    {
        var root = new Node("EventFeed", ScreenLayout.Full);
        var toasts = new Text[ToastCount];
        for (var i = 0; i < ToastCount; i++)
        {
            var y = ScreenLayout.Height - BottomMargin - ((i + 1) * ToastHeight) - (i * ToastGap);
            toasts[i] = root.Add(new Text("Toast" + i, new LayoutRect(ScreenLayout.Width - Margin - ToastWidth, y, ToastWidth, ToastHeight))
            {
                Style = Styles.Toast,
                FontSize = 17,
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
        for (var i = 0; i < lines.Length; i++)
        {
            lines[i] = card.Add(new Text("RecentEvent" + i, new LayoutRect(Margin, 60 + (i * LineHeight), rect.Width - (2 * Margin), LineHeight))
            {
                Style = i == 0 ? Styles.Value : Styles.Body,
                FontSize = 18,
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
