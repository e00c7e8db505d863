namespace RiRiziTycoon.Life.Family;

/// <summary>What a child's picture is made of: both parents' pictures, which of them gave the skin and the hair, and its stage.</summary>
public readonly record struct ChildFaceParts(int ParentPicture, int PartnerPicture, bool Female, bool SkinFromPartner, bool HairFromPartner, ChildStage Stage);
