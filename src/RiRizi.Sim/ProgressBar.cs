using System.Diagnostics;

namespace RiRiziTycoon.Sim;

/// <summary>
/// A bar on standard error for runs that take longer than a second. Only the display looks at the wall clock; the
/// simulation never does.
/// </summary>
public sealed class ProgressBar(TextWriter error) : IProgress<double>
{
    private const int Width = 40;
    private static readonly TimeSpan QuietStart = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan Interval = TimeSpan.FromMilliseconds(200);

    private readonly Stopwatch clock = Stopwatch.StartNew();
    private TimeSpan lastDrawn;
    private bool drawn;

    public void Report(double value)
    {
        var now = clock.Elapsed;
        if (now < QuietStart || now - lastDrawn < Interval)
        {
            return;
        }
        lastDrawn = now;
        drawn = true;
        Draw(value);
    }

    /// <summary>Completes a bar that was shown and ends its line.</summary>
    public void Finish()
    {
        if (drawn)
        {
            Draw(1);
            error.WriteLine();
        }
    }

    private void Draw(double value)
    {
        var filled = (int)Math.Round(Math.Clamp(value, 0, 1) * Width);
        error.Write($"\r[{new string('#', filled)}{new string('.', Width - filled)}] {value,4:P0} {clock.Elapsed:mm\\:ss}");
    }
}
