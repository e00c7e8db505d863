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
    private const float RowTop = 150;
    private const float RowStep = 64;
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

        card.Add(new Text("AttributesHeading", new LayoutRect(RightX, 96, 440, 40), "Attributes") { Style = Styles.Heading, FontSize = 28 });
        var motivation = AddRow(card, "Motivation", 0, handler.Motivation);
        var luck = AddRow(card, "Luck", 1, handler.Luck);
        var intelligence = AddRow(card, "Intelligence", 2, handler.Intelligence);
        var charisma = AddRow(card, "Charisma", 3, handler.Charisma);
        var gratitude = AddRow(card, "Gratitude", 4, handler.Gratitude);
        (handler.MotivationValue, handler.MotivationIncrease, handler.MotivationDecrease, handler.MotivationIncreaseDisable, handler.MotivationDecreaseDisable) = motivation;
        (handler.LuckValue, handler.LuckIncrease, handler.LuckDecrease, handler.LuckIncreaseDisable, handler.LuckDecreaseDisable) = luck;
        (handler.IntelligenceValue, handler.IntelligenceIncrease, handler.IntelligenceDecrease, handler.IntelligenceIncreaseDisable, handler.IntelligenceDecreaseDisable) = intelligence;
        (handler.CharismaValue, handler.CharismaIncrease, handler.CharismaDecrease, handler.CharismaIncreaseDisable, handler.CharismaDecreaseDisable) = charisma;
        (handler.GratitudeValue, handler.GratitudeIncrease, handler.GratitudeDecrease, handler.GratitudeIncreaseDisable, handler.GratitudeDecreaseDisable) = gratitude;
        handler.BonusPointsText = card.Add(new Text("BonusPointsText", new LayoutRect(RightX, RowTop + (5 * RowStep) + 8, 440, 36))
        {
            Style = Styles.Value,
            FontSize = 22,
        });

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
        Node card, string attribute, int row, Action<bool> change)
    {
        var y = RowTop + (row * RowStep);
        card.Add(new Text(attribute + "Label", new LayoutRect(RightX, y, 200, RowHeight), attribute) { FontSize = 22 });
        var decreaseRect = new LayoutRect(RightX + 230, y, StepButtonWidth, RowHeight);
        var increaseRect = new LayoutRect(RightX + 386, y, StepButtonWidth, RowHeight);
        var decrease = card.Add(new Button(attribute + "Decrease", decreaseRect, "-") { Style = Styles.Secondary });
        var value = card.Add(new Text(attribute + "Value", new LayoutRect(RightX + 296, y, 80, RowHeight))
        {
            Style = Styles.Value,
            FontSize = 26,
            Align = TextAlign.Center,
        });
        var increase = card.Add(new Button(attribute + "Increase", increaseRect, "+") { Style = Styles.Secondary });
        decrease.Clicked += () => change(false);
        increase.Clicked += () => change(true);
        // Added after the buttons so they are drawn over them and take their clicks; lowering starts covered.
        var decreaseCover = card.Add(new Node(attribute + "DecreaseDisable", decreaseRect) { Style = Styles.Cover });
        var increaseCover = card.Add(new Node(attribute + "IncreaseDisable", increaseRect) { Style = Styles.Cover });
        increaseCover.SetActive(false);
        return (value, increase, decrease, increaseCover, decreaseCover);
    }
}
