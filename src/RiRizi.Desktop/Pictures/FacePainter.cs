using System.Numerics;
using Raylib_cs;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Desktop.Pictures;

/// <summary>Paints a friendly head-and-shoulders portrait on a disc, from simple shapes, young, middle-aged or old.</summary>
internal static class FacePainter
{
    public const int Size = 256;

    private static readonly Color[] Skins =
    [
        new(255, 224, 199, 255), new(240, 196, 160, 255), new(222, 170, 122, 255), new(177, 122, 84, 255), new(116, 78, 54, 255),
    ];

    private static readonly Color[] Hairs =
    [
        new(38, 30, 28, 255), new(96, 60, 36, 255), new(176, 116, 56, 255), new(230, 196, 120, 255), new(168, 64, 42, 255),
        new(84, 84, 96, 255),
    ];

    private static readonly Color Eye = new(33, 37, 52, 255);
    private static readonly Color Lips = new(176, 62, 70, 255);
    private static readonly Color Silver = new(214, 216, 222, 255);
    private static readonly Color Frames = new(45, 45, 58, 255);

    public static Texture2D Paint(FaceLook look) => Painted(look).Finish();

    /// <summary>The portrait in memory, without a window; the caller unloads it.</summary>
    public static Raylib_cs.Image PaintImage(FaceLook look) => Painted(look).FinishImage();

    private static Canvas Painted(FaceLook look)
    {
        var skin = Skins[look.Skin % Skins.Length];
        var hair = Aged(Hairs[look.Hair % Hairs.Length], look.Age);
        var canvas = new Canvas(Size, Size, look.Backdrop);
        // A baby has no hair to speak of yet.
        if (look.Female && look.Child != ChildStage.Baby)
        {
            BackHair(canvas, look.HairStyle, hair);
        }
        Shoulders(canvas, skin, look.Shirt);
        Head(canvas, look, skin, hair);
        Face(canvas, look, skin, hair);
        canvas.CropToDisc();
        return canvas;
    }

    /// <summary>Hair greys with the years: a little by middle age, to silver when old.</summary>
    private static Color Aged(Color hair, AgeBand age) => age switch
    {
        AgeBand.MiddleAged => Raylib.ColorLerp(hair, Silver, 0.42f),
        AgeBand.Old => Raylib.ColorLerp(hair, Silver, 0.85f),
        _ => hair,
    };

    // Old men lose the hair on top; what is left sits above the ears.
    private static bool Balding(FaceLook look) => !look.Female && look.Age == AgeBand.Old;

    private static void BackHair(Canvas c, int style, Color hair)
    {
        switch (style % 5)
        {
            case 1: // a bob, ending at the jaw
                c.Circle(0.5f, 0.44f, 0.25f, hair);
                c.Rect(0.25f, 0.44f, 0.5f, 0.18f, hair);
                break;
            case 4: // a ponytail to one side
                c.Circle(0.5f, 0.44f, 0.24f, hair);
                c.Circle(0.76f, 0.56f, 0.09f, hair);
                c.Circle(0.8f, 0.68f, 0.07f, hair);
                break;
            default: // long hair over the shoulders
                c.Circle(0.5f, 0.44f, 0.26f, hair);
                c.RoundedRect(0.24f, 0.44f, 0.52f, 0.38f, 0.08f, hair);
                break;
        }
    }

    private static void Shoulders(Canvas c, Color skin, Color shirt)
    {
        c.Rect(0.44f, 0.56f, 0.12f, 0.2f, Shade(skin, 0.85f));
        c.Circle(0.5f, 1.06f, 0.36f, shirt);
        // A neckline, so the shirt does not look like a ball.
        c.Triangle(new Vector2(0.42f, 0.71f), new Vector2(0.5f, 0.8f), new Vector2(0.58f, 0.71f), Shade(skin, 0.85f));
    }

    private static void Head(Canvas c, FaceLook look, Color skin, Color hair)
    {
        c.Circle(0.3f, 0.46f, 0.045f, skin);
        c.Circle(0.7f, 0.46f, 0.045f, skin);
        // The hair is a disc behind the face, set higher, so it shows as a cap above the forehead.
        var buzz = !look.Female && look.HairStyle % 5 == 3;
        if (look.Child == ChildStage.Baby)
        {
            // A round bald head with a curl on top.
            c.Circle(0.5f, 0.455f, 0.2f, skin);
            c.Circle(0.5f, 0.27f, 0.035f, hair);
            c.Circle(0.53f, 0.255f, 0.02f, skin);
            return;
        }
        if (Balding(look))
        {
            c.Circle(0.33f, 0.39f, 0.055f, hair);
            c.Circle(0.67f, 0.39f, 0.055f, hair);
            c.Circle(0.5f, 0.44f, 0.2f, skin);
            return;
        }
        c.Circle(0.5f, buzz ? 0.43f : 0.405f, buzz ? 0.2f : 0.215f, hair);
        c.Circle(0.5f, 0.455f, 0.19f, skin);
        switch ((look.Female, look.HairStyle % 5))
        {
            case (false, 1): // spikes
                for (var i = 0; i < 4; i++)
                {
                    var x = 0.37f + (i * 0.087f);
                    c.Triangle(new Vector2(x - 0.05f, 0.26f), new Vector2(x + 0.01f, 0.15f), new Vector2(x + 0.05f, 0.26f), hair);
                }
                break;
            case (false, 2): // a side parting that sweeps over the forehead
                c.Triangle(new Vector2(0.32f, 0.28f), new Vector2(0.68f, 0.27f), new Vector2(0.36f, 0.38f), hair);
                break;
            case (false, 4): // curls
                for (var i = 0; i < 5; i++)
                {
                    c.Circle(0.33f + (i * 0.085f), 0.245f + (MathF.Abs(i - 2) * 0.02f), 0.055f, hair);
                }
                break;
            case (true, 0) or (true, 1): // a straight fringe
                c.Rect(0.33f, 0.26f, 0.34f, 0.08f, hair);
                break;
            case (true, 2): // a bun on top
                c.Circle(0.5f, 0.19f, 0.08f, hair);
                break;
            case (true, 3): // swept to one side
                c.Triangle(new Vector2(0.3f, 0.3f), new Vector2(0.7f, 0.26f), new Vector2(0.34f, 0.42f), hair);
                break;
        }
    }

    private static void Face(Canvas c, FaceLook look, Color skin, Color hair)
    {
        var female = look.Female;
        if (look.Age != AgeBand.Young)
        {
            Lines(c, look.Age, Shade(skin, 0.8f));
        }
        if (look.Age == AgeBand.Old && (look.Skin + look.Hair) % 2 == 0)
        {
            Glasses(c, skin);
        }
        // The younger the face, the bigger the eyes and the fainter the brows.
        var eye = look.Child switch { ChildStage.Baby => 0.034f, ChildStage.Kid => 0.03f, ChildStage.Teen => 0.026f, _ => 0.024f };
        if (look.Child != ChildStage.Baby)
        {
            var brow = Shade(hair, 0.8f);
            var browWidth = look.Child is null ? 0.016f : 0.011f;
            c.Line(0.385f, 0.405f, 0.455f, 0.4f, browWidth, brow);
            c.Line(0.545f, 0.4f, 0.615f, 0.405f, browWidth, brow);
        }
        c.Circle(0.425f, 0.455f, eye, Eye);
        c.Circle(0.575f, 0.455f, eye, Eye);
        c.Circle(0.432f, 0.447f, eye / 3, Color.White);
        c.Circle(0.582f, 0.447f, eye / 3, Color.White);
        c.Circle(0.5f, 0.505f, look.Child is null ? 0.018f : 0.013f, Shade(skin, 0.88f));
        // Every child has rosy cheeks.
        if (female || look.Child is not null)
        {
            var blush = Raylib.ColorLerp(skin, new Color(240, 110, 120, 255), 0.3f);
            c.Circle(0.385f, 0.525f, 0.03f, blush);
            c.Circle(0.615f, 0.525f, 0.03f, blush);
        }
        // A smile: a disc of the lips' colour with the skin's disc set just above it, leaving a crescent.
        var smile = look.Child is null ? 1f : 0.75f;
        c.Circle(0.5f, 0.55f, 0.055f * smile, female ? Lips : Shade(Lips, 0.8f));
        c.Circle(0.5f, 0.55f - (0.022f * smile), 0.058f * smile, skin);
    }

    /// <summary>A line across the forehead and a crease by each eye by middle age; more of both, and smile lines, when old.</summary>
    private static void Lines(Canvas c, AgeBand age, Color crease)
    {
        const float thin = 0.007f;
        c.Line(0.45f, 0.372f, 0.55f, 0.372f, thin, crease);
        c.Line(0.392f, 0.448f, 0.372f, 0.44f, thin, crease);
        c.Line(0.608f, 0.448f, 0.628f, 0.44f, thin, crease);
        if (age != AgeBand.Old)
        {
            return;
        }
        c.Line(0.43f, 0.352f, 0.57f, 0.352f, thin, crease);
        c.Line(0.392f, 0.462f, 0.372f, 0.47f, thin, crease);
        c.Line(0.608f, 0.462f, 0.628f, 0.47f, thin, crease);
        c.Line(0.452f, 0.52f, 0.438f, 0.565f, thin, crease);
        c.Line(0.548f, 0.52f, 0.562f, 0.565f, thin, crease);
    }

    /// <summary>Round reading glasses: two rings and a bridge, the eyes drawn over the lenses after.</summary>
    private static void Glasses(Canvas c, Color skin)
    {
        var lens = Raylib.ColorLerp(skin, Color.White, 0.25f);
        foreach (var x in (ReadOnlySpan<float>)[0.425f, 0.575f])
        {
            c.Circle(x, 0.455f, 0.05f, Frames);
            c.Circle(x, 0.455f, 0.041f, lens);
        }
        c.Line(0.47f, 0.45f, 0.53f, 0.45f, 0.01f, Frames);
    }

    private static Color Shade(Color color, float factor) =>
        new((byte)(color.R * factor), (byte)(color.G * factor), (byte)(color.B * factor), color.A);
}
