using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Persistence;

/// <summary>
/// Checks that a decoded save has every part a life needs, so a damaged file that still decodes is refused
/// at load instead of failing in the middle of a later day.
/// </summary>
internal static class SavedGameShape
{
    private const int MostNews = 64;

    public static void Check(Game game, string what)
    {
        // The game keeps a few lines; a long list or a key without its text was not written by it.
        if (!game.NewsIsWhole(MostNews))
        {
            throw new GameDataException($"{what} is damaged: its recent news is not whole.");
        }
        var player = game.user ?? throw Missing(what, "the player");
        if (player.currentJob is null || player.currentHouse is null || player.lifetimeHappiness is not { Length: >= 2 })
        {
            throw Missing(what, "the player's job, home or happiness record");
        }
        if (player.inRelationship && player.myRelationship is null)
        {
            throw Missing(what, "the partner the player is said to be with");
        }
        // Of a partner's record the game reads only the name, sex and picture, so only the person must be there.
        if (player.myRelationship is { significantOther: null })
        {
            throw Missing(what, "the partner");
        }
        if (player.potentialRelationship is { significantOther: null })
        {
            throw Missing(what, "the candidate partner");
        }
        // A partner is a person of their own: one that is the player would have the player's days lived twice.
        if (ReferenceEquals(player.myRelationship?.significantOther, player) || ReferenceEquals(player.potentialRelationship?.significantOther, player))
        {
            throw new GameDataException($"{what} is damaged: the player is their own partner.");
        }
        var channel = game.RiRizi ?? throw Missing(what, "the channel");
        if (channel.Editing is not { Length: 9 })
        {
            throw Missing(what, "the channel's nine editing slots");
        }
        if (channel.GetVideos() is not { } videos || Contains(videos, null))
        {
            throw Missing(what, "the channel's posted videos");
        }
        var team = channel.GetEquipment() ?? throw Missing(what, "the channel's staff and equipment");
        if (HasGaps(team.CameraMen) || HasGaps(team.Editors) || HasGaps(team.Cams) || HasGaps(team.Computers) || HasGaps(team.Gimbals))
        {
            throw Missing(what, "the staff and equipment catalogues");
        }
    }

    private static bool HasGaps<T>(List<T>? list) where T : class => list is null || Contains(list, null);

    private static bool Contains<T>(IReadOnlyList<T> list, T? item) where T : class
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (ReferenceEquals(list[i], item))
            {
                return true;
            }
        }
        return false;
    }

    private static GameDataException Missing(string what, string part) =>
        new($"{what} is damaged: {part} could not be found in it.");
}
