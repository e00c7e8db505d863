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
    private static float CardHeight => ProfileWindowFrame.Height;
    private const float Pad = 24;
    private const float HeadingTop = 20;
    private const float HeadingHeight = 30;
    private const float NameHeight = 58;
    private const float CaptionHeight = 22;
    private const float ValueHeight = 30;
    private const float ButtonHeight = 44;

    /// <summary>Between one field and the next, and between the buttons.</summary>
    private const float RowGap = 8;

    /// <summary>Below the name, which its large line nearly fills.</summary>
    private const float NameGap = 4;
    private const float FeedInset = 4;

    public static Node Build()
    {
        var root = new Node("ProfileScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var card = root.Add(new Node("ProfileCard", new LayoutRect(CardX, CardY, CardWidth, CardHeight)) { Style = Styles.Panel });
        // Down the card: the heading, the name, a caption over each value, then a button per window.
        var column = new ColumnStack(card, Pad, gap: 0, top: HeadingTop);
        column.Add(new Text("ProfileHeading", default, "Profile") { Style = Styles.Muted, FontSize = 18 }, HeadingHeight);
        var name = column.Add(new Text("ProfileName", default) { Style = Styles.Heading, FontSize = 30 }, NameHeight);
        column.Gap(NameGap);
        var handler = new ProfileHandler
        {
            Name = name,
            Job = AddField(column, "ProfileJob", "Job"),
            Age = AddField(column, "ProfileAge", "Age"),
            RelationshipStatus = AddField(column, "ProfileRelationshipStatus", "Relationship"),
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
            var button = column.Add(new Button(opens[i].Name, default, opens[i].Label)
            {
                Style = Styles.Secondary,
            }, ButtonHeight);
            column.Gap(RowGap);
            button.Clicked += () => handler.OpenWindow(window);
        }
        root.AddBehaviour(handler);
        return root;
    }

    /// <summary>A muted caption over the value it names, and the gap to the next row.</summary>
    private static Text AddField(ColumnStack column, string name, string caption)
    {
        column.Add(new Text(name + "Caption", default, caption) { Style = Styles.Muted, FontSize = 16 }, CaptionHeight);
        var value = column.Add(new Text(name, default) { Style = Styles.Value, FontSize = 20 }, ValueHeight);
        column.Gap(RowGap);
        return value;
    }
}
