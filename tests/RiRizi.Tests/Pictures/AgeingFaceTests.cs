/*
 * Tests how faces age, first in the painted pixels and then in the picture names. Each avatar is
 * painted at three ages, passed through PNG encoding, and compared pixel by pixel, with limits on
 * how little and how much may change. The name test checks which ids OlderFace accepts and that an
 * accepted one differs from the young look in age only.
 */
using Raylib_cs;
using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Tests.Window;

namespace RiRiziTycoon.Tests.Pictures;

/// <summary>The painted faces in their three ages, and the picture names that ask for them.</summary>
public class AgeingFaceTests
{
    public static TheoryData<int> AvatarIndexes => [.. Enumerable.Range(0, SpriteAtlas.Avatars)];

    [Theory]
    [MemberData(nameof(AvatarIndexes))]
    public void Each_avatar_looks_different_at_each_age_and_older_still_is_the_same_person(int avatar)
    {
        var look = SpriteAtlas.AvatarLook(avatar);
        var young = Paint(look);
        var middle = Paint(look with { Age = AgeBand.MiddleAged });
        var old = Paint(look with { Age = AgeBand.Old });

        // Greying and lines change a visible part of the face at each step...
        Assert.True(Changed(young, middle) > 0.01, $"middle age changes {Changed(young, middle):P1}");
        Assert.True(Changed(middle, old) > 0.01, $"old age changes {Changed(middle, old):P1}");
        // ...but the backdrop and the shirt stay, so the player still knows their own picture.
        Assert.True(Changed(young, old) < 0.4, $"old age changes {Changed(young, old):P1}");
        Assert.Equal(young.Pixel(20, 128), old.Pixel(20, 128));
        Assert.Equal(young.Pixel(128, 240), old.Pixel(128, 240));
    }

    /// <summary>
    /// For refused ids the index and age are fillers, since the test reads them only when a look
    /// comes back. Avatar 9 is known and 10 is not, and a name without an age is refused too.
    /// </summary>
    public static TheoryData<string, bool, int, AgeBand> Versions => new()
    {
        { "avatar/3@middle", true, 3, AgeBand.MiddleAged },
        { "avatar/9@old", true, 9, AgeBand.Old },
        { "partner/18@old", true, 18, AgeBand.Old },
        { "avatar/10@old", false, 0, AgeBand.Young },
        { "avatar/3@ancient", false, 0, AgeBand.Young },
        { "avatar/3", false, 0, AgeBand.Young },
        { "icon/3@old", false, 0, AgeBand.Young },
        { "logo@old", false, 0, AgeBand.Young },
    };

    [Theory]
    [MemberData(nameof(Versions))]
    public void Only_a_known_face_with_a_known_age_names_an_older_face(string id, bool known, int index, AgeBand age)
    {
        var look = SpriteAtlas.OlderFace(id);

        Assert.Equal(known, look is not null);
        if (look is { } face)
        {
            var young = id.StartsWith("avatar/", StringComparison.Ordinal) ? SpriteAtlas.AvatarLook(index) : SpriteAtlas.PartnerLook(index);
            // Compares whole looks, so any trait other than age that differs from the young face
            // fails.
            Assert.Equal(young with { Age = age }, face);
        }
    }

    private static PngPicture Paint(FaceLook look)
    {
        var image = FacePainter.PaintImage(look);
        try
        {
            return PngPicture.Read(Canvas.EncodePng(image));
        }
        finally
        {
            // The image's memory is native and not garbage collected, so it is released even if
            // encoding or reading throws.
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Share of pixels that differ, from 0 to 1. The loops follow the first picture's size, so the
    /// second must be at least as large. For 256 by 256 pixels, 656 differing ones give just over
    /// 0.01.
    /// </summary>
    private static double Changed(PngPicture a, PngPicture b)
    {
        var changed = 0;
        for (var y = 0; y < a.Height; y++)
        {
            for (var x = 0; x < a.Width; x++)
            {
                changed += a.Pixel(x, y) == b.Pixel(x, y) ? 0 : 1;
            }
        }
        // The cast keeps the division from being done in whole numbers, which would give 0 for
        // anything short of a full change.
        return changed / (double)(a.Width * a.Height);
    }
}
