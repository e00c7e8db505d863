using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Marks the one entry of a list the player has now (their job, their home): its button is highlighted and ticked.
/// Entries are matched by name, since a loaded life holds copies of the catalogue's records, not the records.
/// </summary>
public sealed class CurrentMark
{
    private readonly List<(Button Button, string Label)> entries = [];
    private int marked = -1;

    public void Add(Button button) => entries.Add((button, button.Label));

    /// <summary>Marks the entry named <paramref name="current"/>, or none when no entry has that name.</summary>
    public void Mark(string current)
    {
        // A loop, not a predicate: the job window marks every frame.
        var found = -1;
        for (var i = 0; i < entries.Count && found < 0; i++)
        {
            if (entries[i].Label == current)
            {
                found = i;
            }
        }
        if (found == marked)
        {
            return;
        }
        if (marked >= 0)
        {
            entries[marked].Button.Style = Styles.Secondary;
            entries[marked].Button.Label = entries[marked].Label;
        }
        marked = found;
        if (found >= 0)
        {
            entries[found].Button.Style = Styles.Primary;
            entries[found].Button.Label = "\u2713 " + entries[found].Label;
        }
    }

    /// <summary>The position of the marked entry, or -1.</summary>
    public int Marked => marked;
}
