/*
 * Turns a life's readings into text rows on a writer the caller supplies; SimRun passes one
 * reading per in-game Monday, and nothing here flushes or disposes that writer.
 */
using System.Globalization;

namespace RiRiziTycoon.Sim;

/// <summary>The weekly figures of every life as comma-separated rows, numbers in the invariant culture.</summary>
public sealed class WeeklyCsv(TextWriter writer)
{
    /// <summary>
    /// Names must stay in the order in which Write joins its values.
    /// </summary>
    public const string Header = "life,date,age,money,happiness,willpower,subscribers,total_views,videos";

    /// <summary>
    /// Set by the first Write, so all lives sharing an instance get one header.
    /// </summary>
    private bool headerWritten;

    public void Write(int life, LifeReading r)
    {
        if (!headerWritten)
        {
            writer.WriteLine(Header);
            headerWritten = true;
        }
        // Fields go unquoted because invariant numbers without grouping contain no comma.
        writer.WriteLine(string.Join(',',
            life.ToString(CultureInfo.InvariantCulture),
            r.Date.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            r.Age.ToString(CultureInfo.InvariantCulture),
            r.Money.ToString("R", CultureInfo.InvariantCulture),
            r.Happiness.ToString("R", CultureInfo.InvariantCulture),
            r.Willpower.ToString("R", CultureInfo.InvariantCulture),
            r.Subscribers.ToString(CultureInfo.InvariantCulture),
            r.TotalViews.ToString(CultureInfo.InvariantCulture),
            r.Videos.ToString(CultureInfo.InvariantCulture)));
    }
}
