using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The card of a life event: its title, what happened, and a row for each choice, its button and what it does. The
/// card is as tall as its text and its choices, measured when an event is shown.
/// </summary>
public static class LifeEventCard
{
    public const string Name = "LifeEventCard";

    private const float Width = 760;
    private const float Margin = 32;
    private const float HeadingHeight = 44;
    private const float Gap = 16;
    private const float BodySize = 20;
    private const float ButtonWidth = 250;
    private const float RowHeight = 52;
    private const float EffectSize = 17;
    private const float HintHeight = 24;
    private const float BuiltHeight = 400;

    /// <summary>The card's foot line, the same on every event.</summary>
    public const string Hint = "Choose one: the days wait for your answer.";

    public static RandomEventHandler Build(Node driverNode, Node parent)
    {
        // Built at its tallest; each event's text and choices size it again when it is shown.
        var root = parent.Add(new Node(Name, ScreenLayout.Centered(Width, BuiltHeight)) { Style = Styles.Popup, HoldsTime = true });
        root.AddBehaviour(new PopupSound());
        var column = new ColumnStack(root, Margin, gap: Gap);
        var title = column.Add(new Text(Name + "Title", default)
        {
            Style = Styles.Heading,
            FontSize = 28,
            Align = TextAlign.Center,
        }, HeadingHeight);
        var body = column.Add(new Text(Name + "Body", default)
        {
            Style = Styles.Body,
            FontSize = BodySize,
            Align = TextAlign.Center,
        }, TextMetrics.LineBox(BodySize));
        var handler = driverNode.AddBehaviour(new RandomEventHandler { Card = root, Title = title, Body = body });
        handler.Choices = new Button[RandomEventHandler.MostChoices];
        handler.Effects = new Text[RandomEventHandler.MostChoices];
        for (var i = 0; i < RandomEventHandler.MostChoices; i++)
        {
            var index = i;
            // Each choice's button, and beside it what it does.
            var row = column.Row(RowHeight, Gap);
            handler.Choices[i] = row.Start(new Button($"LifeEventChoice{i}", default, "")
            {
                Style = i == 0 ? Styles.Primary : Styles.Secondary,
            }, ButtonWidth);
            handler.Choices[i].Clicked += () => handler.Choose(index);
            handler.Effects[i] = row.Fill(new Text($"LifeEventEffect{i}", default)
            {
                Style = Styles.Muted,
                FontSize = EffectSize,
            });
        }
        // Enter answers the highlighted choice, the first.
        root.Confirm = handler.Choices[0];
        handler.Hint = column.Add(new Text(Name + "Hint", default, Hint)
        {
            Style = Styles.Muted,
            FontSize = 15,
            Align = TextAlign.Center,
        }, HintHeight);
        root.SetActive(false);
        return handler;
    }

    /// <summary>Stacks the body and the <paramref name="choices"/> rows under the title and centres the card.</summary>
    public static void Arrange(RandomEventHandler handler, int choices)
    {
        var y = handler.Body.Rect.Y;
        var bodyHeight = WrappedText.Height(handler.Body.Content, handler.Body.Rect.Width, BodySize);
        handler.Body.Rect = handler.Body.Rect with { Y = y, Height = bodyHeight };
        y += bodyHeight + (2 * Gap);
        for (var i = 0; i < choices; i++)
        {
            var effect = handler.Effects[i];
            var effectHeight = Math.Max(RowHeight, WrappedText.Height(effect.Content, effect.Rect.Width, EffectSize));
            handler.Choices[i].Rect = handler.Choices[i].Rect with { Y = y + ((effectHeight - RowHeight) / 2) };
            effect.Rect = effect.Rect with { Y = y, Height = effectHeight };
            y += effectHeight + Gap;
        }
        handler.Hint.Rect = handler.Hint.Rect with { Y = y };
        y += HintHeight;
        handler.Card.Rect = ScreenLayout.Centered(Width, y + Margin);
    }
}
