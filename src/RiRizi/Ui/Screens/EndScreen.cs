using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the end of a life: a heading for death or retirement, the score line by line, and the way on.</summary>
public static class EndScreen
{
    private const float CardWidth = 720;
    private const float CardHeight = 640;
    private const float Margin = 56;
    private const float RowTop = 150;
    private const float RowStep = 46;

    public static Node Build()
    {
        var root = new Node(ScreenNames.EndScreen, ScreenLayout.Full) { Style = Styles.Screen };
        var card = root.Add(new Node("EndCard", ScreenLayout.Centered(CardWidth, CardHeight)) { Style = Styles.Panel });
        var handler = new EndScreenHandler
        {
            Death = AddHeading(card, "EndDeathHeading", "Your Life Has Ended", "Death halves what this life earns."),
            Retirement = AddHeading(card, "EndRetirementHeading", "You Retired", "Retiring alive earns a fifth more."),
            FinancialCredits = ValueRow.Add(card, "EndFinancialCredits", "Money", Row(0), Margin),
            SubCredits = ValueRow.Add(card, "EndSubCredits", "Subscribers", Row(1), Margin),
            HappinessModifier = ValueRow.Add(card, "EndHappinessModifier", "Happiness", Row(2), Margin),
            AgeModifier = ValueRow.Add(card, "EndAgeModifier", "Length of life", Row(3), Margin),
            DeathModifier = ValueRow.Add(card, "EndDeathModifier", "Death", Row(4), Margin),
            RetirementModifier = ValueRow.Add(card, "EndRetirementModifier", "Retirement", Row(5), Margin),
        };
        var totalY = Row(6) + 20;
        card.Add(new Text("EndTotalLabel", new LayoutRect(Margin, totalY, 360, 52), "Credits earned") { Style = Styles.Heading, FontSize = 28 });
        handler.TotalCredits = card.Add(new Text("EndTotalCredits", new LayoutRect(CardWidth - Margin - 240, totalY, 240, 52))
        {
            Style = Styles.Money,
            FontSize = 34,
            Align = TextAlign.Right,
        });

        var next = card.Add(new Button("EndContinue", new LayoutRect((CardWidth - 260) / 2, CardHeight - 84, 260, 56), "Continue")
        {
            Style = Styles.Primary,
        });
        next.Clicked += handler.Continue;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }

    private static Node AddHeading(Node card, string name, string heading, string line)
    {
        var node = card.Add(new Node(name, new LayoutRect(0, 28, CardWidth, 100)));
        node.Add(new Text(name + "Title", new LayoutRect(0, 0, CardWidth, 56), heading)
        {
            Style = Styles.Title,
            FontSize = 42,
            Align = TextAlign.Center,
        });
        node.Add(new Text(name + "Line", new LayoutRect(0, 60, CardWidth, 30), line) { Style = Styles.Muted, Align = TextAlign.Center });
        return node;
    }

    private static float Row(int row) => RowTop + (row * RowStep);
}
