using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The popup that tells the player something went wrong, drawn over everything. Messages that arrive while one is
/// shown wait their turn, so none is lost; the same message is not queued twice. Errors the engine caught and
/// carried on from are shown here too.
/// </summary>
public sealed class MessagePopupHandler : Behaviour
{
    public const string UnexpectedErrorTitle = "Something went wrong";

    public static MessagePopupHandler? Instance { get => World.Current.Find<MessagePopupHandler>(); set => World.Current.Put(value); }

    public Text Title = null!;
    public Text Message = null!;
    public PopupFit Fit = null!;

    private readonly Queue<(string Title, string Message)> waiting = new();

    public bool IsShown => Node.ActiveSelf;

    protected override void Awake()
    {
        Instance = this;
        UnhandledErrors.Reported += ShowError;
        GameEvents.Notice += Show;
    }

    public void Show(string title, string message)
    {
        if (!IsShown)
        {
            Display(title, message);
            return;
        }
        if ((Title.Content, Message.Content) != (title, message) && !waiting.Contains((title, message)))
        {
            waiting.Enqueue((title, message));
        }
    }

    /// <summary>The OK button: the next waiting message, or the popup closes.</summary>
    public void Close()
    {
        if (waiting.TryDequeue(out var next))
        {
            Display(next.Title, next.Message);
        }
        else
        {
            Node.SetActive(false);
        }
    }

    private void Display(string title, string message)
    {
        Title.Content = title;
        Message.Content = message;
        // A waiting message replaces the one shown without the card being shown anew, so it is fitted here.
        if (IsShown)
        {
            Fit.Fit();
        }
        Node.SetActive(true);
    }

    private void ShowError(Exception error)
    {
        var message = error is GameDataException
            ? error.Message
            : $"The game ran into a problem and carried on: {error.Message} The details are in {FileLogSink.FileName}.";
        Show(UnexpectedErrorTitle, message);
    }
}
