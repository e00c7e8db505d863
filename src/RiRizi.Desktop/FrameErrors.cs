using RiRiziTycoon.Engine;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Desktop;

/// <summary>
/// Counts the game's faults, so a run that hit one ends with a failing exit code, and catches what escapes a step of
/// the frame outside the engine (drawing, input). The window keeps running, so the life is never lost to a fault:
/// it is reported like any other, which logs it and shows it in the game's message popup.
/// </summary>
internal sealed class FrameErrors : IDisposable
{
    private string? last;

    /// <summary>Starts counting; call after the game has booted, since booting resets the engine's listeners.</summary>
    public FrameErrors() => UnhandledErrors.Reported += Count;

    /// <summary>Faults reported so far; data problems, which the game explains to the player, are not faults.</summary>
    public int Faults { get; private set; }

    public void Guard(Action step)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            // A fault in drawing repeats every frame: report it once while it repeats.
            var text = fault.ToString();
            if (text == last)
            {
                return;
            }
            last = text;
            UnhandledErrors.Report(fault);
        }
    }

    public void Dispose() => UnhandledErrors.Reported -= Count;

    private void Count(Exception error)
    {
        if (error is not GameDataException)
        {
            Faults++;
        }
    }
}
