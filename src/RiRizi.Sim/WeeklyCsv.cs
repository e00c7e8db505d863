using System.Globalization;

namespace RiRiziTycoon.Sim;

/// <summary>The weekly figures of every life as comma-separated rows, numbers in the invariant culture.</summary>
/// <param name="headerWritten">Whether the writer already holds the <see cref="Header"/> line.</param>
public sealed class WeeklyCsv(TextWriter writer, bool headerWritten = false)
{
    public const string Header = "life,date,age,money,happiness,willpower,subscribers,total_views,videos";

    public void Write(int life, LifeReading r)
    {
        if (!headerWritten)
        {
            writer.WriteLine(Header);
            headerWritten = true;
        }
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
