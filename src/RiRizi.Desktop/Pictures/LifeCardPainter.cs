using System.Numerics;
using Raylib_cs;
using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Rendering;
using Calendar = RiRiziTycoon.Engine.Calendar;
using RiRiziTycoon.Story;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Room;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>
/// The picture card of an ended life, painted on the CPU into an image and written as PNG: the avatar, the name, the
/// years and how the life ended, the score, the life's last room, its family line and children, the best milestones
/// and the subscriber chart.
/// </summary>
internal sealed class LifeCardPainter(FontBook fonts, SpriteAtlas sprites, SketchPainter sketches) : ILifeCardPainter
{
    public const int Width = 1200;
    public const int Height = 630;
    public const int Milestones = 7;

    private const int Pad = 48;
    private const int AvatarSize = 150;
    private const int FamilyLine = 34;

    // The room beside the name, as tall as the avatar, in the room's own shape.
    private const int RoomHeight = AvatarSize;
    private static readonly int RoomWidth = (int)(RoomHeight * RoomSketch.Width / RoomSketch.Height);

    public void Paint(EndedLife life, string avatarSprite, string path)
    {
        var card = Raylib.GenImageColor(Width, Height, Palette.Background);
        try
        {
            Raylib.ImageDrawRectangle(ref card, 0, 0, Width, 10, Palette.Accent);
            DrawAvatar(ref card, avatarSprite);
            var x = Pad + AvatarSize + 32;
            var right = Width - Pad;
            if (life.Room.Count > 0)
            {
                right -= RoomWidth + 32;
                DrawRoom(ref card, life.Room, Width - Pad - RoomWidth, Pad);
            }
            Write(ref card, life.Name, x, Pad + 6, 52, bold: true, Palette.TextBright, right - x);
            Write(ref card, $"{life.Years} · {life.HowItEnded}", x, Pad + 72, 28, bold: false, Palette.TextMuted, right - x);
            var credits = $"+{StringFormater.AddCommas(life.Credits)} credits";
            Write(ref card, credits, x, Pad + 112, 30, bold: true, Palette.Money, right - x);
            if (life.Title.Length > 0)
            {
                DrawRibbon(ref card, life.Title, x + (int)FontBook.Measure(fonts.Get(bold: true, 30), credits, 30) + 28, Pad + 108, right);
            }

            var top = Pad + AvatarSize + 36;
            // The family's lines run across the card under the name, the line of descent first; the milestones give up a row for each.
            var family = 0;
            foreach (var (text, bold) in new[] { (life.Descent, true), (life.Children, false) })
            {
                if (text.Length > 0)
                {
                    Write(ref card, text, Pad, top - 8 + (family * FamilyLine), (int)LifeCardFamily.Size, bold, bold ? Palette.TextValue : Palette.TextBody, Width - (2 * Pad));
                    family++;
                }
            }
            top += family * FamilyLine;
            var column = (Width - (3 * Pad)) / 2;
            Write(ref card, "Milestones", Pad, top, 24, bold: true, Palette.TextValue, column);
            var best = life.Best(Milestones - family);
            for (var i = 0; i < best.Count; i++)
            {
                var line = $"{best[i].Date.Year}  {best[i].Text}";
                Write(ref card, line, Pad, top + 40 + (i * 34), 22, bold: false, Palette.TextBody, column);
            }
            var chartX = (2 * Pad) + column;
            Write(ref card, $"Subscribers: {StringFormater.AddCommas(life.Subscribers)}", chartX, top, 24, bold: true, Palette.TextValue, column);
            DrawChart(ref card, life, new Rectangle(chartX, top + 44, column, Height - top - 44 - Pad));
            var mark = fonts.Get(bold: true, 20);
            Write(ref card, "RiRizi Tycoon", Width - Pad - (int)FontBook.Measure(mark, "RiRizi Tycoon", 20), Height - 38, 20, bold: true, Palette.TextMuted, 300);
            if (!Raylib.ExportImage(card, path))
            {
                throw new IOException("the picture could not be written");
            }
        }
        finally
        {
            Raylib.UnloadImage(card);
        }
    }

    private void DrawAvatar(ref Image card, string avatarSprite)
    {
        var face = Raylib.LoadImageFromTexture(sprites.Get(avatarSprite));
        try
        {
            Raylib.ImageFormat(ref face, PixelFormat.UncompressedR8G8B8A8);
            Raylib.ImageResize(ref face, AvatarSize, AvatarSize);
            Raylib.ImageDrawCircle(ref card, Pad + (AvatarSize / 2), Pad + (AvatarSize / 2), (AvatarSize / 2) + 5, Palette.Accent);
            Raylib.ImageDraw(ref card, face, new Rectangle(0, 0, AvatarSize, AvatarSize), new Rectangle(Pad, Pad, AvatarSize, AvatarSize), Color.White);
        }
        finally
        {
            Raylib.UnloadImage(face);
        }
    }

    /// <summary>The life's last room, painted on the graphics card as on the home view and copied into the card.</summary>
    private void DrawRoom(ref Image card, IReadOnlyList<Engine.SketchShape> room, int x, int y)
    {
        var target = Raylib.LoadRenderTexture(RoomWidth, RoomHeight);
        try
        {
            Raylib.BeginTextureMode(target);
            Raylib.ClearBackground(Palette.Card);
            sketches.Paint(room, RoomWidth / RoomSketch.Width);
            Raylib.EndTextureMode();
            var picture = Raylib.LoadImageFromTexture(target.Texture);
            try
            {
                // A texture painted to is upside down.
                Raylib.ImageFlipVertical(ref picture);
                Raylib.ImageFormat(ref picture, PixelFormat.UncompressedR8G8B8A8);
                Raylib.ImageDraw(ref card, picture, new Rectangle(0, 0, RoomWidth, RoomHeight), new Rectangle(x, y, RoomWidth, RoomHeight), Color.White);
            }
            finally
            {
                Raylib.UnloadImage(picture);
            }
        }
        finally
        {
            Raylib.UnloadRenderTexture(target);
        }
    }

    /// <summary>The life's title on an accent pill from <paramref name="x"/>, cut to end by <paramref name="right"/>.</summary>
    private void DrawRibbon(ref Image card, string title, int x, int y, int right)
    {
        const int size = 24;
        const int inset = 18;
        const int height = 40;
        var width = Math.Min(right - x, (int)FontBook.Measure(fonts.Get(bold: true, size), title, size) + (2 * inset));
        if (width <= 2 * inset)
        {
            return;
        }
        Raylib.ImageDrawCircle(ref card, x + (height / 2), y + (height / 2), height / 2, Palette.Accent);
        Raylib.ImageDrawCircle(ref card, x + width - (height / 2), y + (height / 2), height / 2, Palette.Accent);
        Raylib.ImageDrawRectangle(ref card, x + (height / 2), y, width - height, height, Palette.Accent);
        Write(ref card, title, x + inset, y + ((height - size) / 2), size, bold: true, Palette.TextBright, width - (2 * inset));
    }

    /// <summary>The subscribers over the life as a line on a band, like the in-game chart without its axes.</summary>
    private static void DrawChart(ref Image card, EndedLife life, Rectangle area)
    {
        Raylib.ImageDrawRectangle(ref card, (int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, Palette.Card);
        var days = life.Days;
        if (days.Count < 2)
        {
            return;
        }
        var first = Calendar.DaysBetween(Game.FirstDay, days[0].Date);
        var span = Math.Max(1, Calendar.DaysBetween(Game.FirstDay, days[^1].Date) - first);
        double top = 1;
        foreach (var day in days)
        {
            top = Math.Max(top, day.Subscribers);
        }
        Vector2 At(int i) => new(
            area.X + 8 + ((float)(Calendar.DaysBetween(Game.FirstDay, days[i].Date) - first) / span * (area.Width - 16)),
            area.Y + area.Height - 8 - (float)(days[i].Subscribers / top * (area.Height - 16)));
        var step = Math.Max(1, days.Count / (int)area.Width);
        var last = At(0);
        for (var i = step; i < days.Count; i += step)
        {
            var next = At(i);
            Raylib.ImageDrawLineEx(ref card, last, next, 4, Palette.Accent);
            last = next;
        }
        Raylib.ImageDrawLineEx(ref card, last, At(days.Count - 1), 4, Palette.Accent);
    }

    /// <summary>One line of text, cut with an ellipsis where it would run past <paramref name="width"/>.</summary>
    private void Write(ref Image card, string text, int x, int y, int size, bool bold, Color color, int width)
    {
        var font = fonts.Get(bold, size);
        var shown = text;
        while (shown.Length > 1 && FontBook.Measure(font, shown, size) > width)
        {
            shown = shown[..^2] + "…";
        }
        Raylib.ImageDrawTextEx(ref card, font, shown, new Vector2(x, y), size, FontBook.Spacing(font, size), color);
    }
}
