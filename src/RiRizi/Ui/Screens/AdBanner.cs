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
    private const float RowGap = 8;
    private const float TextTop = 4;
    private const float CaptionHeight = 20;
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
        var banner = parent.Add(new Node(name, new LayoutRect(ScreenLayout.Width - Margin - Width, Gap, Width, height)) { Style = Styles.Panel });
        banner.AddBehaviour(new PopupSound());
        // The logo, the offer in the middle, and its two answers at the right end.
        var row = new RowStack(banner, new LayoutRect(Pad, 0, Width - (2 * Pad), height), RowGap);
        row.Start(new Image(name + "Logo", default, new Sprite("logo")), LogoSize, LogoSize);
        var decline = row.End(new Button(name + "Decline", default, "No thanks") { Style = Styles.Secondary }, DeclineWidth, ButtonHeight);
        var watch = row.End(new Button(name + "Watch", default, "Watch") { Style = Styles.Primary }, WatchWidth, ButtonHeight);
        var words = row.FillPlace();
        var offer = new ColumnStack(banner, 0, words.X, gap: 0, width: words.Width, top: TextTop);
        offer.Add(new Text(name + "Caption", default, "Sponsor video offer") { Style = Styles.Muted, FontSize = 14 }, CaptionHeight);
        var message = offer.Add(new Text(name + "Message", default) { Style = Styles.Heading, FontSize = 17 }, height - CaptionHeight - (2 * TextTop));

        // Where a banner left alone folds to: a tab that opens it again, so the offer waits without taking the lane.
        var lane = new RowStack(parent, new LayoutRect(Margin, 0, ScreenLayout.Width - (2 * Margin), ScreenLayout.FootHeight));
        var tab = lane.End(new Button(name + "Folded", default, "Sponsor offer") { Style = Styles.Secondary }, TabWidth, TabHeight);
        tab.SetActive(false);

        var handler = banner.AddBehaviour(new AdBannerHandler { ShowAd = showAd, Folded = tab, Message = message });
        watch.Clicked += handler.Watch;
        decline.Clicked += handler.Decline;
        tab.Clicked += handler.Unfold;
        banner.SetActive(false);
        return (banner, message);
    }
}
