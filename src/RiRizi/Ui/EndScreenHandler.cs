using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Ui;

/// <summary>The end-of-life screen: the parts of the score, its multipliers, and a heading for death or retirement.</summary>
public sealed class EndScreenHandler : Behaviour
{
    public Text FinancialCredits = null!;
    public Text SubCredits = null!;
    public Text HappinessModifier = null!;
    public Text AgeModifier = null!;
    public Text DeathModifier = null!;
    public Text RetirementModifier = null!;
    public Text TotalCredits = null!;
    public Node Death = null!;
    public Node Retirement = null!;
    public Text StoryHeading = null!;
    public Text StoryLine = null!;
    public Text LifeTitle = null!;
    /// <summary>
    /// The number of rows is the limit on milestones shown: ShowStory asks the life for that many
    /// and hides the rows left over.
    /// </summary>
    public List<Text> TimelineRows = [];
    public LineChart SubscriberChart = null!;
    public LineChart MoneyChart = null!;
    public Text NewAchievements = null!;
    public Text PictureStatus = null!;

    /// <summary>The heirs on offer, in the story card's place while one waits; null in a layout without them.</summary>
    public Node? HeirCard;
    public Node? StoryCard;
    public HeirCardView? Heirs;

    protected override void OnEnable()
    {
        var driver = GameHandler.Instance!;
        FinancialCredits.Content = "+" + StringFormater.AddCommas(driver.financialCredits);
        SubCredits.Content = "+" + StringFormater.AddCommas(driver.subCredits);
        HappinessModifier.Content = "x" + StringFormater.FourDecimals(driver.happinessMulitplier);
        AgeModifier.Content = "x" + StringFormater.FourDecimals(driver.ageMulitplier);
        DeathModifier.Content = "x" + StringFormater.FourDecimals(driver.deathMulitplier);
        RetirementModifier.Content = "x" + StringFormater.FourDecimals(driver.retirementMulitplier);
        var died = driver.deathMulitplier != 1;
        Death.SetActive(died);
        Retirement.SetActive(!died);
        TotalCredits.Content = "+" + StringFormater.AddCommas(driver.credits);
        ShowStory(LifeEnding.Last);
        Heirs?.FirstPage();
        ShowHeirsCard(true);
    }

    /// <summary>Shows the heirs in the story card's place, or the story; the heirs only while an offer waits.</summary>
    public void ShowHeirsCard(bool heirs)
    {
        var offer = HeirOffers.Pending;
        heirs &= offer is not null;
        if (heirs)
        {
            Heirs?.Fill(offer!);
        }
        HeirCard?.SetActive(heirs);
        StoryCard?.SetActive(!heirs);
    }

    /// <summary>Leaves the ended life behind to play on as the offer's heir at <paramref name="index"/>.</summary>
    public void PlayOnAs(int index)
    {
        LeaveLife();
        HeirPick.PlayOnAs(index);
    }

    /// <summary>Writes the picture card of the life just ended into the pictures folder and says where.</summary>
    public void SavePicture()
    {
        if (LifeEnding.Last is not { } life)
        {
            PictureStatus.Content = "There is no ended life to make a picture of.";
            return;
        }
        // With no picture list, or an index outside it, the picture is asked for by the avatar's
        // number instead, so a stale index cannot throw here.
        var avatars = CharListHandler.Instance?.avatarSprites;
        // The face as it looked at the end of the life.
        var sprite = avatars is not null && life.Avatar >= 0 && life.Avatar < avatars.Count
            ? AgeBands.Picture(avatars[life.Avatar], life.Age).Id
            : $"avatar/{life.Avatar}";
        PictureStatus.Content = LifePictures.Save(life, sprite);
    }

    private void ShowStory(EndedLife? life)
    {
        PictureStatus.Content = "";
        if (life is null)
        {
            StoryHeading.Content = "";
            StoryLine.Content = "";
            ShowTitle("");
            NewAchievements.Content = "";
            SubscriberChart.SetPoints([]);
            MoneyChart.SetPoints([]);
            foreach (var row in TimelineRows)
            {
                row.SetActive(false);
            }
            return;
        }
        StoryHeading.Content = "The story of " + life.Name;
        ShowTitleAndYears(life);
        var best = life.Best(TimelineRows.Count);
        for (var i = 0; i < TimelineRows.Count; i++)
        {
            var shown = i < best.Count;
            TimelineRows[i].SetActive(shown);
            if (shown)
            {
                TimelineRows[i].Content = Calendar.ShortDate(best[i].Date) + "   " + best[i].Text;
            }
        }
        SubscriberChart.SetPoints(life.Days.Select(d => ((double)Calendar.DaysBetween(Game.FirstDay, d.Date), (double)d.Subscribers)));
        MoneyChart.SetPoints(life.Days.Select(d => ((double)Calendar.DaysBetween(Game.FirstDay, d.Date), d.Money)));
        ShowAchievements(life);
    }

    private void ShowTitleAndYears(EndedLife life)
    {
        ShowTitle(life.Title);
        var told = life.Milestones.Count;
        var ended = $"{life.Years} · {life.HowItEnded}";
        var counted = ended + $" · {StringFormater.AddCommas(told)} milestones, these say the most";
        // The count is told where the line has room for it beside the title.
        StoryLine.Content = told > TimelineRows.Count && TextMetrics.Width(counted, StoryLine.FontSize) <= StoryLine.Rect.Width ? counted : ended;
    }

    /// <summary>
    /// The ribbon shows the life's title, as wide as it needs at the end of the line of years, which takes the rest of
    /// the row; a life without a title has no ribbon.
    /// </summary>
    private void ShowTitle(string title)
    {
        LifeTitle.Content = title;
        if (LifeTitle.Parent is not { } ribbon)
        {
            return;
        }
        ribbon.SetActive(title.Length > 0);
        var right = StoryLineRight();
        var inset = Screens.EndScreen.RibbonInset;
        var width = title.Length == 0 ? 0 : Math.Min((right - StoryLine.Rect.X) / 2, TextMetrics.Width(title, LifeTitle.FontSize, bold: true) + (2 * inset) + 2);
        ribbon.Rect = ribbon.Rect with { X = right - width, Width = width };
        LifeTitle.Rect = LifeTitle.Rect with { Width = Math.Max(0, width - (2 * inset)) };
        StoryLine.Rect = StoryLine.Rect with { Width = Math.Max(0, right - width - (width > 0 ? Screens.EndScreen.RibbonGap : 0) - StoryLine.Rect.X) };
    }

    /// <summary>Where the row of the years and the ribbon ends: the ribbon's right edge as laid out.</summary>
    private float StoryLineRight() => LifeTitle.Parent is { } ribbon ? ribbon.Rect.X + ribbon.Rect.Width : StoryLine.Rect.X + StoryLine.Rect.Width;

    /// <summary>The timeline's rows and the achievements' line took a new size from a fresh build: both follow it.</summary>
    protected internal override void OnPageResized()
    {
        if (TimelineRows.Count > 0 && TimelineRows[0].Parent?.FindBehaviour<ColumnFlow>() is { } flow)
        {
            flow.RowHeight = TimelineRows[0].Rect.Height;
        }
        if (LifeEnding.Last is { } life)
        {
            ShowTitleAndYears(life);
            ShowAchievements(life);
        }
        // The rows that fit the card follow its new size.
        if (HeirCard is { ActiveSelf: true } && HeirOffers.Pending is { } offer)
        {
            Heirs?.Fill(offer);
        }
    }

    private void ShowAchievements(EndedLife life) =>
        NewAchievements.Content = life.NewAchievements.Count == 0
            ? "No new achievements in this life."
            : AchievementsLine(life.NewAchievements.Select(a => a.Name).ToList(), NewAchievements.Rect.Width, NewAchievements.FontSize);

    /// <summary>As many of the names as two lines hold, and how many more there are.</summary>
    public static string AchievementsLine(IReadOnlyList<string> names, float width, float size)
    {
        const string lead = "New achievements: ";
        // Tries the full list first and drops one name at a time until the line wraps to two lines
        // at most. With five names of which three fit, it ends in "and 2 more."
        for (var shown = names.Count; shown > 1; shown--)
        {
            var line = lead + string.Join(", ", names.Take(shown)) + (shown < names.Count ? $" and {StringFormater.AddCommas(names.Count - shown)} more." : ".");
            if (Screens.WrappedText.Lines(line, width, size) <= 2)
            {
                return line;
            }
        }
        // One name is the least shown and is returned unmeasured, even if it wraps further. The
        // list must not be empty; ShowAchievements handles that case before calling.
        return lead + names[0] + (names.Count > 1 ? $" and {StringFormater.AddCommas(names.Count - 1)} more." : ".");
    }

    /// <summary>Leaves the ended life behind: the screens that keep a life's choices start afresh, then the menu.</summary>
    public void Continue()
    {
        LeaveLife();
        MenuReturn.Show();
    }

    private static void LeaveLife()
    {
        DayJobHandler.Instance?.OnGameEnd();
        TeamAndEquipmentHandler.Instance?.OnGameEnd();
    }
}
