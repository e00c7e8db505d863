using System.Globalization;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Life.Family;

/// <summary>
/// The name of a child's picture, as the painter reads it: "child/3/12/f10@kid" is a girl with the skin of the partner
/// (picture 12) and the hair of the player (picture 3), at school age. The name changes only as the child grows a stage.
/// </summary>
public static class ChildFace
{
    public const string Prefix = "child/";

    /// <summary>The first age that looks like a schoolchild, and the first that looks like a teenager.</summary>
    public const int KidFrom = 3;
    public const int TeenFrom = 13;

    public static ChildStage StageOf(int age) => age >= TeenFrom ? ChildStage.Teen : age >= KidFrom ? ChildStage.Kid : ChildStage.Baby;

    /// <summary>How tall a child of <paramref name="age"/> is drawn, as a share of a grown-up: a baby half, a teenager nearly all.</summary>
    public static float Size(int age) => 0.5f + (0.45f * Math.Clamp(age, 0, 18) / 18f);

    /// <summary>The picture of <paramref name="c"/> as it looks on <paramref name="today"/>.</summary>
    public static string Id(Child c, DateTime today) =>
        string.Create(CultureInfo.InvariantCulture,
            $"{Prefix}{c.ParentPicture}/{c.PartnerPicture}/{(c.Female ? 'f' : 'm')}{(c.SkinFromPartner ? 1 : 0)}{(c.HairFromPartner ? 1 : 0)}{Sprite.VersionMark}{Stage(StageOf(c.AgeOn(today)))}");

    /// <summary>The parts a child's picture name holds; false for a name that is not one.</summary>
    public static bool TryParse(string id, out ChildFaceParts parts)
    {
        parts = default;
        if (!id.StartsWith(Prefix, StringComparison.Ordinal))
        {
            return false;
        }
        var mark = id.IndexOf(Sprite.VersionMark, StringComparison.Ordinal);
        var pieces = id[Prefix.Length..(mark < 0 ? id.Length : mark)].Split('/');
        if (mark < 0 || pieces.Length != 3 || pieces[2].Length != 3 || !TryStage(id[(mark + 1)..], out var stage)
            || !int.TryParse(pieces[0], NumberStyles.None, CultureInfo.InvariantCulture, out var parent)
            || !int.TryParse(pieces[1], NumberStyles.None, CultureInfo.InvariantCulture, out var partner)
            || pieces[2][0] is not ('f' or 'm') || pieces[2][1] is not ('0' or '1') || pieces[2][2] is not ('0' or '1'))
        {
            return false;
        }
        parts = new ChildFaceParts(parent, partner, pieces[2][0] == 'f', pieces[2][1] == '1', pieces[2][2] == '1', stage);
        return true;
    }

    private static string Stage(ChildStage stage) => stage switch
    {
        ChildStage.Baby => "baby",
        ChildStage.Kid => "kid",
        _ => "teen",
    };

    private static bool TryStage(string name, out ChildStage stage)
    {
        foreach (var candidate in Enum.GetValues<ChildStage>())
        {
            if (Stage(candidate) == name)
            {
                stage = candidate;
                return true;
            }
        }
        stage = ChildStage.Baby;
        return false;
    }
}
