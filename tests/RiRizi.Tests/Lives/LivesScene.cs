using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Core;
using RiRiziTycoon.Tests.Support;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.Lives;

/// <summary>
/// The driver and the screens between lives in a small scene of their own, on a clean engine and profile with
/// scripted draws; lives are ended on a chosen day with chosen money, subscribers and happiness.
/// </summary>
internal sealed class LivesScene
{
    public static readonly DateTime FirstDay = new(2021, 1, 1);

    public LivesScene()
    {
        Random = LifeFixture.Reset();
        Root = new Node("Main");
        var avatars = CharacterCreationScreen.AvatarSprites();
        Avatars = avatars;
        Icon = new Image("ProfileIcon", default);
        EndScreen = Root.Add(RiRiziTycoon.Ui.Screens.EndScreen.Build());
        Driver = Root.Add(new Node("Driver")).AddBehaviour(new GameHandler
        {
            profileIcon = Icon,
            EndScreen = EndScreen,
            DeathPopup = Root.Add(new Node("DeathPopup")),
        });
        Root.Add(new Node("CharList")).AddBehaviour(new CharListHandler { avatarSprites = avatars });
        Menus = Root.AddBehaviour(new MenuScreens());
        Menus.Register(Root.Add(new Node(ScreenNames.MainMenu)));
        Menus.Register(Creation = Root.Add(CharacterCreationScreen.Build(avatars)));
        Menus.Register(Upgrades = Root.Add(UpgradesScreen.Build()));
        Menus.Register(Statistics = Root.Add(StatisticsScreen.Build()));
        Menus.Register(EndScreen);
        Retirement = Root.Add(RetirementScreen.Build());
        Retirement.SetActive(false);
        SceneManager.Activate(Root);
        Menus.Show(ScreenNames.MainMenu);
    }

    public ScriptedRandom Random { get; }

    public Node Root { get; }

    public GameHandler Driver { get; }

    public Image Icon { get; }

    public List<Sprite> Avatars { get; }

    public MenuScreens Menus { get; }

    public Node Creation { get; }

    public Node Upgrades { get; }

    public Node Statistics { get; }

    public Node EndScreen { get; }

    public Node Retirement { get; }

    /// <summary>A current life on day <paramref name="daysPlayed"/> of play; its construction draws are scripted.</summary>
    public Game Life(double money = 0, long subscribers = 0, int daysPlayed = 730, int? age = null)
    {
        var game = LifeFixture.NewLife(Random);
        game.user.money = money;
        game.RiRizi.Subscribers = subscribers;
        game.date = FirstDay.AddDays(daysPlayed);
        game.user.age = age ?? game.user.StartingAge + (daysPlayed / 365);
        return game;
    }

    /// <summary>Ends the current life; the blank game it saves makes the two draws of a new game.</summary>
    public void Retire()
    {
        Random.QueueI(LifeFixture.BirthdayDraw, 0);
        Driver.Retire();
    }

    /// <summary>Shows a menu screen and lets a frame pass, so it has started as the player would first see it.</summary>
    public void Show(string name)
    {
        Menus.Show(name);
        GameLoop.RunFrame(0);
    }

    public T Find<T>(string name) where T : Node => UiActions.Require<T>(name);

    public string TextOf(string name) => Find<Text>(name).Content;

    public bool IsShown(string name) => UiActions.FindActive(name) is not null;

    public void Click(string name) => Assert.True(UiActions.Click(name), $"'{name}' is not interactable.");
}
