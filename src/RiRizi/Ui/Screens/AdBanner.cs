using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The two offer banners, one per source of sponsor videos, in one compact place at the right of the foot lane, each
/// with the small tab it folds into, and the hidden diagnostic line of the offers. The driver is given them, as its
/// fields say.
/// </summary>
public static class AdBanner
{
    /// <summary>The width of the offer's place in the foot lane; the toasts take the rest.</summary>
    public const float Width = 540;

    private const float Margin = 16;
    private const float Gap = 4;
    private const float Pad = 10;
    private const float LogoSize = 44;
    private const float ButtonHeight = 40;
    private const float WatchWidth = 76;
    private const float DeclineWidth = 96;
    private const float TabWidth = 190;
    private const float TabHeight = 36;

    public static Node Build(GameHandler driver)
    {
        var foot = ScreenLayout.Foot;
        var root = new Node("AdBanners", foot);
        (driver.AdBanner, driver.AdBannerMessage) = Banner(root, "AdBanner", () => PrimaryAdsScript.Instance?.ShowRewardedAd());
        (driver.AdBannerAlt, driver.AdBannerMessageAlt) = Banner(root, "AdBannerAlt", () => RewardedAds.Instance?.ShowAd());
        driver.DebuggMessage = root.Add(new Text("AdDebugMessage", new LayoutRect(Margin, foot.Height - 36, 300, 30)) { Style = Styles.Muted });
        driver.DebuggMessage.SetActive(false);
        return root;
    }

    private static (Node Banner, Text Message) Banner(Node parent, string name, Action showAd)
    {
        var height = ScreenLayout.FootHeight - (2 * Gap);
        var rect = new LayoutRect(ScreenLayout.Width - Margin - Width, Gap, Width, height);
        var banner = parent.Add(new Node(name, rect) { Style = Styles.Panel });
        banner.AddBehaviour(new PopupSound());
        banner.Add(new Image(name + "Logo", new LayoutRect(Pad, (height - LogoSize) / 2, LogoSize, LogoSize), new Sprite("logo")));
        var declineX = Width - Pad - DeclineWidth;
        var watchX = declineX - 8 - WatchWidth;
        var textX = Pad + LogoSize + 10;
        var textWidth = watchX - textX - 8;
        banner.Add(new Text(name + "Caption", new LayoutRect(textX, 4, textWidth, 20), "Sponsor video offer")
        {
            Style = Styles.Muted,
            FontSize = 14,
        });
        var message = banner.Add(new Text(name + "Message", new LayoutRect(textX, 24, textWidth, height - 28)) { Style = Styles.Heading, FontSize = 17 });
        var buttonY = (height - ButtonHeight) / 2;
        var watch = banner.Add(new Button(name + "Watch", new LayoutRect(watchX, buttonY, WatchWidth, ButtonHeight), "Watch") { Style = Styles.Primary });
        var decline = banner.Add(new Button(name + "Decline", new LayoutRect(declineX, buttonY, DeclineWidth, ButtonHeight), "No thanks")
        {
            Style = Styles.Secondary,
        });

        // Where a banner left alone folds to: a tab that opens it again, so the offer waits without taking the lane.
        var tabRect = new LayoutRect(ScreenLayout.Width - Margin - TabWidth, (ScreenLayout.FootHeight - TabHeight) / 2, TabWidth, TabHeight);
        var tab = parent.Add(new Button(name + "Folded", tabRect, "Sponsor offer") { Style = Styles.Secondary });
        tab.SetActive(false);

        var handler = banner.AddBehaviour(new AdBannerHandler { ShowAd = showAd, Folded = tab, Message = message });
        watch.Clicked += handler.Watch;
        decline.Clicked += handler.Decline;
        tab.Clicked += handler.Unfold;
        banner.SetActive(false);
        return (banner, message);
    }
}
