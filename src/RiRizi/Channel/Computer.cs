namespace RiRiziTycoon.Channel;

/// <summary>One piece of equipment of the catalogue: a name, its boost, its price and whether it was bought.</summary>
[Serializable]
public sealed class Computer
{
    private string Name;
    private double SpeedBoost;
    private double Cost;
    private bool Bought;

    public Computer(string name, double boost, double cost)
    {
        Name = name;
        SpeedBoost = boost;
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

    public double GetSpeed() => SpeedBoost;
}
