using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The Manage page's list of reviews, the highest video number first, so it reads in the numbers the videos carry even
/// when a later one was edited and posted first; it only reads them.
/// </summary>
public sealed class ReviewList : Behaviour
{
    public const string EventsOff = "Reviews come with life events, which are off in Settings.";

    public Text[] Lines = [];
    public Text Empty = null!;

    // The reviews by number, highest first, sorted again only when one is added.
    private readonly List<VideoReview> byNumber = [];
    private IReadOnlyList<VideoReview>? sortedFrom;
    private VideoReview? sortedNewest;

    protected override void OnEnable() => Show();

    protected override void Update()
    {
        if (Frame.Count % 30 == 0)
        {
            Show();
        }
    }

    // A smaller page has room for fewer lines.
    protected internal override void OnPageResized() => Show();

    private void Show()
    {
        var reviews = GameHandler.current is { } life && LifeEvents.On ? LifeExtras.For(life).Reviews : null;
        var count = reviews?.Count ?? 0;
        // The kept reviews are capped, so a new one may leave the count as it was: the newest tells the change.
        var newest = count > 0 ? reviews![^1] : null;
        if (!ReferenceEquals(reviews, sortedFrom) || count != byNumber.Count || !ReferenceEquals(newest, sortedNewest))
        {
            (sortedFrom, sortedNewest) = (reviews, newest);
            byNumber.Clear();
            // Posting order breaks ties, newest first, as for reviews kept before videos had numbers.
            byNumber.AddRange(Enumerable.Range(0, count).OrderByDescending(i => reviews![i].Number).ThenByDescending(i => i).Select(i => reviews![i]));
        }
        Empty.Content = !LifeEvents.On ? EventsOff
            : count == 0 ? "Each video is reviewed as it is posted."
            : "";
        for (var i = 0; i < Lines.Length; i++)
        {
            // A line that the card has no room for stays hidden.
            var has = i < count && Lines[i].Rect.Y + Lines[i].Rect.Height <= Node.Rect.Height;
            Lines[i].SetActive(has);
            if (has)
            {
                Lines[i].Content = byNumber[i].Short();
                // The whole review, its advice and why, under the pointer.
                Lines[i].Tooltip = byNumber[i].Advice.Length == 0 ? "" : byNumber[i].Reading();
            }
        }
    }
}
