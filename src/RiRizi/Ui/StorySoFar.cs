using RiRiziTycoon.Engine;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Ui;

/// <summary>The profile screen's story of the life so far: its latest milestones, newest first, repeated acts folded into one line, with their dates.</summary>
public sealed class StorySoFar : Behaviour
{
    public Text[] Lines = [];
    public Text Empty = null!;

    // Rewritten only when the story has grown, so a quiet frame allocates nothing.
    private int shown = -1;

    protected override void OnEnable()
    {
        shown = -1;
        Refresh();
    }

    // Laid out again for another page: as many lines show as the card now has room for.
    protected internal override void OnPageResized()
    {
        shown = -1;
        Refresh();
    }

    protected override void Update()
    {
        if (Frame.Count % 30 == 0)
        {
            Refresh();
        }
    }

    private void Refresh()
    {
        var story = LifeStory.Milestones;
        if (story.Count == shown)
        {
            return;
        }
        shown = story.Count;
        Empty.SetActive(story.Count == 0);
        // Repeated acts told once, newest first by their last time.
        var told = StoryFold.Lines(story);
        for (var i = 0; i < Lines.Length; i++)
        {
            var has = i < told.Count && Fits(Lines[i]);
            Lines[i].SetActive(has);
            if (has)
            {
                var line = told[told.Count - 1 - i];
                Lines[i].Content = Calendar.ShortDate(line.Date) + "   " + line.Text;
            }
        }
    }

    /// <summary>A line fits above the card's foot padding, as deep as the lines are indented.</summary>
    private bool Fits(Text line) => line.Rect.Y + line.Rect.Height <= Node.Rect.Height - line.Rect.X + 0.5f;
}
