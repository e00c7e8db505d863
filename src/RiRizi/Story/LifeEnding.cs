using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Progression;
using RiRiziTycoon.Services;

namespace RiRiziTycoon.Story;

/// <summary>What the end of a life writes down beside its score: the story's last lines, the life among the past lives, the achievements.</summary>
public static class LifeEnding
{
    private sealed class State
    {
        public EndedLife? Last;
        public Func<Game, IReadOnlyList<SketchShape>>? Room;
    }

    private static State S => World.Current.Get<State>();

    /// <summary>Paints a life's room, for the ended life to keep its last one; the home view supplies it, none without one.</summary>
    public static Func<Game, IReadOnlyList<SketchShape>>? RoomOf { get => S.Room; set => S.Room = value; }

    /// <summary>The life that ended last in this run of the game, for the end screen; null before any has.</summary>
    public static EndedLife? Last { get => S.Last; private set => S.Last = value; }

    /// <summary>Runs once the life is scored and before the save is blanked, which starts the story and charts afresh.</summary>
    public static EndedLife Record(Game game, double credits)
    {
        var user = game.user;
        LifeStory.End(game);
        var extras = LifeExtras.For(game);
        var years = Calendar.DaysBetween(Game.FirstDay, game.date) / 365;
        var answered = extras.Past.Select(e => (e.Id, e.Choice)).ToList();
        var title = LifeTitle.Of(TitleFacts.Of(game, LifeStory.Milestones, answered));
        var id = Guid.NewGuid().ToString("N");
        var record = new PastLife(
            id,
            user.name,
            user.AvatarIndex,
            years,
            user.age,
            user.dead,
            user.money,
            game.RiRizi.Subscribers,
            credits,
            game.RiRizi.VideoCount,
            DateTime.UtcNow) { Title = title, LastYear = game.date.Year };
        var placed = FamilyPlace.Of(record, extras.Lineage, extras.Children);
        PastLives.Add(placed);
        PastLives.Save();
        var earned = WholeLife(AchievementWatch.LifeEnded(game));
        RecordsCloud.Instance?.Publish();
        Last = new EndedLife(
            user.name,
            user.AvatarIndex,
            Game.FirstDay.Year,
            game.date.Year,
            user.age,
            user.dead,
            credits,
            user.money,
            game.RiRizi.Subscribers,
            [.. LifeStory.Milestones],
            LifeHistory.Through(game),
            earned) { Id = id, Title = title, Room = RoomOf?.Invoke(game) ?? [], Descent = FamilyTree.Descent(placed, PastLives.Lives), Children = LifeCardFamily.Children(placed) };
        return Last;
    }

    /// <summary>Every achievement the life earned, from its story and at its very end, in the catalogue's order.</summary>
    private static List<Achievement> WholeLife(List<Achievement> atTheEnd)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        foreach (var milestone in LifeStory.Milestones)
        {
            if (milestone.Kind == MilestoneKind.Achievement)
            {
                names.Add(milestone.Name);
            }
        }
        foreach (var achievement in atTheEnd)
        {
            names.Add(achievement.Name);
        }
        return [.. AchievementCatalogue.All.Where(a => names.Contains(a.Name))];
    }
}
