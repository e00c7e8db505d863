using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>
/// The full-window sponsor video: the film in the middle, its countdown below, the way out at the top. On a smaller
/// page the film gives up height, and its tiles, title and tagline stay together in its middle.
/// </summary>
public static class SponsorVideoScreen
{
    private const float FilmWidth = 880;
    private const float FilmHeight = 440;
    private const int TileCount = 6;
    private const float TileSize = 96;
    private const float TileGap = 24;
    private const float Pad = 32;
    private const float TopRowTop = 24;
    private const float TopRowHeight = 48;
    private const float LabelWidth = 400;
    private const float LabelHeight = 40;
    private const float CloseWidth = 160;
    private const float FilmGap = 24;
    private const float ProgressGap = 40;
    private const float ProgressHeight = 20;
    private const float CountdownGap = 16;
    private const float CountdownHeight = 40;
    private const float PageBottom = 24;
    private const float TitleHeight = 64;
    private const float TitleGap = 44;
    private const float TaglineGap = 10;
    private const float TaglineHeight = 80;

    public static Node Build()
    {
        var root = new Node("SponsorVideo", ScreenLayout.Full) { Style = Styles.Screen, HoldsTime = true };
        // The film, as tall as the page leaves it above the progress bar and the countdown.
        var width = Math.Min(FilmWidth, ScreenLayout.Width - (2 * Pad));
        var filmX = (ScreenLayout.Width - width) / 2;
        var column = new ColumnStack(root, 0, filmX, gap: 0, width: width, top: TopRowTop + TopRowHeight + FilmGap);
        var below = ProgressGap + ProgressHeight + CountdownGap + CountdownHeight + PageBottom;
        var filmHeight = Math.Min(FilmHeight, ScreenLayout.Height - column.Y - below);
        // A popup card, so nothing of the game behind can be clicked while the video plays.
        var film = column.Add(new Node("SponsorVideoFilm", default) { Style = Styles.Popup }, filmHeight);
        // Added after the film, so the way out is not under it.
        var top = new RowStack(root, new LayoutRect(Pad, TopRowTop, ScreenLayout.Width - (2 * Pad), TopRowHeight));
        top.Start(new Text("SponsorVideoLabel", default, "SPONSORED") { Style = Styles.Muted, FontSize = 20 }, LabelWidth, LabelHeight);
        var close = top.End(new Button("SponsorVideoClose", default, SponsorVideoHandler.SkipLabel) { Style = Styles.Secondary }, CloseWidth);
        column.Gap(ProgressGap);
        var progress = column.Add(new Slider("SponsorVideoProgress", default)
        {
            Interactable = false,
            Style = Styles.Progress,
        }, ProgressHeight);
        column.Gap(CountdownGap);
        var countdown = column.Add(new Text("SponsorVideoCountdown", default)
        {
            Style = Styles.Value,
            FontSize = 24,
            Align = TextAlign.Center,
        }, CountdownHeight);

        // The tiles, title and tagline in the film's middle, with the tiles' bob above them counted in.
        var block = TileSize + TitleGap + TitleHeight + TaglineGap + TaglineHeight;
        var inside = new ColumnStack(film, Pad, gap: 0, top: (filmHeight - block + SponsorVideoHandler.TileBob) / 2);
        var tileRow = inside.Row(TileSize, TileGap);
        var tiles = tileRow.MiddlePlaces(Enumerable.Repeat(TileSize, TileCount).ToArray())
            .Select((place, i) => film.Add(new Image($"SponsorVideoTile{i}", place)))
            .ToList();
        inside.Gap(TitleGap);
        var title = inside.Add(new Text("SponsorVideoTitle", default)
        {
            Style = Styles.Title,
            FontSize = 48,
            Align = TextAlign.Center,
        }, TitleHeight);
        inside.Gap(TaglineGap);
        var tagline = inside.Add(new Text("SponsorVideoTagline", default)
        {
            Style = Styles.Body,
            FontSize = 26,
            Align = TextAlign.Center,
        }, TaglineHeight);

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
