using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Core;

/// <summary>The game driver of the main scene: holds the current life and runs its day timer.</summary>
public sealed partial class GameHandler : Behaviour
{
    private sealed class State
    {
        public Game? Current;
        public string Path = "";
        public int Difficulty;
        public bool Start;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>The life in play in the calling flow's world.</summary>
    public static Game? current { get => S.Current; set => S.Current = value; }

    public static string path { get => S.Path; set => S.Path = value; }

    public static GameHandler? Instance { get => World.Current.Find<GameHandler>(); set => World.Current.Put(value); }

    public static int Difficulty { get => S.Difficulty; set => S.Difficulty = value; }

    /// <summary>True while the current life's day timer runs.</summary>
    public static bool start { get => S.Start; set => S.Start = value; }

    public bool Male = true;
    /// <summary>The plan's auto-create switch.</summary>
    public bool RiRiziAutoCreate { get => VideoPlan.Current.AutoCreate; set => VideoPlan.Current.AutoCreate = value; }
    public int StartingMoneyPrestige;
    public int IntelligencePrestige;
    public int NaturalGiftsPrestige;
    public int InnateMotivationPrestige;
    public int CharismaPrestige;
    public int GratitudePrestige;
    public int LuckyPrestige;
    public Node? AdBanner;
    public Node? AdBannerAlt;
    public Text? AdBannerMessage;
    public Text? AdBannerMessageAlt;
    public int LastAd = 30;
    public bool happinessReward;
    public bool relationshipReward;
    public bool viralReward;
    public bool moneyReward;
    public float rewardValue;
    public Text? DebuggMessage;
    public Image? profileIcon;
    public Text? currentMoney;
    public Text? currentDate;
    public Node? KickedOut;
    public Node? RandomEvents;
    public Node? DeathPopup;
    public Node? EndScreen;
    public double credits;
    public double financialCredits;
    public double subCredits;
    public double happinessMulitplier = 1;
    public double ageMulitplier = 1;
    public double deathMulitplier = 1;
    public double retirementMulitplier = 1;

    private double shownMoney = double.NaN;

    // Whether the quit's save is settled: made before the quit was told, or let go by the player.
    private bool quitSettled;

    private const float FirstTickDelay = 1f;
    private const float PollDelay = 0.6f;

    // The avatar pictures belong to the character list; until it is set up there are none to show.
    private static IReadOnlyList<Sprite> AvatarPictures => World.Current.Find<IAvatarPictures>()?.AvatarPictures ?? [];

    protected override void Awake()
    {
        Instance = this;
        GameEvents.Died += Death;
        GameEvents.KickedOut += () => KickedOut?.SetActive(true);
    }

    /// <summary>Loads the saved life, if any; it waits in the menu until the player resumes it.</summary>
    protected override void Start()
    {
        path = DataFolder.Path;
        current = LoadSavedGame();
        // The blank game left by an ended life, or a life saved before its first day, is no life.
        if (current is not null && current.date == Game.FirstDay)
        {
            current = null;
        }
    }

    protected override void Update()
    {
        ApplySpeed();
        // Changes that waited for a day's end while the days ran are written as soon as they stop (the menu, the end
        // of a life), should no save have taken them along.
        if (!start)
        {
            ProfileWrite.WriteHeld();
        }
        // Formatted only when the money has moved, so a frame where nothing changed allocates nothing.
        if (start && currentMoney is not null && current!.user.money != shownMoney)
        {
            shownMoney = current.user.money;
            currentMoney.Content = "$" + FixedPatternText.Grouped(shownMoney);
        }
    }

    protected internal override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            SaveCurrent();
            ProfileWrite.WriteKept();
        }
    }

    protected internal override void OnApplicationQuit()
    {
        if (!quitSettled)
        {
            SaveCurrent();
        }
        ProfileWrite.WriteKept();
    }

    /// <summary>
    /// Saves the life for the quit while the window is still there to show a failure; the failure, or null when the
    /// life is saved or there is none. The last good save stays as it was when it fails.
    /// </summary>
    public GameDataException? SaveBeforeQuit()
    {
        if (current is not null && !quitSettled)
        {
            try
            {
                SaveLoad.SaveGame(current);
            }
            catch (GameDataException e)
            {
                Log.Error(e.Message);
                return e;
            }
        }
        quitSettled = true;
        return null;
    }

    /// <summary>The player chose to quit with the life unsaved since its last good save.</summary>
    public void QuitWithoutSaving()
    {
        Log.Info("Quit without saving");
        quitSettled = true;
    }

    /// <summary>Starts a new life from the character-creation choices; any loaded life is replaced.</summary>
    public void NewGame()
    {
        current = new Game();
        // The chosen avatar comes from character creation; without it the first avatar is taken.
        var avatarIndex = World.Current.Find<IAvatarChoice>()?.AvatarIndex ?? 0;
        current.user.Male = avatarIndex > 4;
        current.user.AvatarIndex = avatarIndex;
        RiRiziTycoon.Life.Family.HeirStart.Shape(current);
        // Taken in now, so what the player does before the first day is already part of the story.
        LifeStory.Record(current);
        Init();
    }

    /// <summary>Resumes the life in the save file.</summary>
    public void Load()
    {
        var left = current;
        current = LoadSavedGame();
        if (current is not null)
        {
            MonthLedger.Resumed(left, current);
            Init();
        }
    }

    /// <summary>Saves and stops the timer; the life stays current so the menu can offer to resume it.</summary>
    public void MainMenuButton()
    {
        SaveCurrent();
        Scheduler.CancelInvoke(this);
        start = false;
        Log.Info("Saved on Menu Exit");
    }

    /// <summary>The argument, not the class-wide flag of the same name, chooses the speed.</summary>
    public void FastForwardToggle(bool start) => current!.FastForwardToggle(start);

    public void Death() => DeathPopup?.SetActive(true);

    /// <summary>Starts the day timer; cancelling first keeps at most one tick pending.</summary>
    private void Init()
    {
        Scheduler.CancelInvoke(this);
        Scheduler.Invoke(this, newDay, FirstTickDelay);
        start = true;
        FollowStoredAutoCreate();
        MonthLedger.Follow(current!);
        var index = current!.user.AvatarIndex;
        var pictures = AvatarPictures;
        if (index < 0 || index >= pictures.Count)
        {
            Log.Error($"Avatar index {index} is outside the avatar picture list of {pictures.Count}");
            return;
        }
        ShowProfileIcon();
    }

    /// <summary>The player's picture in the version their age calls for: the face ages with the life.</summary>
    private void ShowProfileIcon()
    {
        var index = current!.user.AvatarIndex;
        var pictures = AvatarPictures;
        if (profileIcon is not null && index >= 0 && index < pictures.Count)
        {
            profileIcon.Sprite = AgeBands.Picture(pictures[index], current.user.age);
        }
    }

    /// <summary>
    /// The channel's auto-create follows the stored switch from the first day, whether or not the channel screen has
    /// been opened; the stored settings are read now too, unless the screen holds the player's own, so an
    /// auto-created video is made with them.
    /// </summary>
    private static void FollowStoredAutoCreate()
    {
        var plan = VideoPlan.Current;
        plan.AutoCreate = EncryptPrefs.GetBool(ProfileKeys.RiRiziAutoCreate);
        if (!plan.HeldByScreen)
        {
            plan.Restore();
            GameEvents.RaisePlanRestored();
        }
    }

    /// <summary>One day tick; with no life current the timer keeps polling until one exists.</summary>
    private void newDay()
    {
        if (current is null)
        {
            Scheduler.CancelInvoke(this);
            Scheduler.Invoke(this, newDay, PollDelay);
            return;
        }
        if (!LiveDay())
        {
            Scheduler.Invoke(this, newDay, PollDelay);
        }
    }

    /// <summary>
    /// Lets the next day of the life in play pass by the rules alone, with no frame: the same day as the timer's tick
    /// gives, with the same draws in the same order, and the timer starts its wait for the following day from now.
    /// False, and nothing passes, while no life runs, a life event waits for its answer or the character is dead.
    /// </summary>
    public bool PassDay()
    {
        if (current is null || !start)
        {
            return false;
        }
        Scheduler.CancelInvoke(this);
        if (!LiveDay())
        {
            Scheduler.Invoke(this, newDay, PollDelay);
            return false;
        }
        return true;
    }

    /// <summary>The day's steps, then the timer set for the next one; false when the day is held.</summary>
    private bool LiveDay()
    {
        var life = current!;
        // A life event waiting for its answer holds the days, as any question does; a dead character lives no more
        // days, whatever the death popup was answered, until the life is ended.
        if (LifeEvents.Holds(life) || life.user.dead)
        {
            return false;
        }
        // Looked at before the day as well, so what the player did on the screens is dated the day it was done.
        LifeStory.Record(life);
        life.newDay();
        ShowProfileIcon();
        LifeHistory.Record(life);
        LifeStory.Record(life);
        AchievementWatch.Day(life);
        ReviewDesk.Day(life);
        // Nothing new happens to a character who died today.
        if (!life.user.dead)
        {
            Household.Day(life);
            LifeEvents.Day(life);
        }
        if (currentDate is not null)
        {
            currentDate.Content = Calendar.ShortDate(life.date);
        }
        // Read after the day's steps, so a new year's speed-up applies to the very next tick.
        Scheduler.Invoke(this, newDay, life.invokeTime);
        GenerateAdBanner();
        // The day's changes of the profile go to the disk together, once.
        ProfileWrite.WriteHeld();
        return true;
    }

    private static Game? LoadSavedGame()
    {
        try
        {
            return SaveLoad.LoadGame();
        }
        catch (GameDataException e)
        {
            DataErrorReport.Show(DataErrorReport.LoadFailedTitle, e);
            return null;
        }
    }

    private static void SaveCurrent()
    {
        if (current is null)
        {
            return;
        }
        try
        {
            SaveLoad.SaveGame(current);
        }
        catch (GameDataException e)
        {
            DataErrorReport.Show(DataErrorReport.SaveFailedTitle, e);
        }
    }
}
