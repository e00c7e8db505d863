using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The team screen's side column: the team and the gear show while the open list leaves them room. Where they share
/// one place, the team goes with the staff lists and the gear with the equipment lists. An empty slot shows only while
/// nobody holds its place, so it never lies under a hired person's panel.
/// </summary>
public sealed class TeamSide : Behaviour
{
    public Node Team = null!;
    public Node Gear = null!;
    public List<Node> StaffPages = [];
    public List<Node> GearPages = [];
    public List<(Node Slot, Node Panel)> Slots = [];

    protected override void OnEnable() => Arrange();

    protected override void Update() => Arrange();

    /// <summary>Each list's rows took their new size from a fresh build: the columns follow them.</summary>
    protected internal override void OnPageResized()
    {
        foreach (var page in StaffPages.Concat(GearPages))
        {
            if (page.FindBehaviour<ColumnFlow>() is { } flow && page.Children.Count > 0)
            {
                var row = page.Children[0].Rect;
                flow.RowHeight = row.Height;
                flow.Columns = Math.Max(1, (int)MathF.Round((page.Rect.Width + flow.Gap) / (row.Width + flow.Gap)));
            }
        }
        Arrange();
    }

    private void Arrange()
    {
        var apart = !Overlap(Team.Rect, Gear.Rect);
        var (open, staff) = Open();
        Team.SetActive(open is null || (!Overlap(open.Rect, Team.Rect) && (apart || staff)));
        Gear.SetActive(open is null || (!Overlap(open.Rect, Gear.Rect) && (apart || !staff)));
        foreach (var (slot, panel) in Slots)
        {
            slot.SetActive(!panel.ActiveSelf);
        }
    }

    private (Node? Page, bool Staff) Open()
    {
        foreach (var page in StaffPages)
        {
            if (page.ActiveSelf)
            {
                return (page, true);
            }
        }
        foreach (var page in GearPages)
        {
            if (page.ActiveSelf)
            {
                return (page, false);
            }
        }
        return (null, false);
    }

    private static bool Overlap(LayoutRect a, LayoutRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
