namespace RiRiziTycoon.Desktop;

/// <summary>
/// Keeps the frame loop to the game's frame rate and reads the window's events while it waits, every few
/// milliseconds: a frame that draws nothing still hears every press and release, and a quick tap between two frames
/// is seen as a press and then a release. Sleeping, not spinning, between the readings keeps an idle window idle.
/// </summary>
internal sealed class FramePacer(Func<double> clock, Action<double> sleep)
{
    /// <summary>The longest the window's events go unread while a frame waits.</summary>
    public const double ReadingInterval = 0.004;

    private double deadline = clock();
    private double frameStart = clock();

    /// <summary>Frames a second; 0 or less runs the frames one after another.</summary>
    public int FrameRate { get; set; }

    /// <summary>The seconds since the last frame began, and the start of a new one.</summary>
    public double BeginFrame()
    {
        var now = clock();
        var delta = now - frameStart;
        frameStart = now;
        return delta;
    }

    /// <summary>Reads the events with <paramref name="read"/> at once and then as often as the interval asks until the next frame is due.</summary>
    public void WaitForNextFrame(Action read)
    {
        read();
        var now = clock();
        if (FrameRate <= 0)
        {
            deadline = now;
            return;
        }
        var period = 1.0 / FrameRate;
        deadline += period;
        // A frame that ran over by more than a whole period starts the count afresh rather than rushing to catch up.
        if (deadline < now - period)
        {
            deadline = now;
        }
        while (now < deadline)
        {
            sleep(Math.Min(ReadingInterval, deadline - now));
            read();
            now = clock();
        }
    }
}
