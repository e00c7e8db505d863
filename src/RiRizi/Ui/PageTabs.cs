using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Ui;

/// <summary>
/// Sub-pages of a screen, one shown at a time from a row of tab buttons. The page last opened comes back each time
/// the screen is shown, even if the screen's controller hid every page when it was closed.
/// </summary>
public sealed class PageTabs : Behaviour
{
    private readonly List<(Button Tab, Node Page)> pages = [];
    private int open;

    public void Add(Button tab, Node page)
    {
        var index = pages.Count;
        pages.Add((tab, page));
        tab.Clicked += () => Open(index);
        Open(open);
    }

    public void Open(int index)
    {
        open = index;
        for (var i = 0; i < pages.Count; i++)
        {
            var (tab, page) = pages[i];
            page.SetActive(i == index);
            tab.Style = i == index ? Styles.Primary : Styles.Secondary;
        }
    }

    protected override void OnEnable() => Open(open);
}
