using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the profile screen below the top bar: the player's card with a button for each window, and the five
/// windows beside it, one open at a time. The windows are built with the screen, so their catalogues exist from start-up.
/// </summary>
public static class ProfileScreen
{
    private const float CardX = 24;
    private const float CardWidth = 280;
    private const float CompactCardX = 16;
    private const float CompactCardWidth = 240;

    /// <summary>Between the card and what lies right of it on a small page.</summary>
    private const float CompactGap = 12;

    private const float FeedInset = 4;

    /// <summary>Between the two feed cards, side by side and one over the other.</summary>
    private const float FeedGap = 16;
    private const float CompactFeedGap = 6;

    /// <summary>The card's sizes: the design's, and a tighter set for a small page, where every row still reads at 10 pixels.</summary>
    private sealed record Sizes(
        float Pad, float HeadingTop, float HeadingSize, float HeadingHeight, float NameSize, float NameHeight, float NameGap,
        float CaptionSize, float CaptionHeight, float ValueSize, float ValueHeight, float RowGap, float ButtonHeight, float Foot, float HintSize, float HintHeight, float HintGap);

    private static readonly Sizes Design = new(
        Pad: 24, HeadingTop: 20, HeadingSize: 18, HeadingHeight: 30, NameSize: 30, NameHeight: 58, NameGap: 4,
        CaptionSize: 16, CaptionHeight: 22, ValueSize: 20, ValueHeight: 30, RowGap: 8, ButtonHeight: 44, Foot: 4, HintSize: 20, HintHeight: 40, HintGap: 16);

    // The name gets two lines at its size, so the longest first and last names each have one; the buttons take the rest.
    private static readonly Sizes CompactSizes = new(
        Pad: 14, HeadingTop: 10, HeadingSize: 15, HeadingHeight: 20, NameSize: 18, NameHeight: 46, NameGap: 2,
        CaptionSize: 14, CaptionHeight: 19, ValueSize: 16, ValueHeight: 22, RowGap: 4, ButtonHeight: 44, Foot: 14, HintSize: 15, HintHeight: 22, HintGap: 4);

    private static Sizes Size => ProfileWindowFrame.Compact ? CompactSizes : Design;

    /// <summary>The right edge of the profile card, which the windows beside it start from.</summary>
    public static float CardRight => CardRect.X + CardRect.Width;

    private static LayoutRect CardRect => ProfileWindowFrame.Compact
        ? new LayoutRect(CompactCardX, ProfileWindowFrame.EdgeY, CompactCardWidth, ProfileWindowFrame.Height)
        : new LayoutRect(CardX, ProfileWindowFrame.EdgeY, CardWidth, ProfileWindowFrame.Height);

    public static Node Build()
    {
        var size = Size;
        var root = new Node("ProfileScreen", ScreenLayout.Content)
        {
            Style = Styles.Screen,
        };
        var card = root.Add(new Node("ProfileCard", CardRect) { Style = Styles.Panel });
        // Down the card: the heading, the name, a caption over each value, then a button per window.
        var column = new ColumnStack(card, size.Pad, gap: 0, top: size.HeadingTop);
        column.Add(new Text("ProfileHeading", default, "Profile") { Style = Styles.Muted, FontSize = size.HeadingSize }, size.HeadingHeight);
        var name = column.Add(new Text("ProfileName", default) { Style = Styles.Heading, FontSize = size.NameSize }, size.NameHeight);
        column.Gap(size.NameGap);
        var handler = new ProfileHandler
        {
            Name = name,
            Job = AddField(column, "ProfileJob", "Job", size),
            Age = AddField(column, "ProfileAge", "Age", size),
            RelationshipStatus = AddField(column, "ProfileRelationshipStatus", "Relationship", size),
            Card = card,
        };
        // Under the partner, the children at home; shown only while there are some.
        handler.Family = AddField(column, "ProfileFamily", "Children", size);
        handler.FamilyCaption = card.Find("ProfileFamilyCaption")!;
        handler.ChildFaces = FamilyFaces.Build(card, "ProfileChildFace");
        handler.Behind = AddBehind(root, size);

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
        // The buttons share what the card has left, up to their usual height.
        var room = card.Rect.Height - size.Foot - column.Y - ((opens.Length - 1) * size.RowGap);
        var buttonHeight = Math.Min(size.ButtonHeight, room / opens.Length);
        for (var i = 0; i < opens.Length; i++)
        {
            var window = opens[i].Window;
            var button = column.Add(new Button(opens[i].Name, default, opens[i].Label)
            {
                Style = Styles.Secondary,
            }, buttonHeight);
            column.Gap(size.RowGap);
            button.Clicked += () => handler.OpenWindow(window);
        }
        root.AddBehaviour(handler);
        return root;
    }

    /// <summary>
    /// Where the windows open, while none is: the way in, and what happened lately. The two feeds stand side by side on
    /// the design's page and one over the other on a small one, where only the whole width holds an event on one line.
    /// </summary>
    private static Node[] AddBehind(Node root, Sizes size)
    {
        var compact = ProfileWindowFrame.Compact;
        var behind = compact
            ? ProfileWindowFrame.Rect with { X = CardRight + CompactGap, Width = ScreenLayout.Width - CardRight - CompactGap - CompactCardX }
            : ProfileWindowFrame.Rect;
        var hint = root.Add(new Text("ProfileHint", behind with { Height = size.HintHeight }, "Open a window with the buttons on the left.")
        {
            Style = Styles.Muted,
            FontSize = size.HintSize,
            Align = TextAlign.Center,
        });
        // A little inside the windows' frame, so no edge of these panels peeks out past an open window's.
        var top = behind.Y + size.HintHeight + size.HintGap;
        var feeds = new LayoutRect(behind.X + FeedInset, top, behind.Width - (2 * FeedInset), behind.Y + behind.Height - FeedInset - top);
        if (compact)
        {
            // The events take the larger share: each of their lines needs a line's height, the story shows what fits.
            var listHeight = MathF.Floor((feeds.Height - CompactFeedGap) * 0.6f);
            return
            [
                hint,
                EventFeedView.BuildList(root, feeds with { Height = listHeight }, compact),
                EventFeedView.BuildStory(root, feeds with { Y = top + listHeight + CompactFeedGap, Height = feeds.Height - listHeight - CompactFeedGap }, compact),
            ];
        }
        var half = (feeds.Width - FeedGap) / 2;
        return [hint, EventFeedView.BuildList(root, feeds with { Width = half }), EventFeedView.BuildStory(root, feeds with { X = feeds.X + half + FeedGap, Width = half })];
    }

    /// <summary>A muted caption over the value it names, and the gap to the next row.</summary>
    private static Text AddField(ColumnStack column, string name, string caption, Sizes size)
    {
        column.Add(new Text(name + "Caption", default, caption) { Style = Styles.Muted, FontSize = size.CaptionSize }, size.CaptionHeight);
        var value = column.Add(new Text(name, default) { Style = Styles.Value, FontSize = size.ValueSize }, size.ValueHeight);
        column.Gap(size.RowGap);
        return value;
    }
}
