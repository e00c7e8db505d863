using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The relationship window: looking for a partner and answering a candidate, the dates, the partner's picture, name
/// and weekly happiness, and the breakup.
/// </summary>
public sealed class RelationshipHandler : Behaviour, IPartnerPictures
{
    public static RelationshipHandler? Instance { get => World.Current.Find<RelationshipHandler>(); set => World.Current.Put(value); }
    private sealed class State
    {
        public bool InRelationship;
        public Relationship? CurrentRelationship;
    }

    private static State S => World.Current.Get<State>();

    public static bool inRelationship { get => S.InRelationship; set => S.InRelationship = value; }
    public static Relationship? currentRelationship { get => S.CurrentRelationship; set => S.CurrentRelationship = value; }

    // Strength shown while there is nobody to measure.
    private const float NoStrength = 250;

    public Slider RelationshipStrength = null!;

    /// <summary>The bar the player sees, kept to the strength as it is; null in a layout without it.</summary>
    public Slider? StrengthNow;
    public Button FindRelationship = null!;
    public Button Breakup = null!;
    public Node BlockerSoYouMissTheCrimp = null!;
    public Node InRelationshipPicture = null!;
    public Node NotInRelationshipPicture = null!;
    public Node VacationPopup = null!;
    public Node DateThisPersonPopup = null!;
    public Slider VacationDuration = null!;
    public Text VacationDurationText = null!;
    public Text CurrentDateName = null!;
    public Image CurrentDatePicture = null!;
    public Text CurrentDateHappinessPerWeek = null!;
    public Text DateThisPersonMessage = null!;
    public Image DateThisPersonImage = null!;

    /// <summary>The partner's answer to a proposal, while life events are on; null in a layout without it.</summary>
    public Node? ProposalPopup;
    public Text? ProposalHeading;
    public Text? ProposalLine;
    public Image? ProposalPicture;

    /// <summary>The question before a proposal, saying what the wedding costs; null in a layout without it.</summary>
    public Node? ProposeQuestion;
    public Text? ProposeQuestionText;

    /// <summary>Under the strength bar, with life events on: how strong it must be for a yes, and how far off that is.</summary>
    public Text? YesTarget;

    /// <summary>The note on dates that <see cref="YesTarget"/> stands in for while it shows.</summary>
    public Text? PartnerNote;

    /// <summary>Partner pictures by <see cref="Player.AvatarIndex"/>: women at 0 to 8, men at 10 to 18.</summary>
    public List<Sprite> avatarSprites = [];

    private static Player User => GameHandler.current!.user;

    IReadOnlyList<Sprite> IPartnerPictures.PartnerPictures => avatarSprites;

    protected override void Awake()
    {
        Instance = this;
        World.Current.Put<IPartnerPictures>(this);
    }

    protected override void OnEnable() => ShowRefresh();

    protected override void OnDisable()
    {
        VacationPopup.SetActive(false);
        DateThisPersonPopup.SetActive(false);
    }

    protected override void Update()
    {
        if (Frame.Count % 10 == 0)
        {
            DateUpdater();
            // The partner's day and the dates move the strength while the window stays open.
            ShowStrength();
        }
    }

    /// <summary>The partner's name, picture and weekly happiness; the strength bar is left to the show refresh.</summary>
    public void DateUpdater()
    {
        if (currentRelationship is null)
        {
            CurrentDateName.Content = "None";
            CurrentDateHappinessPerWeek.Content = "Happiness / week: 0";
            RelationshipStrength.Value = NoStrength;
            ShowYesTarget();
            return;
        }
        var partner = currentRelationship.significantOther;
        CurrentDateName.Content = GameHandler.current is { } life && ReferenceEquals(Spouse(life), currentRelationship)
            ? "Married to " + partner.name
            : partner.name;
        CurrentDatePicture.Sprite = Aged(avatarSprites[partner.AvatarIndex], partner);
        CurrentDateHappinessPerWeek.Content = "Happiness / week: " + StringFormater.DefaultText(currentRelationship.GetHappinessMod() * 7);
        ShowYesTarget();
    }

    /// <summary>With life events on, the goal for a yes on the bar and in words; off, or with nobody, neither shows.</summary>
    private void ShowYesTarget()
    {
        var bar = StrengthNow ?? RelationshipStrength;
        var game = GameHandler.current;
        if (!LifeEvents.On || game is null || currentRelationship is not { } relationship)
        {
            bar.Mark = null;
            YesTarget?.SetActive(false);
            PartnerNote?.SetActive(true);
            return;
        }
        var married = Marriage.IsMarried(game);
        bar.Mark = married ? null : Marriage.YesStrength(relationship);
        if (YesTarget is null)
        {
            return;
        }
        YesTarget.SetActive(true);
        PartnerNote?.SetActive(false);
        YesTarget.Content = married ? $"Married. A divorce would cost {NumberStyle.Money(Marriage.DivorceCost(game))}." : YesTargetText(relationship, game.user);
    }

    /// <summary>The strength a yes needs, marked on the bar, and about how long the days alone take to get there.</summary>
    public static string YesTargetText(Relationship relationship, Player me)
    {
        var goal = NumberStyle.Count(MathF.Ceiling(Marriage.YesStrength(relationship)));
        return Marriage.WeeksToYes(relationship, me) switch
        {
            0 => $"Strong enough for a yes to a proposal (the mark, {goal}).",
            { } weeks => $"A yes needs strength {goal} (the mark): about {NumberStyle.Count(weeks)} {(weeks == 1 ? "week" : "weeks")} at these hours.",
            null => $"A yes needs strength {goal} (the mark): more hours together or dates will get it there.",
        };
    }

    /// <summary>"Married to …" while the player is married, which only life events make them; else null.</summary>
    public static string? MarriedLine(Game life) => Spouse(life) is { } spouse ? "Married to " + spouse.significantOther.name : null;

    /// <summary>The player's spouse as the screens show one: only life events marry.</summary>
    public static Relationship? Spouse(Game life) => LifeEvents.On ? Marriage.Spouse(life) : null;

    public void GiveChocolate() => Dated(RelationshipCommands.GiveChocolate(GameHandler.current!));

    public void StreamAndChill() => Dated(RelationshipCommands.StreamAndChill(GameHandler.current!));

    public void VacationGetaway(int i) => Dated(RelationshipCommands.VacationGetaway(GameHandler.current!, i));

    public void RomanticDinner() => Dated(RelationshipCommands.RomanticDinner(GameHandler.current!));

    public void BuyFancyGift() => Dated(RelationshipCommands.BuyFancyGift(GameHandler.current!));

    public void Massage() => Dated(RelationshipCommands.Massage(GameHandler.current!));

    // Partners are born the player's age, so they grow old together.
    private static Sprite Aged(Sprite picture, Player person) =>
        GameHandler.current is { } life ? AgeBands.Picture(picture, AgeBands.AgeOn(person, life.date)) : picture;

    /// <summary>
    /// The Propose button: with life events on, it first asks, saying what the wedding would cost and whether the
    /// relationship is strong enough; off, or once married, it proposes at once.
    /// </summary>
    public void AskToPropose()
    {
        if (LifeEvents.On && ProposeQuestion is not null && ProposeQuestionText is not null && GameHandler.current is { } life
            && currentRelationship is { } partner && !Marriage.IsMarried(life))
        {
            var name = partner.significantOther.name;
            var ready = Marriage.WouldSayYes(partner)
                ? $"The relationship is strong enough for {name} to say yes."
                : $"{name} will say not yet: a yes needs strength {NumberStyle.Count(MathF.Ceiling(Marriage.YesStrength(partner)))}, and it is {NumberStyle.Count(MathF.Floor(partner.Strength))} now.";
            ProposeQuestionText.Content = $"Propose to {name}? A yes is the wedding at once, and it costs {NumberStyle.Money(Marriage.WeddingCost(life))}: a tenth of your money, never less than $2,000. {ready}";
            ProposeQuestion.SetActive(true);
            return;
        }
        Propose();
    }

    /// <summary>
    /// With life events on, the partner answers, and a yes is the wedding. Off, a proposal changes nothing in the life,
    /// so the story is told of it here, and the player hears it was made.
    /// </summary>
    public void Propose()
    {
        if (GameHandler.current is { } life && life.user.myRelationship is { } asked
            && RelationshipCommands.Propose(life).Answer is { } answer && ProposalPopup is not null)
        {
            ProposalHeading!.Content = answer.Heading;
            ProposalLine!.Content = answer.Line;
            if (ProposalPicture is not null)
            {
                ProposalPicture.Sprite = Aged(avatarSprites[asked.significantOther.AvatarIndex], asked.significantOther);
            }
            ProposalPopup.SetActive(true);
        }
        DateUpdater();
    }

    /// <summary>A candidate partner, waiting for the player's answer.</summary>
    public void FindRelationshipScript() => RelationshipCommands.LookForPartner(GameHandler.current!);

    /// <summary>The candidate's picture and question, by how compatible the two seem.</summary>
    public void DateThisPersonInit()
    {
        var candidate = User.potentialRelationship!;
        DateThisPersonImage.Sprite = Aged(avatarSprites[candidate.significantOther.AvatarIndex], candidate.significantOther);
        DateThisPersonMessage.Content = candidate.significantOther.name + " is interested in you. " + BandMessage(candidate.Compatability);
        // Dating someone new ends a marriage: the question says so, and what it costs.
        if (LifeEvents.On && GameHandler.current is { } life && Marriage.Spouse(life) is { } spouse)
        {
            DateThisPersonMessage.Content += $" Yes means divorcing {spouse.significantOther.name}, which costs {NumberStyle.Money(Marriage.DivorceCost(life))}.";
        }
    }

    /// <summary>Yes replaces any partner with the candidate; either way the candidate is gone.</summary>
    public void DateThisPersonScript(bool yes)
    {
        RelationshipCommands.AnswerCandidate(GameHandler.current!, yes);
        ShowRefresh();
    }

    public void LeaveRelationship()
    {
        RelationshipCommands.BreakUp(GameHandler.current!);
        currentRelationship = null;
        inRelationship = false;
        CurrentDateName.Content = "N/A";
        CurrentDateHappinessPerWeek.Content = "Happiness / week: 0";
        RelationshipStrength.Value = NoStrength;
        InRelationshipPicture.SetActive(false);
        NotInRelationshipPicture.SetActive(true);
        // The dates act on the partner, so they close with the relationship, as they are when the window opens single.
        BlockerSoYouMissTheCrimp.SetActive(true);
        Breakup.SetActive(false);
        ShowStrength();
    }

    /// <summary>What the breakup asks: a divorce says what it costs.</summary>
    public string BreakupQuestion()
    {
        if (LifeEvents.On && GameHandler.current is { } life && Marriage.Spouse(life) is { } spouse)
        {
            return $"Divorce {spouse.significantOther.name}? A divorce costs {NumberStyle.Money(Marriage.DivorceCost(life))} and a good deal of happiness.";
        }
        return $"Break up with {CurrentDateName.Content}? The relationship ends for good, and your hours together go back to your free time.";
    }

    public void VacationOnValueChanged() => VacationDurationText.Content = StringFormater.DefaultText(VacationDuration.Value) + " Days";

    /// <summary>After a date: the partner's line and the bar show what it gave.</summary>
    private void Dated(ActResult date)
    {
        if (date.Done)
        {
            DateUpdater();
            ShowStrength();
        }
    }

    /// <summary>The live bar: the strength of now, or what the window's own bar shows while there is nobody.</summary>
    private void ShowStrength()
    {
        if (StrengthNow is not null)
        {
            StrengthNow.Value = currentRelationship is { } relationship ? relationship.Strength : RelationshipStrength.Value;
        }
    }

    public static string BandMessage(float compatability) => compatability switch
    {
        < 0.2f => "You don't seem compatible at all.  Would you like to start dating anyways?",
        < 0.4f => "You don't seem very compatible.  Would you like to start dating anyways?",
        < 0.6f => "You seem somewhat compatible.  Would you like to start dating?",
        < 0.8f => "You seem pretty compatible.  Would you like to start dating?",
        _ => "You seem incredibly compatible.  Would you like to start dating?",
    };

    private void ShowRefresh()
    {
        var user = User;
        inRelationship = user.inRelationship;
        currentRelationship = user.myRelationship;
        DateUpdater();
        BlockerSoYouMissTheCrimp.SetActive(!inRelationship);
        Breakup.SetActive(inRelationship);
        InRelationshipPicture.SetActive(inRelationship);
        NotInRelationshipPicture.SetActive(!inRelationship);
        if (inRelationship)
        {
            RelationshipStrength.Value = currentRelationship!.Strength;
        }
        ShowStrength();
    }
}
