using System.Globalization;

namespace RiRiziTycoon.Progression;

/// <summary>
/// The past lives sorted into family lines: a life begun as a stranger starts one, each heir follows its parent in it.
/// Also what a life's picture card and the tree say of a life's place in its line and of its children.
/// </summary>
public static class FamilyTree
{
    /// <summary>How many names the line of descent on a card keeps before it leaves the middle out.</summary>
    private const int NamesInDescent = 4;

    /// <summary>Every line, the one with the latest ended life first; within a line the first generation first.</summary>
    public static List<LifeLine> Lines(IReadOnlyList<PastLife> lives) =>
        [.. lives
            .GroupBy(l => l.LineId, StringComparer.Ordinal)
            .Select(g => new LifeLine(g.Key, [.. g.OrderBy(l => l.Generation).ThenBy(l => l.EndedOn).ThenBy(l => l.Id, StringComparer.Ordinal)]))
            .OrderByDescending(line => line.LastEnded)
            .ThenBy(line => line.Id, StringComparer.Ordinal)];

    /// <summary>Whether any life has a family to show: a child, or an heir's place in a line.</summary>
    public static bool AnyFamily(IReadOnlyList<PastLife> lives) => lives.Any(l => l.HasFamily);

    /// <summary>The life that was played as the heir of <paramref name="parent"/>, or null.</summary>
    public static PastLife? HeirOf(PastLife parent, IReadOnlyList<PastLife> lives) =>
        lives.FirstOrDefault(l => l.Generation > 1 && l.ParentLife == parent.Id);

    /// <summary>
    /// Which of the parent's children became <paramref name="heir"/>: the one of the heir's name, or whose name the heir's
    /// begins with, as a family name may follow it; -1 for none.
    /// </summary>
    public static int HeirChild(PastLife parent, PastLife? heir)
    {
        if (heir is null)
        {
            return -1;
        }
        var children = parent.Children.ToList();
        var exact = children.FindIndex(c => c.Name == heir.Name);
        return exact >= 0 ? exact : children.FindIndex(c => heir.Name.StartsWith(c.Name + " ", StringComparison.Ordinal));
    }

    /// <summary>A child's age in the parent's last year, as the game counts ages: by calendar years.</summary>
    public static int AgeAtEnd(PastLife parent, PastLifeChild child) => Math.Max(0, parent.EndYear - child.Born);

    public static string LineName(string founder)
    {
        var words = founder.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return words.Length switch
        {
            0 => "the family line",
            1 => $"{words[0]}'s line",
            _ => $"the {words[^1]} line",
        };
    }

    /// <summary>"1st", "2nd", "3rd", "4th", ... "11th", "12th", "13th", "21st".</summary>
    public static string Ordinal(int n)
    {
        var text = n.ToString(CultureInfo.InvariantCulture);
        return (n % 100) is >= 11 and <= 13 ? text + "th"
            : (n % 10) switch { 1 => text + "st", 2 => text + "nd", 3 => text + "rd", _ => text + "th" };
    }

    /// <summary>
    /// A life's place in its line, for its picture card: "3rd generation of the Stone line: Ada Stone → Mia → Theo",
    /// the middle of a long descent left out; empty for a life begun as a stranger.
    /// </summary>
    public static string Descent(PastLife life, IReadOnlyList<PastLife> lives)
    {
        if (life.Generation <= 1)
        {
            return "";
        }
        var byId = lives.GroupBy(l => l.Id, StringComparer.Ordinal).ToDictionary(g => g.Key, g => g.First(), StringComparer.Ordinal);
        var names = new List<string> { life.Name };
        var at = life;
        while (at.ParentLife.Length > 0 && byId.TryGetValue(at.ParentLife, out var parent) && names.Count <= life.Generation)
        {
            names.Insert(0, parent.Name);
            at = parent;
        }
        var founder = at.Generation == 1 ? at.Name : "";
        if (names.Count > NamesInDescent)
        {
            names = [names[0], "…", .. names.TakeLast(NamesInDescent - 2)];
        }
        var line = founder.Length > 0 ? LineName(founder) : "a family line";
        return $"{Ordinal(life.Generation)} generation of {line}: {string.Join(" → ", names)}";
    }

    /// <summary>
    /// The children in the fullest of these forms that <paramref name="fits"/>: with their ages at the parent's end and
    /// the heir marked, by name alone, or how many; null for a life without children.
    /// </summary>
    public static string? Children(PastLife life, PastLife? heir, Func<string, bool> fits)
    {
        var children = life.Children;
        if (children.Count == 0)
        {
            return null;
        }
        var heirAt = HeirChild(life, heir);
        string Named(int i, bool withAge)
        {
            var child = children[i];
            var age = withAge ? $" {AgeAtEnd(life, child).ToString(CultureInfo.InvariantCulture)}" : "";
            return child.Name + age + (i == heirAt ? " (heir)" : "");
        }
        var count = children.Count == 1 ? "1 child" : $"{children.Count.ToString(CultureInfo.InvariantCulture)} children";
        var aged = "Children, ages at the end: " + string.Join(", ", children.Select((_, i) => Named(i, withAge: true)));
        var shortAged = "Children: " + string.Join(", ", children.Select((_, i) => Named(i, withAge: true)));
        var named = "Children: " + string.Join(", ", children.Select((_, i) => Named(i, withAge: false)));
        return new[] { aged, shortAged, named }.FirstOrDefault(fits) ?? count;
    }
}
