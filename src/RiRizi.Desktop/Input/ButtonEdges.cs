namespace RiRiziTycoon.Desktop.Input;

/// <summary>
/// The mouse button's presses and releases in the order they were seen, input being read several times a frame,
/// handed to the frame as a click would be made of them: a press and the release after it come in one frame (a quick
/// tap still clicks), and a release before a press ends the frame's share, so an old press is never joined to a new
/// one's target. What is left waits for the next frame.
/// </summary>
internal sealed class ButtonEdges
{
    private readonly Queue<bool> edges = new();

    public void Press() => edges.Enqueue(true);

    public void Release() => edges.Enqueue(false);

    /// <summary>This frame's share of the edges, and whether the button counts as held at the end of it.</summary>
    /// <param name="downNow">Whether the button is held right now, which holds once nothing is left waiting.</param>
    public (bool Pressed, bool Released, bool Down) Take(bool downNow)
    {
        var pressed = edges.TryPeek(out var first) && first;
        if (pressed)
        {
            edges.Dequeue();
        }
        var released = edges.TryPeek(out var next) && !next;
        if (released)
        {
            edges.Dequeue();
        }
        // A share ends on a release whenever more waits, as a press always comes with the release after it.
        return (pressed, released, edges.Count == 0 && downNow);
    }
}
