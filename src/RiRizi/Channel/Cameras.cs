namespace RiRiziTycoon.Channel;

/// <summary>One piece of equipment of the catalogue: a name, its boost, its price and whether it was bought.</summary>
[Serializable]
public sealed class Cameras
{
    private string Name;
    private double QualityBoost;
    private double Cost;
    private bool Bought;

    public Cameras(string name, double boost, double cost)
    {
        Name = name;
        QualityBoost = boost;
        Cost = cost;
        Bought = false;
    }

    public string GetName() => Name;

    public bool IsBought() => Bought;

    public double Buy()
    {
        Bought = true;
        return Cost;
    }

    public double GetCost() => Cost;

    public double GetQuality() => QualityBoost;
}
