using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>
/// One offer banner: watching plays its source's sponsor video, declining drops the offer; either way it goes. A banner
/// left untouched folds into its tab after a while, keeping the offer; the tab opens it again.
/// </summary>
public sealed class AdBannerHandler : Behaviour
{
    /// <summary>Real seconds an untouched banner stays open.</summary>
    public const double FoldSeconds = 45;

    public Action ShowAd = null!;
    public Button Folded = null!;
    public Text Message = null!;

    private double shownAt;
    private string shownMessage = "";

    public void Watch()
    {
        Close();
        ShowAd();
    }

    public void Decline()
    {
        Close();
        GameHandler.Instance?.RewardAdVideo(false);
    }

    public void Unfold() => Node.SetActive(true);

    protected override void OnEnable()
    {
        Folded.SetActive(false);
        Restart();
    }

    protected override void Update()
    {
        // A new offer on an open banner is news again: its time starts over.
        if (!ReferenceEquals(Message.Content, shownMessage))
        {
            Restart();
        }
        if (RealTime.Seconds - shownAt >= FoldSeconds)
        {
            Node.SetActive(false);
            Folded.SetActive(true);
        }
    }

    private void Restart()
    {
        shownAt = RealTime.Seconds;
        shownMessage = Message.Content;
    }

    private void Close()
    {
        Node.SetActive(false);
        Folded.SetActive(false);
    }
}
