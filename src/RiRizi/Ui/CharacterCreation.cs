using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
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
    }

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
        var started = PlayCommands.StartLife(Choices());
        NameMessage?.SetActive(!started.Done);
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
