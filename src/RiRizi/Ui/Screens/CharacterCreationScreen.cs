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
    private const float LeftX = 60;
    public const string ReplaceNoteText = "Start Life replaces the life in progress, which is then lost.";
    private const float LeftWidth = 340;
    private const float RightX = 480;
    private const float RightWidth = 440;
    private const float AttributesTop = 96;
    private const float RowStep = 64;
    private const float LabelWidth = 200;
    private const float ValueWidth = 80;
    private const float StepGap = 10;
    private const float RowHeight = 48;
    private const float StepButtonWidth = 56;

    /// <summary>The one list of avatar pictures that the creation screen and the character list share.</summary>
    public static List<Sprite> AvatarSprites() => [.. Enumerable.Range(0, AvatarCount).Select(i => new Sprite($"avatar/{i}"))];

    public static Node Build(List<Sprite> avatarSprites)
    {
        var root = new Node(ScreenNames.CharacterCreation, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("CreationCard", ScreenLayout.Centered(CardWidth, CardHeight)) { Style = Styles.Panel });
        card.Add(new Text("CreationTitle", new LayoutRect(0, 24, CardWidth, 52), "Create Your Character")
        {
            Style = Styles.Title,
            FontSize = 40,
            Align = TextAlign.Center,
        });
        var handler = new CharacterCreation { avatarSprites = avatarSprites, male = true };

        handler.avatar = card.Add(new Image("CreationAvatar", new LayoutRect(LeftX + 50, 100, 240, 240)) { Style = Styles.Avatar });
        var previous = card.Add(new Button("PrevAvatar", new LayoutRect(LeftX + 30, 356, 130, RowHeight), "Previous") { Style = Styles.Secondary });
        var next = card.Add(new Button("NextAvatar", new LayoutRect(LeftX + 180, 356, 130, RowHeight), "Next") { Style = Styles.Secondary });
        previous.Clicked += handler.PrevAvatar;
        next.Clicked += handler.NextAvatar;
        card.Add(new Text("CharacterNameLabel", new LayoutRect(LeftX, 428, LeftWidth, 30), "Name") { Style = Styles.Muted });
        handler.Name = card.Add(new InputField("CharacterName", new LayoutRect(LeftX, 462, LeftWidth, 52))
        {
            CharacterLimit = 24,
            Placeholder = "Type a name",
        });
        handler.NameMessage = card.Add(new Text("CharacterNameMessage", new LayoutRect(LeftX, 518, LeftWidth, 26), "Your character needs a name: type one, not only spaces.")
        {
            Style = Styles.Value,
            FontSize = 15,
        });
        handler.NameMessage.SetActive(false);

        // The right side, top to bottom: the heading, a row per attribute, the points left.
        var attributes = new ColumnStack(card, 0, RightX, gap: RowStep - RowHeight, width: RightWidth);
        attributes.Gap(AttributesTop);
        attributes.Add(new Text("AttributesHeading", default, "Attributes") { Style = Styles.Heading, FontSize = 28 }, 40);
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
        handler.BonusPointsText = attributes.Add(new Text("BonusPointsText", default) { Style = Styles.Value, FontSize = 22 }, 36);

        var back = card.Add(new Button("CreationBack", new LayoutRect(LeftX, CardHeight - 80, 180, 52), "Back") { Style = Styles.Secondary });
        var confirm = card.Add(new Button("StartLife", new LayoutRect(CardWidth - LeftX - 240, CardHeight - 80, 240, 52), "Start Life")
        {
            Style = Styles.Primary,
        });
        // Between the two buttons: a life left in the menu ends for good once a new one starts.
        handler.ReplaceNote = card.Add(new Text("CreationReplaceNote", new LayoutRect(LeftX + 200, CardHeight - 80, CardWidth - (2 * LeftX) - 460, 52), ReplaceNoteText)
        {
            Style = Styles.Value,
            FontSize = 18,
            Align = TextAlign.Center,
        });
        back.Clicked += handler.Back;
        confirm.Clicked += handler.Confirm;

        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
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
