namespace RiRiziTycoon.Sim;

/// <summary>Progress told at once on the reporting thread, in order; the library's kind posts each report to the thread pool.</summary>
internal sealed class CallbackProgress(Action<double> report) : IProgress<double>
{
    public void Report(double value) => report(value);
}
