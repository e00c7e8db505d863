using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>A stand-in for a row just bought: shown in its place for a moment, then gone, and the list closes up.</summary>
public sealed class RowHold : Behaviour
{
    /// <summary>Real seconds the place is held: long enough for a double click to land on nothing.</summary>
    public const double HoldSeconds = 0.8;

    private double heldAt;

    /// <summary>Shows the stand-in with the bought thing's name.</summary>
    public void Hold(string name)
    {
        if (Node.Children.Count > 0 && Node.Children[0] is Text text)
        {
            text.Content = "Bought " + name;
        }
        heldAt = RealTime.Seconds;
        Node.SetActive(true);
    }

    protected override void Update()
    {
        if (RealTime.Seconds - heldAt >= HoldSeconds)
        {
            Node.SetActive(false);
        }
    }
}
