using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>Stacks the shown rows of a list into columns, top to bottom, so a hidden row leaves no gap.</summary>
public sealed class ColumnFlow : Behaviour
{
    public int Columns = 1;
    public float RowHeight;
    public float Gap;

    public float ColumnWidth => (Node.Rect.Width - (Gap * (Columns - 1))) / Columns;

    protected override void OnEnable() => Arrange();

    protected override void Update() => Arrange();

    // The rows' width comes from the list's, which a page of another size changes.
    protected internal override void OnPageResized() => Arrange();

    private void Arrange()
    {
        var rows = Node.Children;
        var shown = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            shown += rows[i].ActiveSelf ? 1 : 0;
        }
        var perColumn = Math.Max(1, (shown + Columns - 1) / Columns);
        var width = ColumnWidth;
        var k = 0;
        for (var i = 0; i < rows.Count; i++)
        {
            if (!rows[i].ActiveSelf)
            {
                continue;
            }
            var column = k / perColumn;
            var line = k % perColumn;
            rows[i].Rect = new LayoutRect(column * (width + Gap), line * (RowHeight + Gap), width, RowHeight);
            k++;
        }
    }
}
