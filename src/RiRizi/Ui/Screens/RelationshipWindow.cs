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

    private const float MaxStrengthShown = 1000;
    private const int LongestVacation = 30;
    private const float FirstVacationLength = 7;

    /// <summary>Between two date buttons side by side, and between their rows.</summary>
    private const float ButtonGap = 12;

    /// <summary>How far the blocker reaches past the date buttons.</summary>
    private const float BlockerBleed = 8;

    /// <summary>The window's sizes: the design's, and a tighter set for a small page, where every text still reads at 10 pixels.</summary>
    private sealed record Sizes(
        float CardWidth, float CardPad, float PictureTop, float PictureSize, float NameGap, float NameSize, float NameHeight,
        float HappinessSize, float HappinessHeight, float StrengthGap, float LabelSize, float LabelHeight, float BarHeight,
        float NoteGap, float NoteSize, float ButtonHeight, float DatesGap, float DatesHeadingSize, float DatesHeadingHeight, float BlockerSize);

    private static readonly Sizes Design = new(
        CardWidth: 420, CardPad: 20, PictureTop: 24, PictureSize: 160, NameGap: 16, NameSize: 28, NameHeight: 40,
        HappinessSize: 20, HappinessHeight: 30, StrengthGap: 16, LabelSize: 17, LabelHeight: 26, BarHeight: 24,
        NoteGap: 20, NoteSize: 17, ButtonHeight: 52, DatesGap: 20, DatesHeadingSize: 22, DatesHeadingHeight: 30, BlockerSize: 22);

    private static readonly Sizes CompactSizes = new(
        CardWidth: 400, CardPad: 16, PictureTop: 12, PictureSize: 100, NameGap: 8, NameSize: 22, NameHeight: 30,
        HappinessSize: 16, HappinessHeight: 24, StrengthGap: 8, LabelSize: 15, LabelHeight: 20, BarHeight: 20,
        NoteGap: 8, NoteSize: 15, ButtonHeight: 38, DatesGap: 10, DatesHeadingSize: 18, DatesHeadingHeight: 26, BlockerSize: 18);

    private static Sizes Size => ProfileWindowFrame.Compact ? CompactSizes : Design;

    private static float CardX => ProfileWindowFrame.Margin;

    private static float CardY => ProfileWindowFrame.Top;

    private static float CardHeight => ProfileWindowFrame.Bottom - CardY;

    private static float ActionsX => CardX + Size.CardWidth + ProfileWindowFrame.Margin;

    private static float ActionsWidth => ProfileWindowFrame.Width - ProfileWindowFrame.Margin - ActionsX;

    /// <summary>Adds the window and, after it, the candidate and vacation popups to <paramref name="parent"/>; all start hidden.</summary>
    public static Node Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "RelationshipWindow", "Relationship", "RelationshipClose");
        var candidate = ConfirmationPopup.Build(parent, "DateThisPersonPopup", "Someone New", "DateThisPersonYes", "DateThisPersonNo", withPicture: true);
        var vacation = ConfirmationPopup.Build(parent, "VacationPopup", "Vacation Getaway", "VacationGo", "VacationCancel", yesLabel: "Go", noLabel: "Cancel");
        var answer = ProposalAnswerPopup(parent);
        var propose = ConfirmationPopup.Build(parent, "ProposePopup", "Propose", "ProposeYes", "ProposeNo", yesLabel: "Propose", noLabel: "Not now");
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
            ProposeQuestion = propose.Root,
            ProposeQuestionText = propose.Question,
            avatarSprites = [.. Enumerable.Range(0, PartnerPictures).Select(i => new Sprite("partner/" + i))],
        };
        AddPartnerCard(window, handler);
        AddActions(window, handler, candidate, vacation);
        AddVacationLength(vacation, handler);
        candidate.Answer(() => handler.DateThisPersonScript(true), () => handler.DateThisPersonScript(false));
        propose.Answer(handler.Propose);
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
        var size = Size;
        var card = new LayoutRect(CardX, CardY, size.CardWidth, CardHeight);
        var picture = new LayoutRect((size.CardWidth - size.PictureSize) / 2, size.PictureTop, size.PictureSize, size.PictureSize);
        var single = handler.NotInRelationshipPicture = window.Add(new Node("NotInRelationshipPicture", card) { Style = Styles.Panel });
        single.Add(new Image("NoPartnerPicture", picture) { Style = Styles.Avatar });
        var singleNote = single.Add(new Text("NoPartnerNote", default, "You are single. Find a partner to start dating.")
        {
            Style = Styles.Muted,
            FontSize = size.NoteSize + 1,
            Align = TextAlign.Center,
        });
        var together = handler.InRelationshipPicture = window.Add(new Node("InRelationshipPicture", card) { Style = Styles.Panel });
        handler.CurrentDatePicture = together.Add(new Image("CurrentDatePicture", picture) { Style = Styles.Avatar });
        var partnerNote = together.Add(new Text("PartnerNote", default,
            "Dates and the hours you spend together keep the relationship strong. A strong one makes you happier every week.")
        {
            Style = Styles.Muted,
            FontSize = size.NoteSize,
            Align = TextAlign.Center,
        });

        // Under the picture, down the card: the partner's name, the weekly happiness, and the strength with its caption.
        var column = new ColumnStack(window, 0, CardX + size.CardPad, width: size.CardWidth - (2 * size.CardPad),
            top: CardY + size.PictureTop + size.PictureSize + size.NameGap);
        handler.CurrentDateName = column.Add(new Text("CurrentDateName", default) { Style = Styles.Heading, FontSize = size.NameSize, Align = TextAlign.Center }, size.NameHeight);
        handler.CurrentDateHappinessPerWeek = column.Add(new Text("CurrentDateHappinessPerWeek", default) { FontSize = size.HappinessSize, Align = TextAlign.Center }, size.HappinessHeight);
        column.Gap(size.StrengthGap);
        column.Add(new Text("RelationshipStrengthLabel", default, "Relationship strength") { Style = Styles.Muted, FontSize = size.LabelSize }, size.LabelHeight);
        handler.RelationshipStrength = column.Add(new Slider("RelationshipStrength", default)
        {
            Interactable = false,
            Style = Styles.Progress,
        }, size.BarHeight);
        handler.RelationshipStrength.Max = MaxStrengthShown;
        // Drawn over the bar above, which moves only as the window opens: this one follows every date and day.
        handler.StrengthNow = handler.RelationshipStrength.Add(new Slider("RelationshipStrengthNow", handler.RelationshipStrength.Rect with { X = 0, Y = 0 })
        {
            Interactable = false,
            Style = Styles.Progress,
        });
        handler.StrengthNow.Max = MaxStrengthShown;

        // The notes take the rest of the card below the bar.
        var noteTop = column.Y - CardY + size.NoteGap;
        singleNote.Rect = partnerNote.Rect = new LayoutRect(size.CardPad, noteTop, size.CardWidth - (2 * size.CardPad), CardHeight - noteTop - size.CardPad);
        // With life events on, what a proposal needs takes the note's place.
        handler.YesTarget = together.Add(new Text("RelationshipYesTarget", partnerNote.Rect)
        {
            Style = Styles.Body,
            FontSize = size.NoteSize,
            Align = TextAlign.Center,
        });
        handler.PartnerNote = partnerNote;
        handler.YesTarget.SetActive(false);
    }

    /// <summary>Down the right of the window: finding and leaving a partner, the dates two by two under their blocker, and a note.</summary>
    private static void AddActions(Node window, RelationshipHandler handler, ConfirmationPopup candidate, ConfirmationPopup vacation)
    {
        var size = Size;
        var buttonWidth = (ActionsWidth - ButtonGap) / 2;
        var column = new ColumnStack(window, 0, ActionsX, gap: 0, width: ActionsWidth, top: CardY);
        var top = column.Row(size.ButtonHeight, ButtonGap);
        handler.FindRelationship = top.Start(new Button("FindRelationship", default, "Find a Partner")
        {
            Style = Styles.Primary,
        }, buttonWidth);
        handler.FindRelationship.Clicked += handler.FindRelationshipScript;
        handler.FindRelationship.Clicked += handler.DateThisPersonInit;
        handler.FindRelationship.Clicked += candidate.Open;
        handler.Breakup = top.Start(new Button("Breakup", default, "Break Up")
        {
            Style = Styles.Danger,
        }, buttonWidth);
        // Breaking up cannot be undone: the partner is gone for good, so it asks first.
        var breakup = ConfirmationPopup.Build(window.Parent!, "BreakupPopup", "Break Up", "BreakupYes", "BreakupNo", yesLabel: "Break up", noLabel: "Stay");
        breakup.Yes.Style = Styles.Danger;
        breakup.Answer(handler.LeaveRelationship);
        handler.Breakup.Clicked += () =>
        {
            breakup.Question.Content = handler.BreakupQuestion();
            breakup.Open();
        };

        column.Gap(size.DatesGap);
        column.Add(new Text("DatesHeading", default, "Dates") { Style = Styles.Heading, FontSize = size.DatesHeadingSize }, size.DatesHeadingHeight);
        column.Gap(size.DatesGap / 2);
        (string Name, string Label, Action Go)[] dates =
        [
            ("GiveChocolate", "Chocolate ($10)", handler.GiveChocolate),
            ("StreamAndChill", "Stream and Chill", handler.StreamAndChill),
            ("RomanticDinner", "Dinner ($120)", handler.RomanticDinner),
            ("BuyFancyGift", "Fancy Gift ($80)", handler.BuyFancyGift),
            ("Massage", "Massage ($120)", handler.Massage),
            ("VacationGetaway", "Vacation Getaway", vacation.Open),
            ("Propose", "Propose", handler.AskToPropose),
        ];
        var datesTop = column.Y;
        var buttons = new List<Node>();
        RowStack? row = null;
        for (var i = 0; i < dates.Length; i++)
        {
            if (i % 2 == 0)
            {
                column.Gap(i == 0 ? 0 : ButtonGap);
                row = column.Row(size.ButtonHeight, ButtonGap);
            }
            var button = row!.Start(new Button(dates[i].Name, default, dates[i].Label) { Style = Styles.Secondary }, buttonWidth);
            button.Clicked += dates[i].Go;
            buttons.Add(button);
        }
        // Over the date buttons, a little beyond them on every side.
        var blocked = new LayoutRect(ActionsX - BlockerBleed, datesTop - BlockerBleed, ActionsWidth + (2 * BlockerBleed), column.Y - datesTop + (2 * BlockerBleed));
        var blocker = window.Add(new Node("BlockerSoYouMissTheCrimp", blocked)
        {
            Style = Styles.Cover,
        });
        blocker.Add(new Text("BlockerNote", blocked with { X = 0, Y = 0 }, "Find a partner to go on dates")
        {
            Style = Styles.Heading,
            FontSize = size.BlockerSize,
            Align = TextAlign.Center,
        });
        blocker.AddBehaviour(new ControlCover([.. buttons]));
        handler.BlockerSoYouMissTheCrimp = blocker;
        column.Gap(size.DatesGap);
        column.Add(new Text("DatesNote", default,
            "A date means more the longer it has been since the last of its kind. A vacation's days are taken from the next days on.")
        {
            Style = Styles.Muted,
            FontSize = size.NoteSize,
        }, ProfileWindowFrame.Bottom - column.Y);
    }

    /// <summary>The vacation popup's length, whole days from one to a month.</summary>
    private static void AddVacationLength(ConfirmationPopup vacation, RelationshipHandler handler)
    {
        handler.VacationDurationText = vacation.Question;
        var question = vacation.Question.Rect = vacation.Question.Rect with { Y = 84, Height = 40 };
        // Under the length, a little narrower than it, with room between it and the answers.
        var slider = vacation.Root.Add(new Slider("VacationDuration", question with { X = question.X + 32, Y = question.Y + question.Height + 20, Width = question.Width - 64 })
        {
            WholeNumbers = true,
        });
        slider.Max = LongestVacation;
        slider.Min = 1;
        slider.SetValueWithoutNotify(FirstVacationLength);
        slider.ValueChanged += _ => handler.VacationOnValueChanged();
        handler.VacationDuration = slider;
        handler.VacationOnValueChanged();
    }
}
