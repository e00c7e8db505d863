using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The two offer banners, one per source of sponsor videos, in one place at the foot of the screen, and the hidden
/// diagnostic line of the offers. The driver is given them, as its fields say.
/// </summary>
public static class AdBanner
{
    private const float Width = 760;
    private const float Height = 104;
    private const float Bottom = 20;
    private const float Pad = 20;
    private const float ButtonTop = 28;
    private const float ButtonHeight = 48;
    private const float WatchX = 500;
    private const float WatchWidth = 108;
    private const float DeclineX = 620;
    private const float DeclineWidth = 120;
    private const float TextX = 100;

    public static Node Build(GameHandler driver)
    {
        var root = new Node("AdBanners", ScreenLayout.Full);
        (driver.AdBanner, driver.AdBannerMessage) = Banner(root, "AdBanner", () => PrimaryAdsScript.Instance?.ShowRewardedAd());
        (driver.AdBannerAlt, driver.AdBannerMessageAlt) = Banner(root, "AdBannerAlt", () => RewardedAds.Instance?.ShowAd());
        driver.DebuggMessage = root.Add(new Text("AdDebugMessage", new LayoutRect(Pad, ScreenLayout.Height - 40, 300, 30)) { Style = Styles.Muted });
        driver.DebuggMessage.SetActive(false);
        return root;
    }

    private static (Node Banner, Text Message) Banner(Node parent, string name, Action showAd)
    {
        var rect = new LayoutRect((ScreenLayout.Width - Width) / 2, ScreenLayout.Height - Bottom - Height, Width, Height);
        var banner = parent.Add(new Node(name, rect) { Style = Styles.Panel });
        banner.AddBehaviour(new PopupSound());
        banner.Add(new Image(name + "Logo", new LayoutRect(Pad, Pad, 64, 64), new Sprite("logo")));
        banner.Add(new Text(name + "Caption", new LayoutRect(TextX, 14, WatchX - TextX - 12, 26), "Watch a short sponsor video to")
        {
            Style = Styles.Muted,
            FontSize = 17,
        });
        var message = banner.Add(new Text(name + "Message", new LayoutRect(TextX, 40, WatchX - TextX - 12, 52)) { Style = Styles.Heading, FontSize = 22 });
        var watch = banner.Add(new Button(name + "Watch", new LayoutRect(WatchX, ButtonTop, WatchWidth, ButtonHeight), "Watch") { Style = Styles.Primary });
        var decline = banner.Add(new Button(name + "Decline", new LayoutRect(DeclineX, ButtonTop, DeclineWidth, ButtonHeight), "No thanks")
        {
            Style = Styles.Secondary,
        });
        var handler = banner.AddBehaviour(new AdBannerHandler { ShowAd = showAd });
        watch.Clicked += handler.Watch;
        decline.Clicked += handler.Decline;
        banner.SetActive(false);
        return (banner, message);
    }
}
