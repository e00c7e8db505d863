using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The team screen's list of bought gear: for each kind how many pieces, their summed boost and the best one.</summary>
public sealed class GearList : Behaviour
{
    /// <summary>Cameras, computers, gimbals.</summary>
    public Text[] Lines = [];

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Frame.Count % 10 == 0)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var team = GameHandler.current!.RiRizi.GetEquipment();
        Lines[0].Content = Line("Cameras", "quality", team.Cams.Where(c => c.IsBought()).Select(c => (c.GetName(), c.GetQuality())));
        Lines[1].Content = Line("Computers", "speed", team.Computers.Where(c => c.IsBought()).Select(c => (c.GetName(), c.GetSpeed())));
        Lines[2].Content = Line("Gimbals", "steadiness", team.Gimbals.Where(g => g.IsBought()).Select(g => (g.GetName(), g.GetQuality())));
    }

    /// <summary>"Cameras: 2, +1.5 quality; best Phone Camera", or "Cameras: none yet".</summary>
    internal static string Line(string kind, string what, IEnumerable<(string Name, double Boost)> bought)
    {
        var pieces = bought.ToList();
        if (pieces.Count == 0)
        {
            return kind + ": none yet";
        }
        return $"{kind}: {NumberStyle.Count(pieces.Count)}, {NumberStyle.Change(pieces.Sum(p => p.Boost))} {what}; best {pieces[^1].Name}";
    }
}
