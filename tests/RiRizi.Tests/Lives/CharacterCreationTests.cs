/*
 * Drives the character creation screen by clicks and typed text in a LivesScene and checks what it
 * shows and what it hands over. A test first stores the upgrade levels or picture it needs,
 * because the screen takes them from the profile when Open shows it. It then clicks and reads the
 * screen back, or calls Confirm and inspects the driver and GameHandler.current. xUnit builds a
 * new instance of the class for each test, so each one gets its own scene on a reset profile.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>The creation screen: avatar, name, the five points and their covers, and the character it hands over.</summary>
public sealed class CharacterCreationTests
{
    /// <summary>
    /// These are prefixes of control names: "Luck" leads to LuckValue, LuckIncrease and
    /// LuckDecreaseDisable. An entry that stops matching the screen's names breaks the lookups
    /// built from it.
    /// </summary>
    private static readonly string[] Attributes = ["Motivation", "Luck", "Intelligence", "Charisma", "Gratitude"];

    private readonly LivesScene scene = new();

    private CharacterCreation Creation => CharacterCreation.Instance!;

    private void Open() => scene.Show(ScreenNames.CharacterCreation);

    /// <summary>
    /// Pass "Decrease" or "Increase"; Luck with "Increase" looks up LuckIncreaseDisable. The result
    /// follows the order of Attributes, and true means the cover is up, so that step is barred.
    /// </summary>
    private bool[] Covers(string which) => [.. Attributes.Select(a => scene.IsShown(a + which + "Disable"))];

    /// <summary>
    /// Starts the life with whatever the test has chosen. Creating the new game takes two integer
    /// draws, so both must be queued before the click on StartLife.
    /// </summary>
    private void Confirm()
    {
        scene.Random.QueueI(LifeFixture.BirthdayDraw, 0);
        // A blank name is refused; a test that typed none takes this one.
        if (scene.Find<InputField>("CharacterName").Text.Length == 0)
        {
            UiActions.Type("CharacterName", "Ada");
        }
        scene.Click("StartLife");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheScreenWarnsThatStartingReplacesALifeInProgressOnlyWhenOneIs(bool lifeInProgress)
    {
        scene.Random.QueueI(LifeFixture.BirthdayDraw, 0);
        // The constructor takes the two draws queued above, so the queue has to be filled first.
        // The life must also be in place before Open, since the note is judged when the screen is
        // shown.
        GameHandler.current = lifeInProgress ? new Game() : null;

        Open();

        Assert.Equal(lifeInProgress, scene.IsShown("CreationReplaceNote"));
    }

    [Fact]
    public void AFreshProfileShowsEveryAttributeAtOneFivePointsTheFirstPictureAndNoName()
    {
        Open();

        Assert.All(Attributes, a => Assert.Equal("1", scene.TextOf(a + "Value")));
        Assert.Equal("Points Remaining: 5", scene.TextOf("BonusPointsText"));
        Assert.Same(scene.Avatars[0], scene.Find<Image>("CreationAvatar").Sprite);
        Assert.Equal("", scene.Find<InputField>("CharacterName").Text);
        // With no upgrades each attribute already stands at its floor of 1, so lowering is barred
        // everywhere, while five unspent points leave all raises open.
        Assert.All(Covers("Decrease"), Assert.True);
        Assert.All(Covers("Increase"), Assert.False);
    }

    [Fact]
    public void AnAttributeStartsAtItsUpgradeLevelAndCannotBeLoweredBelowIt()
    {
        // An attribute starts at 1 plus its stored level, so level 3 shows as 4. Two raises make
        // it 6 and leave 5 - 2 = 3 points.
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, 3);
        Open();
        Assert.Equal("4", scene.TextOf("LuckValue"));

        scene.Click("LuckIncrease");
        scene.Click("LuckIncrease");
        Assert.Equal("6", scene.TextOf("LuckValue"));
        Assert.False(scene.IsShown("LuckDecreaseDisable"));
        Assert.Equal("Points Remaining: 3", scene.TextOf("BonusPointsText"));

        scene.Click("LuckDecrease");
        scene.Click("LuckDecrease");
        Assert.Equal("4", scene.TextOf("LuckValue"));
        // Back at 4 the cover returns although 4 is above 1: the floor is the starting value, not
        // a fixed minimum. Both points have been refunded.
        Assert.True(scene.IsShown("LuckDecreaseDisable"));
        Assert.Equal("Points Remaining: 5", scene.TextOf("BonusPointsText"));
    }

    [Fact]
    public void ConfirmingHandsTheValuesOverAndTheLevelCountsOnceMoreInTheCharacter()
    {
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, 3);
        EncryptPrefs.SaveInt(ProfileKeys.NaturalGiftsPrestige, 2);
        Open();
        scene.Click("LuckIncrease");
        scene.Click("LuckIncrease");
        scene.Click("CharismaIncrease");

        Confirm();

        // Each value handed over is 1 plus the stored level plus the points spent: Luck 1 + 3 + 2
        // = 6, Charisma 1 + 0 + 1 = 2, natural gifts 1 + 2 = 3. Starting money has no level here
        // and stays at 1.
        Assert.Equal([1, 6, 1, 2, 1, 3, 1], new[]
        {
            scene.Driver.IntelligencePrestige, scene.Driver.LuckyPrestige, scene.Driver.InnateMotivationPrestige,
            scene.Driver.CharismaPrestige, scene.Driver.GratitudePrestige, scene.Driver.NaturalGiftsPrestige,
            scene.Driver.StartingMoneyPrestige,
        });
        var user = GameHandler.current!.user;
        // The stored level is added a second time to the value handed over: 6 + 3 = 9 for Luck and
        // 3 + 2 = 5 for natural gifts. Charisma has no level, so it stays at 2.
        Assert.Equal(9, user.Lucky);
        Assert.Equal(5, user.NaturalGifts);
        Assert.Equal(2, user.Charisma);
        Assert.True(GameHandler.start);
        Assert.Null(scene.Menus.Shown);
        Assert.False(scene.IsShown(ScreenNames.CharacterCreation));
    }

    [Fact]
    public void SpendingEveryPointCoversEveryRaiseButtonUntilOneComesBack()
    {
        Open();
        for (var i = 0; i < 5; i++)
        {
            scene.Click("GratitudeIncrease");
        }

        Assert.Equal("6", scene.TextOf("GratitudeValue"));
        Assert.Equal("Points Remaining: 0", scene.TextOf("BonusPointsText"));
        // The points are one pool shared by the five attributes, so spending them all on Gratitude
        // bars raising the other four as well.
        Assert.All(Covers("Increase"), Assert.True);

        scene.Click("GratitudeDecrease");

        Assert.All(Covers("Increase"), Assert.False);
        Assert.Equal("Points Remaining: 1", scene.TextOf("BonusPointsText"));
    }

    [Fact]
    public void ThePicturesWrapAroundAndTheChosenOneDecidesSexAndIcon()
    {
        Open();
        scene.Click("PrevAvatar");
        // The list has ten pictures, so one step back from index 0 lands on 9, and the next step
        // forward returns to 0.
        Assert.Same(scene.Avatars[9], scene.Find<Image>("CreationAvatar").Sprite);
        scene.Click("NextAvatar");
        Assert.Same(scene.Avatars[0], scene.Find<Image>("CreationAvatar").Sprite);
        for (var i = 0; i < 7; i++)
        {
            scene.Click("NextAvatar");
        }

        Confirm();

        // Seven steps from index 0 choose picture 7, which is in the male half of the list. The
        // profile icon must show that same sprite.
        Assert.Equal(7, GameHandler.current!.user.AvatarIndex);
        Assert.True(GameHandler.current.user.Male);
        Assert.Same(scene.Avatars[7], scene.Icon.Sprite);
        Assert.Same(scene.Avatars, CharListHandler.Instance!.avatarSprites);
    }

    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void PicturesUpToFourAreWomenAndFromFiveMen(int picture, bool male)
    {
        // The stored index is what the screen opens on, so the boundary between 4 and 5 can be
        // tested without clicking through the pictures.
        EncryptPrefs.SaveInt(ProfileKeys.PreviousAvatar, picture);
        Open();

        Confirm();

        Assert.Equal(male, GameHandler.current!.user.Male);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(10)]
    [InlineData(57)]
    public void AStoredPictureOutsideTheListFallsBackToTheFirst(int stored)
    {
        // Valid indexes run from 0 to 9; -1 and 10 lie just outside and 57 lies far beyond.
        EncryptPrefs.SaveInt(ProfileKeys.PreviousAvatar, stored);

        Open();

        Assert.Same(scene.Avatars[0], scene.Find<Image>("CreationAvatar").Sprite);
        // Stepping on to picture 1 proves that the index itself was reset to 0, not only the
        // sprite on show.
        scene.Click("NextAvatar");
        Assert.Same(scene.Avatars[1], scene.Find<Image>("CreationAvatar").Sprite);
    }

    [Fact]
    public void LeavingWithoutConfirmingKeepsThePictureButNotTheChoices()
    {
        Open();
        scene.Click("NextAvatar");
        scene.Click("NextAvatar");
        scene.Click("LuckIncrease");
        scene.Find<InputField>("CharacterName").Text = "Unconfirmed";

        scene.Click("CreationBack");
        Assert.Equal(ScreenNames.MainMenu, scene.Menus.Shown);
        Open();

        // The picture index is saved by the steps themselves, so two clicks leave 2 in the profile
        // without a confirmation. The point spent and the typed name are dropped when the screen
        // opens again.
        Assert.Equal(2, EncryptPrefs.GetInt(ProfileKeys.PreviousAvatar));
        Assert.Same(scene.Avatars[2], scene.Find<Image>("CreationAvatar").Sprite);
        Assert.Equal("1", scene.TextOf("LuckValue"));
        Assert.Equal("Points Remaining: 5", scene.TextOf("BonusPointsText"));
        Assert.Equal("", scene.Find<InputField>("CharacterName").Text);
        Assert.All(Covers("Decrease"), Assert.True);
    }

    /// <summary>
    /// Pairs of typed and kept text, with a limit of 24 UTF-16 units. Twelve emoji fill it exactly
    /// at two units each. In the last row 23 letters leave room for one unit, so the emoji is
    /// dropped whole and 23 units remain.
    /// </summary>
    public static TheoryData<string, string> Names => new()
    {
        { "Zoë O'Brien-Łukasz", "Zoë O'Brien-Łukasz" },
        // Characters the font lacks, a control character and a tab are kept as typed.
        { "漢字 😀\u0007\tend", "漢字 😀\u0007\tend" },
        { "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123", "ABCDEFGHIJKLMNOPQRSTUVWX" },
        // Twenty-five emoji are fifty UTF-16 units; the cut never leaves half of one.
        { string.Concat(Enumerable.Repeat("😀", 25)), string.Concat(Enumerable.Repeat("😀", 12)) },
        { "abcdefghijklmnopqrstuvw😀", "abcdefghijklmnopqrstuvw" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void AnyNameIsKeptAsTypedUpToTheFieldsLimit(string typed, string kept)
    {
        Open();
        // Typing succeeds even when the text is longer than the limit; the excess is cut, not
        // refused.
        Assert.True(UiActions.Type("CharacterName", typed));

        Confirm();

        Assert.Equal(kept, EncryptPrefs.GetString(ProfileKeys.PlayerName));
        Assert.Equal(kept, GameHandler.current!.user.name);
        // Opening the screen again shows that the confirmed name, already cut, is what the next
        // character is offered.
        Open();
        Assert.Equal(kept, scene.Find<InputField>("CharacterName").Text);
    }

    [Theory]
    // shown natural-gifts and luck values, then the points they would be worth
    [InlineData(1, 1, 5)]
    [InlineData(2, 1, 5)]
    [InlineData(3, 1, 6)]
    [InlineData(5, 10, 6)]
    [InlineData(6, 1, 7)]
    [InlineData(1, 11, 6)]
    public void BonusPointsGrowWithTalentAndLuckButTheScreenOffersFive(double naturalGifts, double luck, int points)
    {
        // The screen shows a level as one more than what is stored, so 1 is taken off to make the
        // profile match the values passed to CalcBonusPoints.
        EncryptPrefs.SaveInt(ProfileKeys.NaturalGiftsPrestige, (int)naturalGifts - 1);
        EncryptPrefs.SaveInt(ProfileKeys.LuckyPrestige, (int)luck - 1);
        Open();

        // At luck 1, natural gifts of 2 still give 5 points, 3 gives 6 and 6 gives 7. Luck adds
        // its point between 10 and 11. The label below stays at five whatever this returns.
        Assert.Equal(points, Creation.CalcBonusPoints(naturalGifts, luck));
        Assert.Equal("Points Remaining: 5", scene.TextOf("BonusPointsText"));
    }
}
