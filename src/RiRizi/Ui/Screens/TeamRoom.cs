using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// Where the team screen's parts go on this page. The design's page keeps the lists at their width beside the team
/// and gear; a smaller page is drawn with its text at least as large as the design's body text is, so it gets rows
/// that stack their figures, tabs as wide as their labels, and a side column the team and the gear take in turn.
/// </summary>
internal sealed class TeamRoom
{
    public const float RowGap = 4;
    public const float ButtonHeight = 30;
    public const float PanelHeight = 100;

    /// <summary>The least a row of two lines takes: a list gets another column before its rows get shorter.</summary>
    private const float LeastRowHeight = 44;

    /// <summary>The tallest a row grows to on a smaller page, where the rows share out the list's height.</summary>
    private const float MostRowHeight = 60;

    /// <summary>What a row of the smaller page needs across: the longest name on one line and its button.</summary>
    private const float LeastColumnWidth = 300;

    private const float SideGap = 12;

    private readonly float width = ScreenLayout.Width;
    private readonly float height = ScreenLayout.ContentHeight;

    public bool Compact { get; } = ScreenLayout.Width < ScreenLayout.DesignWidth;

    public float Margin => Compact ? 12 : 40;

    public LayoutRect Head => new(Margin, Compact ? 8 : 12, width - (2 * Margin), 44);

    public float HeadingSize => Compact ? 24 : 28;

    public float HeadingWidth => Compact ? TextMetrics.Width("Team & Gear", HeadingSize + 1, bold: true) + 4 : 240;

    /// <summary>Between the heading and the first tab, beyond the tabs' own gap.</summary>
    public float HeadingGap => Compact ? 8 : 0;

    public float TabGap => Compact ? 8 : 10;

    public float RowPad => Compact ? 6 : 14;

    public float RowInnerGap => Compact ? 6 : 12;

    public float PanelGap => 8;

    public float TeamHeadingSize => Compact ? 22 : 24;

    public float TeamHeadingHeight => TextMetrics.LineBox(TeamHeadingSize);

    private float SideWidth => Compact ? 330 : 340;

    private float SideX => width - Margin - SideWidth;

    private float ListTop => Compact ? 60 : 72;

    private float ListHeight => height - ListTop - (Compact ? 8 : 12);

    /// <summary>The room for a list beside the side column.</summary>
    private float BesideWidth => SideX - (Compact ? SideGap : 20) - Margin;

    /// <summary>A tab as wide as its label needs on the smaller page; on the design's, as it was drawn.</summary>
    public float TabWidth(string label, float designWidth) =>
        Compact ? TextMetrics.Width(label, Button.LabelSize(Head.Height) + 1, bold: true) + (4 * Button.LabelInset) : designWidth;

    /// <summary>Columns enough that the list's rows fit its height at two lines each.</summary>
    public int Columns(int rows) => (int)Math.Ceiling(rows / Math.Floor((ListHeight + RowGap) / (LeastRowHeight + RowGap)));

    /// <summary>The design's rows are 44 high; a smaller page's share out the list's height, up to a limit.</summary>
    public float RowHeight(int rows)
    {
        if (!Compact)
        {
            return LeastRowHeight;
        }
        var perColumn = (int)Math.Ceiling(rows / (double)Columns(rows));
        return MathF.Floor(Math.Min(MostRowHeight, (ListHeight - (RowGap * (perColumn - 1))) / perColumn));
    }

    /// <summary>Beside the side column, or across the screen for a list whose columns do not fit there.</summary>
    public LayoutRect ListPlace(int rows)
    {
        var columns = Columns(rows);
        var across = Compact && (columns * LeastColumnWidth) + ((columns - 1) * RowGap) > BesideWidth;
        return new LayoutRect(Margin, ListTop, across ? width - (2 * Margin) : BesideWidth, ListHeight);
    }

    public float ButtonWidth(bool staff) =>
        Compact ? TextMetrics.Width(staff ? "Hired" : "Buy", 16, bold: true) + (2 * Button.LabelInset) + 6 : 84;

    /// <summary>The team's heading and panels down the side column.</summary>
    public LayoutRect TeamPlace => new(SideX, ListTop, SideWidth, Compact ? ListHeight : GearTop - ListTop - PanelGap);

    /// <summary>Under the team on the design's page; in its place on a smaller one.</summary>
    public LayoutRect GearPlace => Compact ? TeamPlace : new(SideX, GearTop, SideWidth, height - 12 - GearTop);

    /// <summary>On the design's page the gear card starts below the heading and three panels.</summary>
    private float GearTop => ListTop + 40 + (3 * (PanelHeight + PanelGap));
}
