using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>The full-window sponsor video: the film in the middle, its countdown below, the way out at the top.</summary>
public static class SponsorVideoScreen
{
    private const float FilmWidth = 880;
    private const float FilmHeight = 440;
    private const float FilmTop = 96;
    private const int TileCount = 6;
    private const float TileSize = 96;
    private const float TileGap = 24;
    private const float TileTop = 90;
    private const float Pad = 32;

    public static Node Build()
    {
        var root = new Node("SponsorVideo", ScreenLayout.Full) { Style = Styles.Screen, HoldsTime = true };
        var filmX = (ScreenLayout.Width - FilmWidth) / 2;
        // A popup card, so nothing of the game behind can be clicked while the video plays.
        var film = root.Add(new Node("SponsorVideoFilm", new LayoutRect(filmX, FilmTop, FilmWidth, FilmHeight)) { Style = Styles.Popup });
        var rowX = (FilmWidth - ((TileCount * TileSize) + ((TileCount - 1) * TileGap))) / 2;
        var tiles = new List<Image>();
        for (var i = 0; i < TileCount; i++)
        {
            var rect = new LayoutRect(rowX + (i * (TileSize + TileGap)), TileTop, TileSize, TileSize);
            tiles.Add(film.Add(new Image($"SponsorVideoTile{i}", rect)));
        }
        var title = film.Add(new Text("SponsorVideoTitle", new LayoutRect(Pad, 230, FilmWidth - (2 * Pad), 64))
        {
            Style = Styles.Title,
            FontSize = 48,
            Align = TextAlign.Center,
        });
        var tagline = film.Add(new Text("SponsorVideoTagline", new LayoutRect(Pad, 304, FilmWidth - (2 * Pad), 80))
        {
            Style = Styles.Body,
            FontSize = 26,
            Align = TextAlign.Center,
        });

        root.Add(new Text("SponsorVideoLabel", new LayoutRect(Pad, 28, 400, 40), "SPONSORED") { Style = Styles.Muted, FontSize = 20 });
        var close = root.Add(new Button("SponsorVideoClose", new LayoutRect(ScreenLayout.Width - Pad - 160, 24, 160, 48), SponsorVideoHandler.SkipLabel)
        {
            Style = Styles.Secondary,
        });
        var progress = root.Add(new Slider("SponsorVideoProgress", new LayoutRect(filmX, FilmTop + FilmHeight + 40, FilmWidth, 20))
        {
            Interactable = false,
            Style = Styles.Progress,
        });
        var countdown = root.Add(new Text("SponsorVideoCountdown", new LayoutRect(filmX, FilmTop + FilmHeight + 76, FilmWidth, 40))
        {
            Style = Styles.Value,
            FontSize = 24,
            Align = TextAlign.Center,
        });

        var handler = new SponsorVideoHandler
        {
            Title = title,
            Tagline = tagline,
            Countdown = countdown,
            Progress = progress,
            CloseButton = close,
            Tiles = tiles,
        };
        close.Clicked += handler.Close;
        root.Dismiss = close;
        root.AddBehaviour(handler);
        root.SetActive(false);
        return root;
    }
}
