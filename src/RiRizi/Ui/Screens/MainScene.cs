using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The main scene: the game driver, the in-game bar, the in-game screens, the life's popups, the main menu and the
/// screens between lives, the settings and the message popup. Children are drawn in order, so what comes last is on top.
/// </summary>
public static class MainScene
{
    public static Node Build()
    {
        var root = new Node("MainScene", ScreenLayout.Full) { Style = Styles.Screen };

        var bar = InGameBar.Build();
        var kickedOut = PopupCard.Build(
            "KickedOut",
            "Kicked out!",
            "You were kicked out of your parents' house! Until you find a home of your own, you live under a bridge.",
            "KickedOutClose",
            "OK");
        kickedOut.Root.HoldsTime = true;
        var death = PopupCard.Build(
            "DeathPopup",
            "You have died",
            "Your character's life has come to an end.",
            "DeathPopupClose",
            "Look around");

        var driver = new GameHandler
        {
            profileIcon = bar.ProfileIcon,
            currentMoney = bar.Money,
            currentDate = bar.Date,
            KickedOut = kickedOut.Root,
            DeathPopup = death.Root,
        };
        root.Add(new Node("GameHandler")).AddBehaviour(driver);
        driver.RandomEvents = root.Add(new Node("RandomEvents"));
        bar.FastForward.ValueChanged += driver.FastForwardToggle;
        RetirementScreen.AddDeathAction(death);

        // The foot lane comes before the screens, so every popup of a screen is drawn over its toasts and offer.
        root.Add(AdBanner.Build(driver));
        root.Add(EventFeedView.Build());
        var navigator = root.AddBehaviour(new ScreenNavigator { Tabs = bar.Tabs });
        // In-game screens sit under the bar and the popups; each opens from its tab.
        var channel = root.Add(ChannelScreen.Build());
        navigator.AddTab("ChannelTab", "Channel", channel);
        navigator.AddTab("TeamTab", "Team & Gear", root.Add(TeamScreen.Build()));
        var profile = root.Add(ProfileScreen.Build());
        navigator.AddTab("ProfileTab", "Profile", profile);
        bar.ProfileButton.Clicked += () => navigator.Open(profile);
        // Looking around the life that ended starts where its story is; back home, the popup asks again.
        death.Close.Clicked += () => navigator.Open(profile);
        navigator.AddTab("RetireTab", "Retire", root.Add(RetirementScreen.Build()));
        HomeScreen.Wire(HomeScreen.Build(root), navigator, root);
        root.Add(bar.Root);
        root.Add(ChannelNewsCards.Build());
        StallHintCard.Build(root, () =>
        {
            navigator.Open(channel);
            ((Button)channel.Find("ChannelMakeTab")!).Click();
        });
        root.Add(kickedOut.Root);
        root.Add(death.Root);
        // Over the screens and their notices, under the panels and messages that may open on top of it.
        LifeEventCard.Build(driver.RandomEvents, root);
        // The card explains at length, so its body is set smaller than a notice's.
        var hint = PopupCard.Build("HintCard", HintCard.Heading, HintCard.Body, "HintCardClose", "Got it", closeHides: false, bodySize: 17);
        root.Add(hint.Root);
        hint.Close.Clicked += root.Add(new Node("HintCardWatch")).AddBehaviour(new HintCard { Card = hint.Root }).Dismiss;
        var menus = root.AddBehaviour(new MenuScreens());
        menus.Register(root.Add(MainMenu.Build()));
        // Between lives: character creation (sharing its avatars with the character list), upgrades, statistics, the end.
        var avatars = CharacterCreationScreen.AvatarSprites();
        root.Add(new Node("CharList")).AddBehaviour(new CharListHandler { avatarSprites = avatars });
        menus.Register(root.Add(CharacterCreationScreen.Build(avatars)));
        menus.Register(root.Add(UpgradesScreen.Build()));
        menus.Register(root.Add(StatisticsScreen.Build()));
        menus.Register(root.Add(FamilyTreeScreen.Build()));
        menus.Register(root.Add(AchievementsScreen.Build()));
        menus.Register(driver.EndScreen = root.Add(EndScreen.Build()));
        menus.Register(root.Add(HeirChoiceScreen.Build()));
        root.Add(SponsorVideoScreen.Build());
        root.Add(PlatformServices.Build(GameSettings.Current));
        root.Add(SettingsPanel.Build());
        root.Add(HelpOverlay.Build());
        root.Add(QuitSavePopup.Build());
        root.Add(MessagePopup.Build());

        var scene = new MainSceneHandler
        {
            InGameBar = bar.Root,
            FastForward = bar.FastForward,
            Pause = bar.Pause,
            Speed = bar.Speed,
            DateUntilTick = bar.DateUntilTick,
            KickedOut = kickedOut.Root,
            DeathPopup = death.Root,
        };
        bar.Menu.Clicked += scene.MenuButton;
        bar.Pause.Clicked += KeyCommands.TogglePause;
        bar.Speed.Clicked += driver.CycleSpeed;
        root.AddBehaviour(scene);
        Tooltips.Attach(root);
        return root;
    }
}
