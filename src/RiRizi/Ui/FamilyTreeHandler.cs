using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The family tree: the past lives sorted into family lines, one line shown at a time from its tab, newest line first,
/// its generations as cards from the first down, a page at a time where the line is longer than the room. As it stands
/// when shown.
/// </summary>
public sealed class FamilyTreeHandler : Behaviour
{
    public Text Summary = null!;
    public Text Page = null!;
    public Button Newer = null!;
    public Button Older = null!;
    public Button Earlier = null!;
    public Button Later = null!;
    public List<Button> Tabs = [];
    public List<FamilyTreeCard> Cards = [];

    private IReadOnlyList<PastLife> lives = [];
    private List<LifeLine> lines = [];
    private int line;
    private int firstTab;
    private int page;

    /// <summary>The line shown, or null when no life has ended.</summary>
    public LifeLine? Shown => line < lines.Count ? lines[line] : null;

    /// <summary>How many cards the page has room for: the places that end inside the room they were laid out in.</summary>
    public int PerPage
    {
        get
        {
            var room = Cards.Count == 0 ? 0 : Cards[0].Root.Parent!.Rect.Height;
            var fit = Cards.Count(c => c.Root.Rect.Y + c.Root.Rect.Height <= room + 0.5f);
            return Math.Max(1, fit);
        }
    }

    public int Pages => Shown is { } shown ? Math.Max(1, (shown.Generations.Count + PerPage - 1) / PerPage) : 1;

    protected override void OnEnable()
    {
        lives = PastLives.Lives;
        lines = FamilyTree.Lines(lives);
        line = 0;
        firstTab = 0;
        page = 0;
        Show();
    }

    // A page of another size gives the texts other room and the cards another count: they are fitted again.
    protected internal override void OnPageResized()
    {
        if (Node.ActiveInHierarchy)
        {
            page = Math.Min(page, Pages - 1);
            Show();
        }
    }

    public void OpenTab(int tab) => Open(firstTab + tab);

    public void NewerLine() => Open(line - 1);

    public void OlderLine() => Open(line + 1);

    public void EarlierPage()
    {
        page = Math.Max(0, page - 1);
        Show();
    }

    public void LaterPage()
    {
        page = Math.Min(Pages - 1, page + 1);
        Show();
    }

    public void Back() => MenuScreens.Instance!.Show(ScreenNames.Statistics);

    private void Open(int index)
    {
        line = Math.Clamp(index, 0, Math.Max(0, lines.Count - 1));
        page = 0;
        Show();
    }

    private void Show()
    {
        Summary.Content = lines.Count == 0 ? "No life has ended yet."
            : $"{Counted(lines.Count, "family line", "family lines")} · {Counted(lives.Count, "life", "lives")}";
        ShowTabs();
        var generations = Shown?.Generations ?? [];
        var perPage = PerPage;
        var pages = Pages;
        page = Math.Min(page, pages - 1);
        for (var i = 0; i < Cards.Count; i++)
        {
            var at = (page * perPage) + i;
            var shown = i < perPage && at < generations.Count;
            var card = Cards[i];
            card.Root.SetActive(shown);
            var joined = shown && i + 1 < perPage && at + 1 < generations.Count;
            card.Join.SetActive(joined);
            card.JoinLabel.SetActive(joined);
            if (shown)
            {
                Fill(card, generations[at]);
            }
            if (joined)
            {
                var heir = generations[at + 1];
                var said = heir.ParentLife == generations[at].Id ? $"{heir.Name} took up the life" : $"then {heir.Name}";
                Fit(card.JoinLabel, said);
            }
        }
        foreach (var control in new Node[] { Earlier, Later, Page })
        {
            control.SetActive(pages > 1);
        }
        Earlier.Interactable = page > 0;
        Later.Interactable = page < pages - 1;
        var first = (page * perPage) + 1;
        var last = Math.Min(generations.Count, (page + 1) * perPage);
        Page.Content = $"Generations {StringFormater.AddCommas(first)}-{StringFormater.AddCommas(last)} of {StringFormater.AddCommas(generations.Count)}";
    }

    /// <summary>The tabs show a run of lines that holds the one open; the arrows step through them all when there are more.</summary>
    private void ShowTabs()
    {
        firstTab = Math.Clamp(firstTab, Math.Max(0, line - Tabs.Count + 1), line);
        for (var i = 0; i < Tabs.Count; i++)
        {
            var tab = Tabs[i];
            var at = firstTab + i;
            tab.SetActive(at < lines.Count);
            if (at >= lines.Count)
            {
                continue;
            }
            var name = Capital(lines[at].Name);
            var count = lines[at].Generations.Count;
            var full = $"{name} · {Counted(count, "generation", "generations")}";
            var size = Button.LabelSize(tab.Rect.Height);
            var room = tab.Rect.Width - (2 * Button.LabelInset);
            tab.Label = TextMetrics.Width(full, size + 1, bold: true) <= room ? full : TextMetrics.Shorten(name, room, size, bold: true);
            tab.Tooltip = tab.Label == full ? "" : full;
            tab.Style = at == line ? Styles.Primary : Styles.Secondary;
        }
        var more = lines.Count > Tabs.Count;
        Newer.SetActive(more);
        Older.SetActive(more);
        Newer.Interactable = line > 0;
        Older.Interactable = line < lines.Count - 1;
    }

    private void Fill(FamilyTreeCard card, PastLife life)
    {
        card.Avatar.Sprite = Picture(life);
        Fit(card.Name, life.Name, bold: true);
        Fit(card.Credits, $"+{StringFormater.AddCommas(life.Credits)} credits", bold: true);
        var span = $"{FixedPatternText.Grouped(life.StartAge)} to {FixedPatternText.Grouped(life.Age)}, {life.HowItEnded.ToLowerInvariant()}";
        var place = $"{FamilyTree.Ordinal(life.Generation)} generation";
        var title = life.Title.Length > 0 ? " · " + life.Title : "";
        Fit(card.Details, First(card.Details, $"{place} · {span}{title}", $"{span}{title}", $"{place} · {span}", span));
        var heir = FamilyTree.HeirOf(life, lives);
        Fit(card.Children, FamilyTree.Children(life, heir, text => Fits(card.Children, text)) ?? "No children");
    }

    /// <summary>The face the life ended with: the picture of its age, where the avatars are known.</summary>
    private static Sprite Picture(PastLife life)
    {
        var avatars = CharListHandler.Instance?.avatarSprites;
        return avatars is not null && life.Avatar >= 0 && life.Avatar < avatars.Count
            ? AgeBands.Picture(avatars[life.Avatar], life.Age)
            : new Sprite($"avatar/{life.Avatar}");
    }

    private static string First(Text text, params string[] candidates) => candidates.FirstOrDefault(c => Fits(text, c)) ?? candidates[^1];

    private static bool Fits(Text text, string candidate) =>
        TextMetrics.Width(candidate, text.FontSize + 1, text.Style is Styles.Heading or Styles.Title or Styles.Money) <= text.Rect.Width;

    /// <summary>Puts <paramref name="content"/> in <paramref name="text"/>, cut short where it would not fit, the whole under the pointer.</summary>
    private static void Fit(Text text, string content, bool bold = false)
    {
        text.Content = TextMetrics.Shorten(content, text.Rect.Width, text.FontSize, bold);
        text.Tooltip = text.Content == content ? "" : content;
    }

    private static string Counted(int n, string one, string many) => n == 1 ? $"1 {one}" : $"{StringFormater.AddCommas(n)} {many}";

    private static string Capital(string name) => name.Length == 0 ? name : char.ToUpperInvariant(name[0]) + name[1..];
}
