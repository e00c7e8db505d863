using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The character-creation screen: an avatar, a name and five points to spend on attributes that start at the levels
/// earlier lives bought. The covers are the limits; the operations trust them.
/// </summary>
public sealed class CharacterCreation : Behaviour, IAvatarChoice
{
    private const double StartingPoints = 5;

    public static CharacterCreation? Instance { get => World.Current.Find<CharacterCreation>(); set => World.Current.Put(value); }

    public Text MotivationValue = null!;
    public Text LuckValue = null!;
    public Text IntelligenceValue = null!;
    public Text CharismaValue = null!;
    public Text GratitudeValue = null!;
    public Button MotivationIncrease = null!;
    public Button MotivationDecrease = null!;
    public Button LuckIncrease = null!;
    public Button LuckDecrease = null!;
    public Button IntelligenceIncrease = null!;
    public Button IntelligenceDecrease = null!;
    public Button CharismaIncrease = null!;
    public Button CharismaDecrease = null!;
    public Button GratitudeIncrease = null!;
    public Button GratitudeDecrease = null!;
    public Node MotivationIncreaseDisable = null!;
    public Node MotivationDecreaseDisable = null!;
    public Node LuckIncreaseDisable = null!;
    public Node LuckDecreaseDisable = null!;
    public Node IntelligenceIncreaseDisable = null!;
    public Node IntelligenceDecreaseDisable = null!;
    public Node CharismaIncreaseDisable = null!;
    public Node CharismaDecreaseDisable = null!;
    public Node GratitudeIncreaseDisable = null!;
    public Node GratitudeDecreaseDisable = null!;
    public InputField Name = null!;

    /// <summary>Says why a name was refused; null in a layout without it.</summary>
    public Text? NameMessage;
    public Text BonusPointsText = null!;

    /// <summary>Warns that starting replaces the life left in the menu; null in a layout without it.</summary>
    public Text? ReplaceNote;
    public bool male;
    public double StartingMoneyPrestige;
    public double IntelligencePrestige;
    public double NaturalGiftsPrestige;
    public double InnateMotivationPrestige;
    public double CharismaPrestige;
    public double GratitudePrestige;
    public double LuckyPrestige;
    public double BaseStartingMoneyPrestige;
    public double BaseIntelligencePrestige;
    public double BaseNaturalGiftsPrestige;
    public double BaseInnateMotivationPrestige;
    public double BaseCharismaPrestige;
    public double BaseGratitudePrestige;
    public double BaseLuckyPrestige;
    public double BonusPoints;
    public int avatarIndex;
    public Image avatar = null!;
    public List<Sprite> avatarSprites = [];

    /// <summary>The screen's heading: the heir's name when the life is an heir's; null in a layout without it.</summary>
    public Text? Title;

    /// <summary>The heir's side, in place of the picture and name a new character chooses; null in a layout without it.</summary>
    public Node? HeirPanel;
    public List<Node> StrangerOnly = [];
    public Image? HeirAvatar;
    public Text? HeirName;
    public Text? HeirFamily;
    public Text? HeirTraits;
    public Text? HeirMoney;
    public Text? HeirChannel;
    public Button? TakeOverChannel;
    public Button? OwnChannel;

    // The offer's heir this showing creates, or null for a new character; and whether the heir takes the channel over.
    private int? heir;
    private bool takeChannel = true;

    private Node[] RaiseCovers =>
        [MotivationIncreaseDisable, LuckIncreaseDisable, IntelligenceIncreaseDisable, CharismaIncreaseDisable, GratitudeIncreaseDisable];

    private Node[] LowerCovers =>
        [MotivationDecreaseDisable, LuckDecreaseDisable, IntelligenceDecreaseDisable, CharismaDecreaseDisable, GratitudeDecreaseDisable];

    int IAvatarChoice.AvatarIndex => avatarIndex;

    protected override void Awake()
    {
        Instance = this;
        World.Current.Put<IAvatarChoice>(this);
    }

    /// <summary>Every showing starts afresh from the profile.</summary>
    protected override void OnEnable()
    {
        NameMessage?.SetActive(false);
        ReplaceNote?.SetActive(GameHandler.current is not null);
        avatarIndex = EncryptPrefs.GetInt(ProfileKeys.PreviousAvatar);
        // A stored index can outlive the picture list it was chosen from.
        if (avatarIndex < 0 || avatarIndex >= avatarSprites.Count)
        {
            avatarIndex = 0;
        }
        ShowAvatar();

        StartingMoneyPrestige = BaseStartingMoneyPrestige = StartValue(ProfileKeys.StartingMoneyPrestige);
        IntelligencePrestige = BaseIntelligencePrestige = StartValue(ProfileKeys.IntelligencePrestige);
        NaturalGiftsPrestige = BaseNaturalGiftsPrestige = StartValue(ProfileKeys.NaturalGiftsPrestige);
        InnateMotivationPrestige = BaseInnateMotivationPrestige = StartValue(ProfileKeys.InnateMotivationPrestige);
        CharismaPrestige = BaseCharismaPrestige = StartValue(ProfileKeys.CharismaPrestige);
        GratitudePrestige = BaseGratitudePrestige = StartValue(ProfileKeys.GratitudePrestige);
        LuckyPrestige = BaseLuckyPrestige = StartValue(ProfileKeys.LuckyPrestige);
        BonusPoints = StartingPoints;

        MotivationValue.Content = StringFormater.DefaultText(InnateMotivationPrestige);
        LuckValue.Content = StringFormater.DefaultText(LuckyPrestige);
        IntelligenceValue.Content = StringFormater.DefaultText(IntelligencePrestige);
        CharismaValue.Content = StringFormater.DefaultText(CharismaPrestige);
        GratitudeValue.Content = StringFormater.DefaultText(GratitudePrestige);
        Name.Text = EncryptPrefs.GetString(ProfileKeys.PlayerName);
        Updater();
        ShowHeir();
    }

    /// <summary>Whether the heir takes the family channel over, or starts one of their own.</summary>
    public void TakeChannel(bool takeOver)
    {
        takeChannel = takeOver;
        if (HeirOffers.Pending is { } offer && heir is { } i && i < offer.Heirs.Count)
        {
            ShowChannel(offer, offer.Heirs[i]);
        }
    }

    /// <summary>An heir's showing puts who the heir is, the traits' boosts, the inheritance and the channel in the picture's and name's place.</summary>
    private void ShowHeir()
    {
        var offer = HeirOffers.Pending;
        heir = HeirPick.Heir is { } i && offer is not null && i >= 0 && i < offer.Heirs.Count ? i : null;
        var shown = heir is not null && HeirPanel is not null;
        HeirPanel?.SetActive(shown);
        foreach (var node in StrangerOnly)
        {
            node.SetActive(!shown);
        }
        if (Title is not null)
        {
            Title.Content = shown ? $"Play On as {offer!.Heirs[heir!.Value].Name}" : Screens.CharacterCreationScreen.Title;
        }
        if (!shown)
        {
            return;
        }
        var child = offer!.Heirs[heir!.Value];
        var picture = HeirLook.Avatar(child);
        HeirAvatar!.Sprite = picture < avatarSprites.Count ? avatarSprites[picture] : avatar.Sprite;
        HeirName!.Content = child.Name;
        HeirFamily!.Content = $"{offer.ParentName}'s {(child.Female ? "daughter" : "son")} · generation {FixedPatternText.Grouped(offer.Generation)}";
        HeirTraits!.Content = child.Traits.Count == 0
            ? "No traits to give a head start."
            : string.Join("\n", child.Traits.Select(t => $"{Capital(ChildTraits.Text(t))}: {HeirBoosts.Of(t)}"));
        HeirMoney!.Content = offer.Inheritance > 0
            ? $"Inherits {NumberStyle.Money(offer.Inheritance)}"
            : "Inherits nothing";
        takeChannel = true;
        ShowChannel(offer, child);
    }

    private void ShowChannel(HeirOffer offer, Child child)
    {
        var their = child.Female ? "her" : "his";
        TakeOverChannel!.Label = "Take it over";
        OwnChannel!.Label = "Start afresh";
        TakeOverChannel.Style = takeChannel ? Screens.Styles.Primary : Screens.Styles.Secondary;
        OwnChannel.Style = takeChannel ? Screens.Styles.Secondary : Screens.Styles.Primary;
        HeirChannel!.Content = takeChannel
            ? $"{child.Name} takes over {offer.Channel} and {FixedPatternText.Grouped(offer.Following)} of its {FixedPatternText.Grouped(offer.Subscribers)} subscribers ({FamilyChannel.ShareText})."
            : $"{child.Name} starts a channel of {their} own, with no subscribers, as anyone does.";
    }

    private static string Capital(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>The avatar is kept for next time even without a confirmed character; the attribute choices are not.</summary>
    protected override void OnDisable()
    {
        ProfileWrite.Run(() => EncryptPrefs.SaveInt(ProfileKeys.PreviousAvatar, avatarIndex));
        SetAll(RaiseCovers, false);
        SetAll(LowerCovers, true);
    }

    public void NextAvatar()
    {
        avatarIndex = (avatarIndex + 1) % avatarSprites.Count;
        ShowAvatar();
    }

    public void PrevAvatar()
    {
        avatarIndex -= 1;
        if (avatarIndex < 0)
        {
            avatarIndex = avatarSprites.Count - 1;
        }
        ShowAvatar();
    }

    public void Motivation(bool increase) =>
        Change(ref InnateMotivationPrestige, BaseInnateMotivationPrestige, increase, MotivationValue, MotivationDecreaseDisable);

    public void Luck(bool increase) => Change(ref LuckyPrestige, BaseLuckyPrestige, increase, LuckValue, LuckDecreaseDisable);

    public void Intelligence(bool increase) =>
        Change(ref IntelligencePrestige, BaseIntelligencePrestige, increase, IntelligenceValue, IntelligenceDecreaseDisable);

    public void Charisma(bool increase) => Change(ref CharismaPrestige, BaseCharismaPrestige, increase, CharismaValue, CharismaDecreaseDisable);

    public void Gratitude(bool increase) =>
        Change(ref GratitudePrestige, BaseGratitudePrestige, increase, GratitudeValue, GratitudeDecreaseDisable);

    /// <summary>The raise buttons are usable only while points remain.</summary>
    public void Updater()
    {
        SetAll(RaiseCovers, BonusPoints <= 0);
        BonusPointsText.Content = "Points Remaining: " + StringFormater.DefaultText(BonusPoints);
    }

    /// <summary>Hands the chosen values to the driver and keeps the name, as typed, for the next creation.</summary>
    public void SaveAttributes() => PlayCommands.TakeChoices(Choices());

    /// <summary>The confirm button: the new life begins with what the screen shows; a blank name is refused in words.</summary>
    public void Confirm()
    {
        var started = heir is { } i ? PlayCommands.StartHeir(new HeirChoices(i, takeChannel, Choices())) : PlayCommands.StartLife(Choices());
        NameMessage?.SetActive(!started.Done && heir is null);
        if (started.Done)
        {
            MenuScreens.Instance?.HideAll();
        }
    }

    private CharacterChoices Choices() => new(
        Name.Text, male, (int)StartingMoneyPrestige, (int)IntelligencePrestige, (int)NaturalGiftsPrestige,
        (int)InnateMotivationPrestige, (int)CharismaPrestige, (int)GratitudePrestige, (int)LuckyPrestige);

    public void Back() => MenuReturn.Show();

    /// <summary>Points the natural-gifts and luck levels would be worth; the screen offers five whatever it says.</summary>
    public int CalcBonusPoints(double naturalGiftsPrestigee, double luckyPrestigee) =>
        (int)Math.Floor(0.5 * Math.Pow(naturalGiftsPrestigee, 0.8)) + (int)Math.Floor(0.25 * Math.Pow(luckyPrestigee, 0.6)) + 5;

    private static double StartValue(string key) => EncryptPrefs.GetInt(key) + 1;

    private static void SetAll(Node[] covers, bool shown)
    {
        foreach (var cover in covers)
        {
            cover.SetActive(shown);
        }
    }

    private void ShowAvatar() => avatar.Sprite = avatarSprites[avatarIndex];

    private void Change(ref double value, double startValue, bool increase, Text text, Node lowerCover)
    {
        value += increase ? 1 : -1;
        text.Content = StringFormater.DefaultText(value);
        BonusPoints += increase ? -1 : 1;
        lowerCover.SetActive(!(value > startValue));
        Updater();
    }
}
