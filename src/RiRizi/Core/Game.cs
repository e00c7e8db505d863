using RiRiziTycoon.Channel;

namespace RiRiziTycoon.Core;

/// <summary>The life in progress and its calendar; the root of the save file, so the field order is the stored format.</summary>
[Serializable]
public sealed class Game
{
    public DiraRadore? DiraRadore;
    public RiRizi RiRizi = null!;
    public Player user = null!;
    public DateTime date;
    public float invokeTime;
    public float normalInvokeTime;
    public float fastInvokeTime;
}
