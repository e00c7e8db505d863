using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Life.Family;
using RiRiziTycoon.Story;

namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// Keeps the room's picture up to date with the life: each frame it reads the room's look, and only when that has
/// moved (a purchase, a hire, a move, the time of day, a step of the animation) does it paint the picture again and
/// put the things to click where they now stand. A frame where nothing moved allocates nothing.
/// </summary>
public sealed class RoomView : Behaviour
{
    /// <summary>How the story writes down a cat taken in.</summary>
    public const string CatTakenIn = "Adopted a cat";

    private readonly List<RoomSpot> spots = [];
    private RoomLook shown;
    private bool painted;
    private int storyCount = -1;
    private int pets;
    private string[] childFaces = [];
    private DateTime facesOn;
    private int facesOf = -1;

    public Sketch Picture = null!;

    /// <summary>The things to click, one for each target, in the order of <see cref="RoomTarget"/>.</summary>
    public Button[] Spots = [];

    /// <summary>The ended life keeps its last room, painted still: no filming light caught mid-blink.</summary>
    protected override void Awake() => LifeEnding.RoomOf = life =>
    {
        var shapes = new List<SketchShape>();
        RoomSketch.Draw(Look(life) with { Blink = 0 }, shapes, []);
        return shapes;
    };

    /// <summary>A new page gives the picture another size: the things to click move with it.</summary>
    protected internal override void OnPageResized() => painted = false;

    protected override void Update()
    {
        if (!GameHandler.start || GameHandler.current is not { } life)
        {
            return;
        }
        var look = Look(life);
        if (painted && look == shown)
        {
            return;
        }
        painted = true;
        shown = look;
        RoomSketch.Draw(look, Picture.Begin(), spots);
        Picture.Show();
        PlaceSpots();
    }

    /// <summary>The look of <paramref name="life"/>'s room at this moment, with the faces the screens show.</summary>
    public RoomLook Look(Game life)
    {
        var user = life.user;
        var avatars = CharListHandler.Instance?.avatarSprites;
        var avatar = avatars is not null && user.AvatarIndex >= 0 && user.AvatarIndex < avatars.Count
            ? AgeBands.Picture(avatars[user.AvatarIndex], user.age).Id
            : "avatar/0";
        string? partner = null;
        var partners = RelationshipHandler.Instance?.avatarSprites;
        if (user.inRelationship && user.myRelationship?.significantOther is { } other && partners is not null && other.AvatarIndex >= 0 && other.AvatarIndex < partners.Count)
        {
            partner = AgeBands.Picture(partners[other.AvatarIndex], AgeBands.AgeOn(other, life.date)).Id;
        }
        return RoomLook.Of(life, avatar, partner, Pets(), RoomClock.IsNight(life), GameTime.Time, ChildFaces(life));
    }

    /// <summary>The faces of the children at home, looked up again only on a new day or a new child.</summary>
    private string[] ChildFaces(Game life)
    {
        var children = LifeEvents.On ? Household.Children(life).Count : 0;
        if (life.date != facesOn || children != facesOf)
        {
            facesOn = life.date;
            facesOf = children;
            var home = children == 0 ? [] : Household.AtHome(life);
            var faces = home.ConvertAll(c => ChildFace.Id(c, life.date)).ToArray();
            // The same faces keep the same array, so the look is unchanged and the room is not painted again.
            if (!faces.AsSpan().SequenceEqual(childFaces))
            {
                childFaces = faces;
            }
        }
        return childFaces;
    }

    /// <summary>The cats the story has taken in, counted again only when the story grows.</summary>
    private int Pets()
    {
        var story = LifeStory.Milestones;
        if (story.Count != storyCount)
        {
            storyCount = story.Count;
            pets = 0;
            for (var i = 0; i < story.Count; i++)
            {
                pets += story[i].Kind == MilestoneKind.LifeEvent && story[i].Name == CatTakenIn ? 1 : 0;
            }
        }
        return pets;
    }

    private void PlaceSpots()
    {
        for (var i = 0; i < Spots.Length; i++)
        {
            var found = false;
            foreach (var spot in spots)
            {
                if ((int)spot.Target == i)
                {
                    Spots[i].Rect = Picture.Place(spot.X, spot.Y, spot.W, spot.H);
                    found = true;
                    break;
                }
            }
            if (Spots[i].ActiveSelf != found)
            {
                Spots[i].SetActive(found);
            }
        }
    }
}
