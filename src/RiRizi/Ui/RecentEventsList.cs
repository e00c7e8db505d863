using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The profile screen's list of the event feed's last entries, filled when shown and every 30 frames after.</summary>
public sealed class RecentEventsList : Behaviour
{
    public Text[] Lines = [];
    public Text Empty = null!;

    protected override void OnEnable() => Refresh();

    protected override void Update()
    {
        if (Frame.Count % 30 == 0)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var recent = EventFeed.Instance?.Recent ?? [];
        for (var i = 0; i < Lines.Length; i++)
        {
            Lines[i].Content = i < recent.Count ? recent[i] : "";
        }
        Empty.SetActive(recent.Count == 0);
    }
}
