using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out character creation: the avatar and name on the left, the attributes and their points on the right.</summary>
public static class CharacterCreationScreen
{
    /// <summary>Avatars 0 to 4 are women, the rest men; the driver takes the sex from the index.</summary>
    public const int AvatarCount = Player.AvatarCount;

    private const float CardWidth = 1040;
    private const float CardHeight = 620;

    /// <summary>The least room kept around the card on a page too small for it.</summary>
    private const float Outer = 16;

    private const float LeftX = 60;
    public const string ReplaceNoteText = "Start Life replaces the life in progress, which is then lost.";
    private const float LeftWidth = 340;
    private const float RightWidth = 440;
    private const float TitleTop = 24;
    private const float TitleHeight = 52;
    private const float AvatarSize = 240;
    private const float AvatarTop = 100;
    private const float AvatarButtonWidth = 130;
    private const float HeadingHeight = 40;

    /// <summary>From the heading's top to the attributes' on the design's page; the avatar starts a little above it.</summary>
    private const float AttributesTop = 96;

    private const float RowStep = 64;
    private const float LabelWidth = 200;
    private const float ValueWidth = 80;
    private const float StepGap = 10;
    private const float RowHeight = 48;
    private const float StepButtonWidth = 56;
    private const float PointsHeight = 36;
    private const float FootHeight = 52;

    /// <summary>From the foot row's bottom to the card's.</summary>
    private const float FootBottom = 28;

    private const float Gap = 20;

    /// <summary>Below the picture, and below its steps to the name.</summary>
    private const float AvatarGap = 16;

    private const float NameGap = 24;
    private const float NameLabelHeight = 30;
    private const float FieldHeight = 52;
    private const float LineGap = 4;
    private const float MessageHeight = 26;
    private const string RefusedText = "Your character needs a name: type one, not only spaces.";
    public const string Title = "Create Your Character";

    // The heir's side: a small picture beside the name, then the traits, the inheritance and the channel's choice.
    private const float HeirAvatarSize = 64;
    private const float HeirNameSize = 26;
    private const float HeirTextSize = 15;
    private const float HeirMoneySize = 17;
    private const float ChoiceHeight = 44;

    /// <summary>The size at which a small page draws a text 10 pixels high.</summary>
    private const float ReadableSize = 16;

    /// <summary>The one list of avatar pictures that the creation screen and the character list share.</summary>
    public static List<Sprite> AvatarSprites() => [.. Enumerable.Range(0, AvatarCount).Select(i => new Sprite($"avatar/{i}"))];

    public static Node Build(List<Sprite> avatarSprites)
    {
        var root = new Node(ScreenNames.CharacterCreation, ScreenLayout.Full) { Style = Styles.Screen };
        var width = Math.Min(CardWidth, ScreenLayout.Width - (2 * Outer));
        var height = Math.Min(CardHeight, ScreenLayout.Height - (2 * Outer));
        // What a short page takes off the card comes off the room above, between and below the rows.
        var squeeze = (CardHeight - height) / CardHeight;
        var card = root.Add(new Node("CreationCard", ScreenLayout.Centered(width, height)) { Style = Styles.Panel });
        var top = new ColumnStack(card, 0, top: TitleTop * (1 - squeeze));
        var title = top.Add(new Text("CreationTitle", default, Title)
        {
            Style = Styles.Title,
            FontSize = 40,
            Align = TextAlign.Center,
        }, TitleHeight - (TitleTop * squeeze));
        var handler = new CharacterCreation { avatarSprites = avatarSprites, male = true, Title = title };

        // The foot: the way back, the start, and between them what starting costs a life left in the menu.
        var footY = height - FootBottom - FootHeight;
        var foot = new RowStack(card, new LayoutRect(LeftX, footY, width - (2 * LeftX), FootHeight), Gap);
        var back = foot.Start(new Button("CreationBack", default, "Back") { Style = Styles.Secondary }, 180);
        var confirm = foot.End(new Button("StartLife", default, "Start Life") { Style = Styles.Primary }, 240);
        handler.ReplaceNote = foot.Fill(new Text("CreationReplaceNote", default, ReplaceNoteText)
        {
            Style = Styles.Value,
            FontSize = 18,
            Align = TextAlign.Center,
        });
        back.Clicked += handler.Back;
        confirm.Clicked += handler.Confirm;

        AddAvatarAndName(card, handler, AvatarTop * (1 - squeeze), footY);
        AddHeir(card, handler, AvatarTop * (1 - squeeze), footY);

        // The right side, top to bottom: the heading, a row per attribute, the points left.
        var step = RowStep - ((RowStep - RowHeight) * squeeze * 4);
        var attributes = new ColumnStack(card, 0, width - (2 * LeftX) - RightWidth, gap: step - RowHeight, width: RightWidth);
        attributes.Gap(AttributesTop * (1 - squeeze));
        attributes.Add(new Text("AttributesHeading", default, "Attributes") { Style = Styles.Heading, FontSize = 28 }, HeadingHeight);
        var motivation = AddRow(card, attributes.Row(RowHeight, between: 0), "Motivation", handler.Motivation);
        var luck = AddRow(card, attributes.Row(RowHeight, between: 0), "Luck", handler.Luck);
        var intelligence = AddRow(card, attributes.Row(RowHeight, between: 0), "Intelligence", handler.Intelligence);
        var charisma = AddRow(card, attributes.Row(RowHeight, between: 0), "Charisma", handler.Charisma);
        var gratitude = AddRow(card, attributes.Row(RowHeight, between: 0), "Gratitude", handler.Gratitude);
        (handler.MotivationValue, handler.MotivationIncrease, handler.MotivationDecrease, handler.MotivationIncreaseDisable, handler.MotivationDecreaseDisable) = motivation;
        (handler.LuckValue, handler.LuckIncrease, handler.LuckDecrease, handler.LuckIncreaseDisable, handler.LuckDecreaseDisable) = luck;
        (handler.IntelligenceValue, handler.IntelligenceIncrease, handler.IntelligenceDecrease, handler.IntelligenceIncreaseDisable, handler.IntelligenceDecreaseDisable) = intelligence;
        (handler.CharismaValue, handler.CharismaIncrease, handler.CharismaDecrease, handler.CharismaIncreaseDisable, handler.CharismaDecreaseDisable) = charisma;
        (handler.GratitudeValue, handler.GratitudeIncrease, handler.GratitudeDecrease, handler.GratitudeIncreaseDisable, handler.GratitudeDecreaseDisable) = gratitude;
        attributes.Gap(8);
        handler.BonusPointsText = attributes.Add(new Text("BonusPointsText", default) { Style = Styles.Value, FontSize = 22 }, PointsHeight);

        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    /// <summary>
    /// The left side from <paramref name="top"/> down: the picture with its two steps, then the name and, under it,
    /// why a name was refused. The picture takes what the lines under it leave above <paramref name="bottom"/>.
    /// </summary>
    private static void AddAvatarAndName(Node card, CharacterCreation handler, float top, float bottom)
    {
        // Room for the refusal on two lines at the size a small page draws it readably.
        var messageHeight = Math.Max(MessageHeight, WrappedText.Height(RefusedText, LeftWidth, ReadableSize));
        var below = AvatarGap + RowHeight + NameGap + NameLabelHeight + FieldHeight + messageHeight + (3 * LineGap);
        var side = Math.Min(AvatarSize, bottom - top - below);
        var left = new ColumnStack(card, 0, LeftX, gap: AvatarGap, width: LeftWidth, top: top);
        handler.avatar = card.Add(new Image("CreationAvatar", left.Row(side).MiddlePlaces(side)[0]) { Style = Styles.Avatar });
        var steps = left.Row(RowHeight, Gap).MiddlePlaces(AvatarButtonWidth, AvatarButtonWidth);
        var previous = card.Add(new Button("PrevAvatar", steps[0], "Previous") { Style = Styles.Secondary });
        var next = card.Add(new Button("NextAvatar", steps[1], "Next") { Style = Styles.Secondary });
        handler.StrangerOnly.AddRange([handler.avatar, previous, next]);
        previous.Clicked += handler.PrevAvatar;
        next.Clicked += handler.NextAvatar;
        var name = new ColumnStack(card, 0, LeftX, gap: LineGap, width: LeftWidth, top: left.Y - AvatarGap + NameGap);
        handler.StrangerOnly.Add(name.Add(new Text("CharacterNameLabel", default, "Name") { Style = Styles.Muted }, NameLabelHeight));
        handler.Name = name.Add(new InputField("CharacterName", default)
        {
            CharacterLimit = 24,
            Placeholder = "Type a name",
        }, FieldHeight);
        handler.StrangerOnly.Add(handler.Name);
        handler.NameMessage = name.Add(new Text("CharacterNameMessage", default, RefusedText)
        {
            Style = Styles.Value,
            FontSize = 15,
        }, messageHeight);
        handler.NameMessage.SetActive(false);
    }

    /// <summary>
    /// In the picture's and the name's place for an heir: the heir's picture beside the name and the family, the traits
    /// and what each gives, the inheritance, and whether the family channel is taken over, with what that brings.
    /// </summary>
    private static void AddHeir(Node card, CharacterCreation handler, float top, float bottom)
    {
        var panel = card.Add(new Node("CreationHeir", new LayoutRect(LeftX, top, LeftWidth, bottom - top - LineGap)));
        var column = new ColumnStack(panel, 0, gap: LineGap);
        var who = column.Row(HeirAvatarSize, Gap);
        handler.HeirAvatar = who.Start(new Image("CreationHeirAvatar", default) { Style = Styles.Avatar }, HeirAvatarSize);
        var nameBox = TextMetrics.LineBox(HeirNameSize);
        var place = who.FillPlace();
        handler.HeirName = panel.Add(new Text("CreationHeirName", place with { Y = place.Y + ((place.Height - nameBox) / 2), Height = nameBox })
        {
            Style = Styles.Heading,
            FontSize = HeirNameSize,
        });
        handler.HeirFamily = column.Add(new Text("CreationHeirFamily", default) { Style = Styles.Muted, FontSize = HeirTextSize }, 2 * TextMetrics.LineBox(HeirTextSize));
        handler.HeirTraits = column.Add(new Text("CreationHeirTraits", default) { Style = Styles.Body, FontSize = HeirTextSize }, 3 * TextMetrics.LineBox(HeirTextSize));
        handler.HeirMoney = column.Add(new Text("CreationHeirMoney", default) { Style = Styles.Money, FontSize = HeirMoneySize }, TextMetrics.LineBox(HeirMoneySize));
        column.Add(new Text("CreationHeirChannelLabel", default, "The channel") { Style = Styles.Muted, FontSize = HeirTextSize }, TextMetrics.LineBox(HeirTextSize));
        var choice = column.Row(ChoiceHeight, StepGap);
        var half = (choice.Free - StepGap) / 2;
        handler.TakeOverChannel = choice.Start(new Button("TakeOverChannel", default) { Style = Styles.Primary }, half);
        handler.OwnChannel = choice.Fill(new Button("OwnChannel", default) { Style = Styles.Secondary });
        handler.TakeOverChannel.Clicked += () => handler.TakeChannel(true);
        handler.OwnChannel.Clicked += () => handler.TakeChannel(false);
        // The channel's line is the longest, with the parent's name in it: four lines where the side has them.
        handler.HeirChannel = column.Add(new Text("CreationHeirChannel", default) { Style = Styles.Body, FontSize = HeirTextSize },
            Math.Min(column.Left, 4 * TextMetrics.LineBox(HeirTextSize)));
        handler.HeirPanel = panel;
        panel.SetActive(false);
    }

    /// <summary>One attribute: its name, a lower and a raise button, the value between them, and a cover on each button.</summary>
    private static (Text Value, Button Increase, Button Decrease, Node IncreaseCover, Node DecreaseCover) AddRow(
        Node card, RowStack row, string attribute, Action<bool> change)
    {
        row.Start(new Text(attribute + "Label", default, attribute) { FontSize = 22 }, LabelWidth);
        row.Skip(StepGap + 20);
        var decrease = row.Start(new Button(attribute + "Decrease", default, "-") { Style = Styles.Secondary }, StepButtonWidth);
        row.Skip(StepGap);
        var value = row.Start(new Text(attribute + "Value", default)
        {
            Style = Styles.Value,
            FontSize = 26,
            Align = TextAlign.Center,
        }, ValueWidth);
        row.Skip(StepGap);
        var increase = row.Start(new Button(attribute + "Increase", default, "+") { Style = Styles.Secondary }, StepButtonWidth);
        decrease.Clicked += () => change(false);
        increase.Clicked += () => change(true);
        // Added after the buttons so they are drawn over them and take their clicks; lowering starts covered.
        var decreaseCover = card.Add(new Node(attribute + "DecreaseDisable", decrease.Rect) { Style = Styles.Cover });
        var increaseCover = card.Add(new Node(attribute + "IncreaseDisable", increase.Rect) { Style = Styles.Cover });
        increaseCover.SetActive(false);
        return (value, increase, decrease, increaseCover, decreaseCover);
    }
}
