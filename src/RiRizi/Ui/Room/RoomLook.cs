using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui.Room;

/// <summary>
/// Everything the room shows, read from the life: the home, the best gear of each kind and how many pieces were bought,
/// who is hired, who lives there, what is going on, the time of day and how well off the life is. Two equal looks paint
/// the same room, so the picture is drawn again only when the look moves.
/// </summary>
/// <param name="Home">The home's place in the housing list, or <see cref="Basement"/> for the parents' basement.</param>
/// <param name="Camera">The best camera bought (its place in the catalogue), or −1; <paramref name="Cameras"/> counts them all.</param>
/// <param name="CameraMan">The hired camera operator's place in the catalogue, or −1; the same for the two editors.</param>
/// <param name="Avatar">The character's face, as the profile shows it at this age.</param>
/// <param name="Partner">The partner's face, or none.</param>
/// <param name="Pets">Pets the life has taken in; <paramref name="Children"/> the children at home.</param>
/// <param name="Wealth">−1 in debt, then one step for each tenfold of money from $1,000.</param>
/// <param name="Blink">The step of the room's animation (the filming light, a viral burst), 0 while nothing moves.</param>
/// <param name="ChildFaces">The children's pictures, oldest first, one array for as long as they look the same.</param>
public readonly record struct RoomLook(
    int Home,
    int Camera,
    int Cameras,
    int Computer,
    int Computers,
    int Gimbal,
    int Gimbals,
    int CameraMan,
    int Editor1,
    int Editor2,
    string Avatar,
    string? Partner,
    int Pets,
    int Children,
    bool Filming,
    bool Editing,
    bool Viral,
    bool Night,
    int Wealth,
    int Blink,
    string[]? ChildFaces = null)
{
    public const int Basement = -1;

    /// <summary>Steps of the animation a second: a few, so a moving room costs a few frames, not every one.</summary>
    public const double BlinksPerSecond = 2;

    /// <summary>The animation's steps before it repeats.</summary>
    public const int BlinkSteps = 4;

    public const int RichestWealth = 6;

    private static readonly List<Housing> Homes = HousingCatalogue.Create();

    /// <summary>The look of <paramref name="life"/>'s room at <paramref name="seconds"/> of game time.</summary>
    public static RoomLook Of(Game life, string avatar, string? partner, int pets, bool night, double seconds, string[]? children = null)
    {
        var channel = life.RiRizi;
        var team = channel.GetEquipment();
        var (camera, cameras) = Best(team.Cams, c => c.IsBought());
        var (computer, computers) = Best(team.Computers, c => c.IsBought());
        var (gimbal, gimbals) = Best(team.Gimbals, g => g.IsBought());
        var filming = channel.NewVideo is not null;
        var editing = false;
        foreach (var video in channel.Editing)
        {
            editing |= video is not null;
        }
        var videos = channel.GetVideos();
        var viral = videos.Count > 0 && videos[^1].IsViral();
        var blink = filming || viral ? (int)(seconds * BlinksPerSecond) % BlinkSteps : 0;
        return new RoomLook(
            HomeOf(life.user.currentHouse), camera, cameras, computer, computers, gimbal, gimbals,
            team.CameraMan?.GetIndex() ?? -1, team.Editor1?.GetIndex() ?? -1, team.Editor2?.GetIndex() ?? -1,
            avatar, partner, pets, children?.Length ?? 0, filming, editing, viral, night, WealthOf(life.user.money), blink, children);
    }

    /// <summary>
    /// The home's place in the housing list, found by name (a home read back from a save is a copy), or the parents'
    /// basement; a home of another name looks like the dearest listed one its rent reaches.
    /// </summary>
    public static int HomeOf(Housing home)
    {
        var name = home.GetName();
        var reached = Basement;
        for (var i = 0; i < Homes.Count; i++)
        {
            if (Homes[i].GetName() == name)
            {
                return i;
            }
            if (Homes[i].GetCost() <= home.GetCost() && home.GetCost() > 0)
            {
                reached = i;
            }
        }
        return reached;
    }

    public static int WealthOf(double money)
    {
        if (money < 0)
        {
            return -1;
        }
        var wealth = 0;
        for (var step = 1_000.0; money >= step && wealth < RichestWealth; step *= 10)
        {
            wealth++;
        }
        return wealth;
    }

    /// <summary>The last bought entry's place (the catalogues grow dearer and better down the list) and how many are bought.</summary>
    private static (int Best, int Count) Best<T>(List<T> catalogue, Func<T, bool> bought)
    {
        var (best, count) = (-1, 0);
        for (var i = 0; i < catalogue.Count; i++)
        {
            if (bought(catalogue[i]))
            {
                best = i;
                count++;
            }
        }
        return (best, count);
    }
}
