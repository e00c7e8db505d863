using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Tests.Family;

/// <summary>
/// Playing on as an heir, by the rules' commands on the real game: the offer a life with a grown child leaves, kept over
/// a quit and over a next life left before its first day, the heir's start with the inheritance, traits, channel and family line, the heir's life resuming with its
/// events file, the next generation, a damaged offer kept aside, and nothing of it with events off.
/// </summary>
public sealed class HeirTests : FlowFolder
{
    private static readonly CharacterChoices Points = new("typed", true, 1, 2, 1, 1, 1, 1, 1);

    private static Game Life => GameHandler.current!;

    /// <summary>A life twenty years on, with a grown daughter (her mother's picture is the third) and a son of eleven, retired with this much money and audience.</summary>
    private HeadlessHost EndWithGrownChild(string name = "Ada", bool lifeEvents = true, double money = 150_000, long subscribers = 400_000)
    {
        var host = GameHandler.current is null ? BootNamedLife(name, lifeEvents) : null;
        var life = Life;
        life.date = life.date.AddYears(20);
        var kids = LifeExtras.For(life).Children;
        kids.Add(new Child { Name = name + "'s Mia", Female = true, Born = life.date.AddYears(-19), LeavesAt = 22, Traits = ["creative", "cameras"], ParentPicture = 2, PartnerPicture = 7 });
        kids.Add(new Child { Name = name + "'s Leo", Born = life.date.AddYears(-11), LeavesAt = 24, Traits = ["money", "words"], ParentPicture = 2, PartnerPicture = 7 });
        life.user.money = money;
        life.RiRizi.Subscribers = subscribers;
        Assert.True(PlayCommands.Retire().Done);
        return host!;
    }

    [Fact]
    public void A_grown_child_is_offered_at_the_end_the_offer_outlives_a_quit_and_the_heir_starts_with_what_it_promised()
    {
        var host = EndWithGrownChild();
        host.RunFrames(1);
        var ada = PastLives.Lives[^1];
        var offer = HeirOffers.Pending!;
        Assert.Equal(["Ada's Mia"], offer.Heirs.Select(h => h.Name));
        Assert.Equal((ada.Id, 2, ada.Id, "Ada"), (offer.Line, offer.Generation, offer.ParentLife, offer.ParentName));
        Assert.Equal((2, 26_250.0, "Ada's channel", 500L), (offer.Children, offer.Inheritance, offer.Channel, offer.Following));

        // Stopped at the end screen: the next start still offers her.
        GameStartup.Shutdown();
        Boot(lifeEvents: true);
        Assert.Equal(["Ada's Mia"], HeirOffers.Pending!.Heirs.Select(h => h.Name));
        var stranger = new Player(true, 2, 1, 1, 1, 1, 1);

        var started = PlayCommands.StartHeir(new HeirChoices(0, TakeChannel: true, Points));

        Assert.True(started.Done);
        var user = Life.user;
        // Her picture is her mother's, not the one the creation screen last showed.
        Assert.Equal(("Ada's Mia", false, 2), (user.name, user.Male, user.AvatarIndex));
        Assert.Equal(stranger.money + 26_250, user.money);
        Assert.Equal((stranger.NaturalGifts + 1, stranger.Intelligence), (user.NaturalGifts, user.Intelligence));
        Assert.Equal(stranger.RiRiziSkillLevel + 2 + 1, user.RiRiziSkillLevel);
        Assert.Equal(500, Life.RiRizi.Subscribers);
        Assert.Equal(new Lineage(ada.Id, 2, ada.Id, "Ada"), LifeExtras.For(Life).Lineage);
        Assert.Equal("Ada's channel", FamilyChannel.NameOf(Life));
        // Taken, so not offered twice; kept on disk until her first day is saved.
        Assert.Null(HeirOffers.Pending);
        Assert.Equal(Refusal.NoSlot, PlayCommands.StartHeir(new HeirChoices(0, true, Points)).Refusal);
        Assert.True(File.Exists(Folder.File(HeirOffers.FileName)));
    }

    /// <summary>How the first life after the offer is left on its first day: the window closed, the menu then a kill, or a kill.</summary>
    public static TheoryData<bool, string> LeftOnTheFirstDay => new()
    {
        { true, "quit" },
        { true, "menu" },
        { true, "killed" },
        { false, "quit" },
        { false, "killed" },
    };

    [Theory]
    [MemberData(nameof(LeftOnTheFirstDay))]
    public void A_life_left_before_its_first_day_has_passed_loses_no_offer_and_one_saved_after_it_ends_the_offer(bool asHeir, string leave)
    {
        var host = EndWithGrownChild();
        var credits = EncryptPrefs.GetInt(ProfileKeys.Credits);
        var offerFile = Folder.File(HeirOffers.FileName);
        var offerBytes = File.ReadAllBytes(offerFile);
        ActResult Start() => asHeir ? PlayCommands.StartHeir(new HeirChoices(0, TakeChannel: true, Points)) : PlayCommands.StartLife(Points);

        Assert.True(Start().Done);
        var money = Life.user.money;
        Assert.Null(HeirOffers.Pending);
        switch (leave)
        {
            case "quit":
                host.Quit();
                break;
            case "menu":
                host.Click("MenuButton");
                host.RunFrames(1);
                // The life in play took the offer: New Life goes straight to a new character.
                host.Click("NewLife");
                host.RunFrames(1);
                Assert.False(host.IsShown(ScreenNames.HeirChoice));
                Assert.True(host.IsShown(ScreenNames.CharacterCreation));
                break;
        }
        GameStartup.Shutdown();

        // A life saved on its first day is no life: the next start has the offer, as the end screen left it.
        host = Boot(lifeEvents: true);
        Assert.False(host.Find<Button>("Resume").Interactable);
        Assert.Equal(offerBytes, File.ReadAllBytes(offerFile));
        Assert.Equal(credits, EncryptPrefs.GetInt(ProfileKeys.Credits));
        host.Click("NewLife");
        host.RunFrames(1);
        Assert.True(host.IsShown(ScreenNames.HeirChoice));

        Assert.True(Start().Done);
        // Started again from the same offer, paid once: the abandoned start left nothing behind.
        Assert.Equal(money, Life.user.money);
        host.AdvanceDays(1);
        // Lived but not yet saved: a kill now still finds the offer.
        Assert.True(File.Exists(offerFile));
        money = Life.user.money;
        host.Quit();
        Assert.False(File.Exists(offerFile));
        GameStartup.Shutdown();

        // A kill between the save and the offer's removal leaves both: the saved life wins.
        File.WriteAllBytes(offerFile, offerBytes);
        host = Boot(lifeEvents: true);
        Assert.False(File.Exists(offerFile));
        Assert.Null(HeirOffers.Pending);
        Assert.True(host.Find<Button>("Resume").Interactable);
        Assert.True(PlayCommands.Resume().Done);
        Assert.Equal(money, Life.user.money);
        Assert.Equal(asHeir ? 2 : null, LifeExtras.For(Life).Lineage?.Generation);
        Assert.Equal(credits, EncryptPrefs.GetInt(ProfileKeys.Credits));
        Assert.Equal(Refusal.NoSlot, PlayCommands.StartHeir(new HeirChoices(0, true, Points)).Refusal);
    }

    [Fact]
    public void An_heirs_saved_life_resumes_with_its_events_file_and_its_heir_plays_on_as_the_next_generation()
    {
        var host = EndWithGrownChild();
        var ada = PastLives.Lives[^1];
        Assert.True(PlayCommands.StartHeir(new HeirChoices(0, TakeChannel: false, Points)).Done);
        host.AdvanceDays(3);
        var extras = LifeExtras.For(Life);
        extras.Children.Add(new Child { Name = "Ivy", Female = true, Born = Life.date.AddDays(-1), LeavesAt = 21, Traits = ["energy", "words"], PartnerPicture = 5 });
        extras.Open = LifeEventDeck.Find("rent_rise");
        var before = (extras.Seed, extras.Lineage, extras.Channel);
        PlayCommands.GoToMenu();
        GameStartup.Shutdown();

        var again = Boot(lifeEvents: true);
        Assert.True(PlayCommands.Resume().Done);
        again.RunFrames(2);

        Assert.False(again.IsShown("MessagePopup"));
        extras = LifeExtras.For(Life);
        Assert.Equal(before, (extras.Seed, extras.Lineage, extras.Channel));
        Assert.Equal(new Lineage(ada.Id, 2, ada.Id, "Ada"), extras.Lineage);
        Assert.Equal("rent_rise", extras.Open?.Id);
        Assert.Equal(["Ivy"], extras.Children.Select(c => c.Name));

        // The heir's own grown child is the third generation of the same line; the channel is the heir's own.
        extras.Open = null;
        EndWithGrownChild("Ada's Mia");
        var mia = PastLives.Lives[^1];
        var offer = HeirOffers.Pending!;
        Assert.Equal((ada.Id, 3, mia.Id, "Ada's Mia", "Ada's Mia's channel"), (offer.Line, offer.Generation, offer.ParentLife, offer.ParentName, offer.Channel));
        Assert.Equal(["Ivy", "Ada's Mia's Mia"], offer.Heirs.Select(h => h.Name));
    }

    [Fact]
    public void A_damaged_offer_is_kept_aside_and_told_and_the_game_goes_on_without_it()
    {
        byte[] damaged = [0x7B, 0x13, 0x37];
        File.WriteAllBytes(Folder.File(HeirOffers.FileName), damaged);

        var host = Boot(lifeEvents: true);

        Assert.Null(HeirOffers.Pending);
        host.RunFrames(1);
        Assert.True(host.IsShown("MessagePopup"));
        Assert.Contains(HeirOffers.FileName, host.Find<Text>("MessagePopupBody").Content);
        var aside = Assert.Single(Folder.Names(), n => n.StartsWith(HeirOffers.FileName + ".unreadable-", StringComparison.Ordinal));
        Assert.Equal(damaged, File.ReadAllBytes(Folder.File(aside)));
        Assert.Equal(Refusal.NoSlot, PlayCommands.StartHeir(new HeirChoices(0, true, Points)).Refusal);
    }

    [Fact]
    public void With_events_off_a_life_with_grown_children_leaves_no_offer_and_no_heir_can_start()
    {
        EndWithGrownChild(lifeEvents: false);

        Assert.Null(HeirOffers.Pending);
        Assert.False(File.Exists(Folder.File(HeirOffers.FileName)));
        Assert.Equal(Refusal.NoSlot, PlayCommands.StartHeir(new HeirChoices(0, true, Points)).Refusal);
        // A kept offer waits while events are off, and is not offered.
        LifeEvents.On = true;
        Assert.Null(HeirOffers.Pending);
    }
}
