using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Shows the life event that waits for an answer, once no other popup is up, and passes the choice to the rules. The
/// card holds the days while it is shown; the rules hold them while it waits to be shown.
/// </summary>
public sealed class RandomEventHandler : Behaviour
{
    public const int MostChoices = 3;

    /// <summary>Real seconds a card is on screen before it takes an answer: a click meant for what was under it goes nowhere.</summary>
    public const double ClickGuardSeconds = 0.5;

    public Node Card = null!;
    public Text Title = null!;
    public Text Body = null!;
    public Text Hint = null!;
    public Button[] Choices = [];
    public Text[] Effects = [];

    private LifeEvent? shown;
    private double shownAt;

    protected override void Update()
    {
        var open = GameHandler.start && GameHandler.current is { } life ? LifeEvents.OpenIn(life) : null;
        if (open is null)
        {
            if (Card.ActiveSelf)
            {
                Card.SetActive(false);
            }
            shown = null;
            return;
        }
        if (!Card.ActiveSelf && !AnotherPopupShown())
        {
            Show(open, GameHandler.current!);
        }
        else if (Card.ActiveSelf && !Choices[0].Interactable && Ready)
        {
            SetInteractable(true);
        }
    }

    /// <summary>Whether the card has been on screen long enough to take an answer.</summary>
    private bool Ready => RealTime.Seconds - shownAt >= ClickGuardSeconds;

    private void SetInteractable(bool on)
    {
        foreach (var choice in Choices)
        {
            choice.Interactable = on;
        }
    }

    // The copy put the card back as built; an open one is measured again for the new page.
    protected internal override void OnPageResized()
    {
        if (Card.ActiveSelf && shown is not null)
        {
            LifeEventCard.Arrange(this, shown.Choices.Count);
        }
    }

    /// <summary>The button of choice <paramref name="index"/>.</summary>
    public void Choose(int index)
    {
        if (!Ready)
        {
            return;
        }
        if (GameHandler.current is { } life && shown is not null && ReferenceEquals(LifeEvents.OpenIn(life), shown))
        {
            LifeEventCommands.Answer(life, index);
        }
        shown = null;
        Card.SetActive(false);
    }

    private void Show(LifeEvent open, Game life)
    {
        shown = open;
        Title.Content = open.Title;
        Body.Content = open.Text(life);
        for (var i = 0; i < Choices.Length; i++)
        {
            var has = i < open.Choices.Count;
            Choices[i].SetActive(has);
            Effects[i].SetActive(has);
            if (has)
            {
                Choices[i].Label = open.Choices[i].Label;
                Effects[i].Content = Capitalised(open.Choices[i].Describe(life));
            }
        }
        LifeEventCard.Arrange(this, open.Choices.Count);
        shownAt = RealTime.Seconds;
        SetInteractable(false);
        Card.SetActive(true);
    }

    /// <summary>Whether a question, a notice or a panel is on screen: the event waits its turn behind it.</summary>
    private bool AnotherPopupShown()
    {
        if (GameTime.Held)
        {
            return true;
        }
        foreach (var root in SceneManager.Roots)
        {
            if (root.ActiveInHierarchy && PopupIn(root))
            {
                return true;
            }
        }
        return false;
    }

    private bool PopupIn(Node node)
    {
        if (ReferenceEquals(node, Card))
        {
            return false;
        }
        if (node.Style == Styles.Popup || node.HoldsTime)
        {
            return true;
        }
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].ActiveSelf && PopupIn(children[i]))
            {
                return true;
            }
        }
        return false;
    }

    private static string Capitalised(string text) => text.Length == 0 ? text : char.ToUpperInvariant(text[0]) + text[1..];
}
