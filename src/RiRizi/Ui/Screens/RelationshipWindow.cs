using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Lays out the relationship window: the partner card on the left, finding and leaving a partner and the dates on the
/// right, and the candidate and vacation popups.
/// </summary>
public static class RelationshipWindow
{
    /// <summary>Partner pictures: women at 0 to 8, men at 10 to 18; 9 sits between them and is never drawn.</summary>
    private const int PartnerPictures = 19;

    private const float CardX = ProfileWindowFrame.Margin;
    private const float CardY = ProfileWindowFrame.Top;
    private const float CardWidth = 420;
    private static float CardHeight => ProfileWindowFrame.Height - CardY - 16;
    private const float CardPad = 20;
    private const float PictureSize = 160;
    private const float NameTop = 200;
    private const float ActionsX = CardX + CardWidth + 24;
    private const float ActionsWidth = ProfileWindowFrame.Width - ProfileWindowFrame.Margin - ActionsX;
    private const float ButtonWidth = (ActionsWidth - 12) / 2;
    private const float ButtonHeight = 52;
    private const float DatesTop = 176;
    private const float MaxStrengthShown = 1000;
    private const int LongestVacation = 30;
    private const float FirstVacationLength = 7;

    /// <summary>Adds the window and, after it, the candidate and vacation popups to <paramref name="parent"/>; all start hidden.</summary>
    public static Node Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "RelationshipWindow", "Relationship", "RelationshipClose");
        var candidate = ConfirmationPopup.Build(parent, "DateThisPersonPopup", "Someone New", "DateThisPersonYes", "DateThisPersonNo", withPicture: true);
        var vacation = ConfirmationPopup.Build(parent, "VacationPopup", "Vacation Getaway", "VacationGo", "VacationCancel", yesLabel: "Go", noLabel: "Cancel");
        var answer = ProposalAnswerPopup(parent);
        var handler = new RelationshipHandler
        {
            DateThisPersonPopup = candidate.Root,
            DateThisPersonMessage = candidate.Question,
            DateThisPersonImage = candidate.Picture!,
            VacationPopup = vacation.Root,
            ProposalPopup = answer.Root,
            ProposalHeading = (Text)answer.Root.Find("ProposalAnswerHeading")!,
            ProposalLine = answer.Question,
            ProposalPicture = answer.Picture,
            avatarSprites = [.. Enumerable.Range(0, PartnerPictures).Select(i => new Sprite("partner/" + i))],
        };
        AddPartnerCard(window, handler);
        AddActions(window, handler, candidate, vacation);
        AddVacationLength(vacation, handler);
        candidate.Answer(() => handler.DateThisPersonScript(true), () => handler.DateThisPersonScript(false));
        vacation.Answer(() => handler.VacationGetaway((int)handler.VacationDuration.Value));
        window.AddBehaviour(handler);
        return window;
    }

    /// <summary>The partner's answer to a proposal, with their picture and one button to close it.</summary>
    private static ConfirmationPopup ProposalAnswerPopup(Node parent)
    {
        var answer = ConfirmationPopup.Build(parent, "ProposalAnswer", "", "ProposalAnswerClose", "ProposalAnswerNo", withPicture: true, yesLabel: "OK");
        answer.No.SetActive(false);
        answer.Yes.Rect = answer.Yes.Rect with { X = (answer.Root.Rect.Width - answer.Yes.Rect.Width) / 2 };
        answer.Root.Dismiss = answer.Yes;
        answer.Answer(() => { });
        return answer;
    }

    /// <summary>The two backgrounds, one for a partner (with their picture) and one for being single, then what lies on both.</summary>
    private static void AddPartnerCard(Node window, RelationshipHandler handler)
    {
        var card = new LayoutRect(CardX, CardY, CardWidth, CardHeight);
        var picture = new LayoutRect((CardWidth - PictureSize) / 2, 24, PictureSize, PictureSize);
        var single = handler.NotInRelationshipPicture = window.Add(new Node("NotInRelationshipPicture", card) { Style = Styles.Panel });
        single.Add(new Image("NoPartnerPicture", picture) { Style = Styles.Avatar });
        single.Add(new Text("NoPartnerNote", new LayoutRect(CardPad, 372, CardWidth - (2 * CardPad), 80), "You are single. Find a partner to start dating.")
        {
            Style = Styles.Muted,
            FontSize = 18,
            Align = TextAlign.Center,
        });
        var together = handler.InRelationshipPicture = window.Add(new Node("InRelationshipPicture", card) { Style = Styles.Panel });
        handler.CurrentDatePicture = together.Add(new Image("CurrentDatePicture", picture) { Style = Styles.Avatar });
        together.Add(new Text("PartnerNote", new LayoutRect(CardPad, 372, CardWidth - (2 * CardPad), 80),
            "Dates and the hours you spend together keep the relationship strong. A strong one makes you happier every week.")
        {
            Style = Styles.Muted,
            FontSize = 17,
            Align = TextAlign.Center,
        });

        // Under the picture, down the card: the partner's name, the weekly happiness, and the strength with its caption.
        var column = new ColumnStack(window, 0, CardX + CardPad, gap: 4, width: CardWidth - (2 * CardPad));
        column.Gap(CardY + NameTop);
        handler.CurrentDateName = column.Add(new Text("CurrentDateName", default) { Style = Styles.Heading, FontSize = 28, Align = TextAlign.Center }, 40);
        handler.CurrentDateHappinessPerWeek = column.Add(new Text("CurrentDateHappinessPerWeek", default) { Align = TextAlign.Center }, 30);
        column.Gap(16);
        column.Add(new Text("RelationshipStrengthLabel", default, "Relationship strength") { Style = Styles.Muted, FontSize = 17 }, 26);
        handler.RelationshipStrength = column.Add(new Slider("RelationshipStrength", default)
        {
            Interactable = false,
            Style = Styles.Progress,
        }, 24);
        handler.RelationshipStrength.Max = MaxStrengthShown;
        // Drawn over the bar above, which moves only as the window opens: this one follows every date and day.
        var bar = handler.RelationshipStrength.Rect;
        handler.StrengthNow = handler.RelationshipStrength.Add(new Slider("RelationshipStrengthNow", new LayoutRect(0, 0, bar.Width, bar.Height))
        {
            Interactable = false,
            Style = Styles.Progress,
        });
        handler.StrengthNow.Max = MaxStrengthShown;
    }

    private static void AddActions(Node window, RelationshipHandler handler, ConfirmationPopup candidate, ConfirmationPopup vacation)
    {
        handler.FindRelationship = window.Add(new Button("FindRelationship", new LayoutRect(ActionsX, CardY, ButtonWidth, ButtonHeight), "Find a Partner")
        {
            Style = Styles.Primary,
        });
        handler.FindRelationship.Clicked += handler.FindRelationshipScript;
        handler.FindRelationship.Clicked += handler.DateThisPersonInit;
        handler.FindRelationship.Clicked += candidate.Open;
        handler.Breakup = window.Add(new Button("Breakup", new LayoutRect(ActionsX + ButtonWidth + 12, CardY, ButtonWidth, ButtonHeight), "Break Up")
        {
            Style = Styles.Danger,
        });
        // Breaking up cannot be undone: the partner is gone for good, so it asks first.
        var breakup = ConfirmationPopup.Build(window.Parent!, "BreakupPopup", "Break Up", "BreakupYes", "BreakupNo", yesLabel: "Break up", noLabel: "Stay");
        breakup.Yes.Style = Styles.Danger;
        breakup.Answer(handler.LeaveRelationship);
        handler.Breakup.Clicked += () =>
        {
            breakup.Question.Content = handler.BreakupQuestion();
            breakup.Open();
        };

        window.Add(new Text("DatesHeading", new LayoutRect(ActionsX, DatesTop - 40, ActionsWidth, 30), "Dates") { Style = Styles.Heading, FontSize = 22 });
        (string Name, string Label, Action Go)[] dates =
        [
            ("GiveChocolate", "Chocolate ($10)", handler.GiveChocolate),
            ("StreamAndChill", "Stream and Chill", handler.StreamAndChill),
            ("RomanticDinner", "Dinner ($120)", handler.RomanticDinner),
            ("BuyFancyGift", "Fancy Gift ($80)", handler.BuyFancyGift),
            ("Massage", "Massage ($120)", handler.Massage),
            ("VacationGetaway", "Vacation Getaway", vacation.Open),
            ("Propose", "Propose", handler.Propose),
        ];
        var buttons = new List<Node>();
        for (var i = 0; i < dates.Length; i++)
        {
            var rect = new LayoutRect(ActionsX + (i % 2 * (ButtonWidth + 12)), DatesTop + (i / 2 * (ButtonHeight + 12)), ButtonWidth, ButtonHeight);
            var button = window.Add(new Button(dates[i].Name, rect, dates[i].Label) { Style = Styles.Secondary });
            button.Clicked += dates[i].Go;
            buttons.Add(button);
        }
        var rows = (dates.Length + 1) / 2;
        var blocker = window.Add(new Node("BlockerSoYouMissTheCrimp",
            new LayoutRect(ActionsX - 8, DatesTop - 8, ActionsWidth + 16, (rows * (ButtonHeight + 12)) + 4))
        {
            Style = Styles.Cover,
        });
        blocker.Add(new Text("BlockerNote", new LayoutRect(0, 0, ActionsWidth + 16, (rows * (ButtonHeight + 12)) + 4), "Find a partner to go on dates")
        {
            Style = Styles.Heading,
            FontSize = 22,
            Align = TextAlign.Center,
        });
        blocker.AddBehaviour(new ControlCover([.. buttons]));
        handler.BlockerSoYouMissTheCrimp = blocker;
        window.Add(new Text("DatesNote", new LayoutRect(ActionsX, 440, ActionsWidth, 90),
            "A date means more the longer it has been since the last of its kind. A vacation's days are taken from the next days on.")
        {
            Style = Styles.Muted,
            FontSize = 17,
        });
    }

    /// <summary>The vacation popup's length, whole days from one to a month.</summary>
    private static void AddVacationLength(ConfirmationPopup vacation, RelationshipHandler handler)
    {
        handler.VacationDurationText = vacation.Question;
        vacation.Question.Rect = vacation.Question.Rect with { Y = 84, Height = 40 };
        var slider = vacation.Root.Add(new Slider("VacationDuration", new LayoutRect(64, 144, 492, 40)) { WholeNumbers = true });
        slider.Max = LongestVacation;
        slider.Min = 1;
        slider.SetValueWithoutNotify(FirstVacationLength);
        slider.ValueChanged += _ => handler.VacationOnValueChanged();
        handler.VacationDuration = slider;
        handler.VacationOnValueChanged();
    }
}
