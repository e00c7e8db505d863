namespace RiRiziTycoon.Channel;

/// <summary>A camera operator or editor of the catalogue.</summary>
[Serializable]
public sealed class Staff
{
    private string Name;
    private float BaseSkill;
    private float BaseCost;
    private float Skill;
    private float Cost;
    private int index;

    public Staff(string name, float skill, float cost, int index)
    {
        Name = name;
        Skill = BaseSkill = skill;
        Cost = BaseCost = cost;
        this.index = index;
    }

    public float GetCost() => Cost;

    public float GetSkill() => Skill;

    public string GetName() => Name;

    public int GetIndex() => index;

    /// <summary>The catalogue values; kept in the save beside the current ones.</summary>
    internal (float Skill, float Cost) GetBase() => (BaseSkill, BaseCost);
}
