/*
 * A child's picture travels as a text id: ChildFace.Id builds it from the child and a date,
 * ChildFace.TryParse takes it apart, and SpriteAtlas.ChildLook turns it into the look that
 * FacePainter paints. The tests follow that path from the recorded parents to the look, check the
 * ages where the stage changes, refuse malformed ids, and compare painted pictures by hash.
 */
using Raylib_cs;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Tests.Pictures;

/// <summary>A child's face from both parents' pictures, as the child records which gave what, and younger by its stage.</summary>
public class ChildFaceTests
{
    // The player's picture, the partner's, the child's sex, which parent gave the skin and the hair.
    [Theory]
    [InlineData(3, 12, true, false, false)]
    [InlineData(3, 12, true, true, false)]
    [InlineData(7, 1, false, false, true)]
    [InlineData(7, 1, false, true, true)]
    public void The_painter_takes_the_skin_and_the_hair_from_the_parent_the_child_records(
        int parentPicture, int partnerPicture, bool female, bool skinFromPartner, bool hairFromPartner)
    {
        var child = new Child
        {
            Born = new DateTime(2022, 3, 1), Female = female, ParentPicture = parentPicture, PartnerPicture = partnerPicture,
            SkinFromPartner = skinFromPartner, HairFromPartner = hairFromPartner,
        };
        // The two numbers are looked up separately, the player's among the avatars and the
        // partner's among the partners.
        var (parent, partner) = (SpriteAtlas.AvatarLook(parentPicture), SpriteAtlas.PartnerLook(partnerPicture));

        // Born on 1 March 2022, the child turns eight on this date, which falls in the Kid stage.
        var look = SpriteAtlas.ChildLook(ChildFace.Id(child, new DateTime(2030, 3, 1)))!.Value;

        Assert.Equal((skinFromPartner ? partner : parent).Skin, look.Skin);
        Assert.Equal((hairFromPartner ? partner : parent).Hair, look.Hair);
        // Hair colour and style come from the same parent; the skin is chosen independently.
        Assert.Equal((hairFromPartner ? partner : parent).HairStyle, look.HairStyle);
        Assert.Equal((female, ChildStage.Kid), (look.Female, look.Child));
    }

    [Theory]
    [InlineData(0, ChildStage.Baby)]
    [InlineData(2, ChildStage.Baby)]
    [InlineData(3, ChildStage.Kid)]
    [InlineData(12, ChildStage.Kid)]
    [InlineData(13, ChildStage.Teen)]
    [InlineData(24, ChildStage.Teen)]
    public void A_childs_picture_name_changes_only_as_it_grows_a_stage_and_reads_back_whole(int age, ChildStage stage)
    {
        var child = new Child { Born = new DateTime(2021, 6, 1), ParentPicture = 4, PartnerPicture = 18, HairFromPartner = true };

        // The extra 100 days put the date inside the year of age: age 2 gives 9 September 2023,
        // still a Baby until the third birthday.
        var id = ChildFace.Id(child, child.Born.AddYears(age).AddDays(100));

        Assert.True(ChildFace.TryParse(id, out var parts));
        // Female and SkinFromPartner were left unset, so of the three flags only the hair's is
        // true.
        Assert.Equal(new ChildFaceParts(4, 18, false, false, true, stage), parts);
    }

    /// <summary>
    /// In order: no stage, an x where valid ids have m or f, one picture number missing, a negative
    /// number, an unknown stage, and another kind of picture.
    /// </summary>
    [Theory]
    [InlineData("child/4/18/m01")]
    [InlineData("child/4/18/x01@kid")]
    [InlineData("child/4/m01@kid")]
    [InlineData("child/-4/18/m01@kid")]
    [InlineData("child/4/18/m01@adult")]
    [InlineData("avatar/4@old")]
    public void A_name_that_is_not_a_childs_picture_is_no_child(string id)
    {
        Assert.False(ChildFace.TryParse(id, out _));
        Assert.Null(SpriteAtlas.ChildLook(id));
    }

    [Fact]
    public void A_baby_a_schoolchild_and_a_teenager_look_different_and_none_is_the_grown_up_face()
    {
        var look = SpriteAtlas.ChildLook("child/2/12/f10@baby")!.Value;
        // Only Child differs between the four looks, so a difference in the paintings comes from
        // the stage; null stands for the grown-up face.
        var grown = Paint(look with { Child = null });
        var faces = new[] { ChildStage.Baby, ChildStage.Kid, ChildStage.Teen }.Select(s => Paint(look with { Child = s })).ToList();

        Assert.All(faces, f => Assert.NotEqual(grown, f));
        Assert.Equal(3, faces.Distinct().Count());
    }

    private static string Paint(FaceLook look)
    {
        var image = FacePainter.PaintImage(look);
        try
        {
            return Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(Canvas.EncodePng(image)));
        }
        finally
        {
            // The image's pixels lie in native memory that the garbage collector does not free, so
            // it is unloaded even when encoding throws.
            Raylib.UnloadImage(image);
        }
    }
}
