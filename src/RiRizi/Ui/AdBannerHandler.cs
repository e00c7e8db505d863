using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>One offer banner: watching plays its source's sponsor video, declining drops the offer; either way it goes.</summary>
public sealed class AdBannerHandler : Behaviour
{
    public Action ShowAd = null!;

    public void Watch()
    {
        Node.SetActive(false);
        ShowAd();
    }

    public void Decline()
    {
        Node.SetActive(false);
        GameHandler.Instance?.RewardAdVideo(false);
    }
}
