using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Persistence.Nrbf;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Persistence;

/// <summary>The classes that the save file and the preference files may hold; nothing else is ever created from a file.</summary>
internal static class StoredTypes
{
    public static readonly NrbfAllowList AllowList = new(
        SavedValueRanges.Table,
        typeof(Game),
        typeof(DiraRadore),
        typeof(Player),
        typeof(Relationship),
        typeof(Job),
        typeof(Housing),
        typeof(Items),
        typeof(RiRizi),
        typeof(RiRiziVideos),
        typeof(RiRiziTeamAndEquipment),
        typeof(Staff),
        typeof(Cameras),
        typeof(Computer),
        typeof(Gimbal),
        typeof(List<RiRiziVideos>),
        typeof(List<Staff>),
        typeof(List<Cameras>),
        typeof(List<Computer>),
        typeof(List<Gimbal>),
        typeof(ArrayHelper),
        typeof(Vector3));
}
