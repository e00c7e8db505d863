using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>One row of a staff or equipment list: who or what it is, a detail, the price and its hire or buy button.</summary>
public sealed record CatalogueRow(Node Row, Text Name, Text Detail, Text Price, Button Action, Text? Monthly = null)
{
    public void Describe(string name, string detail, string price)
    {
        Name.Content = name;
        Detail.Content = detail;
        Price.Content = price;
    }
}
