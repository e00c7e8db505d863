using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>Asks before someone is fired: firing cannot be undone, and the next hire starts over from the catalogue.</summary>
public sealed class FireQuestion
{
    private Action? pending;

    public ConfirmationPopup Popup { get; set; } = null!;

    /// <summary>Opens the question for <paramref name="name"/>; <paramref name="fire"/> runs only if the player confirms.</summary>
    public void Ask(string name, Action fire)
    {
        pending = fire;
        Popup.Question.Content = $"Fire {name}? They stop working for your channel at once.";
        Popup.Open();
    }

    public void Confirm()
    {
        var fire = pending;
        pending = null;
        fire?.Invoke();
    }
}
