using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Desktop;

/// <summary>
/// Faults that escape the game during a frame. The window keeps running, so the life is never lost to one: each
/// fault is logged (once while it repeats frame after frame) and told to the player when the game can show it.
/// </summary>
internal sealed class FrameErrors(Action<string>? tellPlayer)
{
    private string? last;

    public int Count { get; private set; }

    public void Report(Exception fault)
    {
        Count++;
        var text = fault.ToString();
        if (text == last)
        {
            return;
        }
        last = text;
        Log.Error($"Unexpected error: {text}");
        try
        {
            tellPlayer?.Invoke($"Something went wrong: {fault.Message}");
        }
        catch (Exception popupFault)
        {
            Log.Error($"The error could not be shown: {popupFault}");
        }
    }

    /// <summary>Runs one step of the frame, reporting instead of throwing.</summary>
    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }
}
