using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the profile screen below the top bar: the player's card with a button for each window, and the five
/// windows beside it, one open at a time. The windows are built with the screen, so their catalogues exist from start-up.
/// </summary>
public static class ProfileScreen
{
    private const float CardX = 24;
    private const float CardY = 16;
    private const float CardWidth = 280;
    private const float CardHeight = ProfileWindowFrame.Height;
    private const float Pad = 24;
    private const float Inner = CardWidth - (2 * Pad);
    private const float ButtonsTop = 292;
    private const float ButtonHeight = 44;
    private const float ButtonStep = 52;
    private const float FeedInset = 4;

    public static Node Build()
    {
        var root = new Node("ProfileScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var card = root.Add(new Node("ProfileCard", new LayoutRect(CardX, CardY, CardWidth, CardHeight)) { Style = Styles.Panel });
        card.Add(new Text("ProfileHeading", new LayoutRect(Pad, 20, Inner, 30), "Profile") { Style = Styles.Muted, FontSize = 18 });
        var handler = new ProfileHandler
        {
            Name = card.Add(new Text("ProfileName", new LayoutRect(Pad, 50, Inner, 58)) { Style = Styles.Heading, FontSize = 30 }),
            Job = AddField(card, "ProfileJob", "Job", 112),
            Age = AddField(card, "ProfileAge", "Age", 172),
            RelationshipStatus = AddField(card, "ProfileRelationshipStatus", "Relationship", 232),
        };
        // Behind the windows: the way in, and what happened lately.
        var behind = ProfileWindowFrame.Rect;
        root.Add(new Text("ProfileHint", behind with { Height = 40 }, "Open a window with the buttons on the left.")
        {
            Style = Styles.Muted,
            Align = TextAlign.Center,
        });
        // A little inside the windows' frame, so no edge of these panels peeks out past an open window's.
        var feeds = new LayoutRect(behind.X + FeedInset, behind.Y + 56, behind.Width - (2 * FeedInset), behind.Height - 56 - FeedInset);
        var half = (feeds.Width - 16) / 2;
        EventFeedView.BuildList(root, feeds with { Width = half });
        EventFeedView.BuildStory(root, feeds with { X = feeds.X + half + 16, Width = half });

        (handler.DayJobWindow, handler.DayJobWindow_ConfirmationPopup) = DayJobWindow.Build(root);
        handler.LifestyleWindow = LifestyleWindow.Build(root);
        handler.HealthWindow = HealthWindow.Build(root);
        (handler.LivingWindow, handler.Living_ConfirmationPopup) = LivingWindow.Build(root);
        handler.RelationshipWindow = RelationshipWindow.Build(root);

        (string Name, string Label, Node Window)[] opens =
        [
            ("DayJobButton", "Day Job", handler.DayJobWindow),
            ("LifestyleButton", "Lifestyle", handler.LifestyleWindow),
            ("HealthButton", "Health", handler.HealthWindow),
            ("LivingButton", "Housing", handler.LivingWindow),
            ("RelationshipButton", "Relationship", handler.RelationshipWindow),
        ];
        for (var i = 0; i < opens.Length; i++)
        {
            var window = opens[i].Window;
            var button = card.Add(new Button(opens[i].Name, new LayoutRect(Pad, ButtonsTop + (i * ButtonStep), Inner, ButtonHeight), opens[i].Label)
            {
                Style = Styles.Secondary,
            });
            button.Clicked += () => handler.OpenWindow(window);
        }
        root.AddBehaviour(handler);
        return root;
    }

    /// <summary>A muted caption over the value it names.</summary>
    private static Text AddField(Node card, string name, string caption, float y)
    {
        card.Add(new Text(name + "Caption", new LayoutRect(Pad, y, Inner, 22), caption) { Style = Styles.Muted, FontSize = 16 });
        return card.Add(new Text(name, new LayoutRect(Pad, y + 22, Inner, 30)) { Style = Styles.Value, FontSize = 20 });
    }
}
