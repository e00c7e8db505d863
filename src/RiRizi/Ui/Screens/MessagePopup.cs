/*
 * Builds a hidden popup card with blank texts and hands them to a handler that also answers its
 * button.
 */
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The message popup, hidden until something needs telling.</summary>
public static class MessagePopup
{
    public static Node Build()
    {
        // With closeHides false the card wires no hiding itself, leaving the click to
        // handler.Close.
        var card = PopupCard.Build("MessagePopup", "", "", "MessagePopupClose", "OK", closeHides: false);
        var handler = new MessagePopupHandler { Title = card.Heading, Message = card.Body, Fit = card.Fit };
        card.Close.Clicked += handler.Close;
        card.Root.AddBehaviour(handler);
        return card.Root;
    }
}
