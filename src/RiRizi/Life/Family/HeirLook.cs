using RiRiziTycoon.Core;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The heir's picture as a grown-up: the picture of the parent whose hair the child's face took, when it is of the heir's
/// sex (pictures up to the fifth are women's), else the other parent's, else the first of that sex.
/// </summary>
public static class HeirLook
{
    /// <summary>The first of the men's pictures; the game takes a character as male from it on.</summary>
    public const int FirstMale = 5;

    public static int Avatar(Child heir)
    {
        var male = !heir.Female;
        var hair = heir.HairFromPartner ? heir.PartnerPicture : heir.ParentPicture;
        var other = heir.HairFromPartner ? heir.ParentPicture : heir.PartnerPicture;
        foreach (var picture in new[] { hair, other })
        {
            if (picture >= 0 && picture < Player.AvatarCount && picture >= FirstMale == male)
            {
                return picture;
            }
        }
        return male ? FirstMale : 0;
    }
}
