/*
 * Checks the room picture at three levels. Tests that boot a named life act on the running game
 * and read the "HomeRoom" sketch or click on its things. Others build a RoomLook, the plain
 * description of what the room shows, and paint it directly through Paint. The rest check the
 * small rules that feed a look: which home, what step of wealth, whether it is night. Pictures are
 * compared shape by shape, so a test that looks twice at the running game must first stop its
 * clock.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;
using RiRiziTycoon.Tests.Flow;
using RiRiziTycoon.Ui.Room;

namespace RiRiziTycoon.Tests.Room;

/// <summary>
/// The room on the home view: a life's every move, purchase and hire shows in its picture, a life left alone keeps the
/// same one, each thing that happens in it changes what is painted, and its things open their screens.
/// </summary>
public class RoomTests : FlowFolder
{
    [Fact]
    public void Every_home_every_tier_of_gear_and_every_hire_change_the_picture_and_nothing_else_does()
    {
        var host = BootNamedLife("Ada");
        // The day held, so the clock's night cannot come between two looks.
        Scheduler.CancelInvoke(GameHandler.Instance!);
        host.RunFrames(2);
        var life = GameHandler.current!;
        var team = life.RiRizi.GetEquipment();
        var picture = host.Find<Sketch>("HomeRoom");
        // The steps are collected first and run later, one on top of another, so their order
        // matters: the firings at the end need the hires before them.
        var steps = new List<(string What, Action Act)>();
        foreach (var home in HousingCatalogue.Create())
        {
            steps.Add(($"moving to {home.GetName()}", () => life.user.MoveResidence(home)));
        }
        for (var i = 0; i < team.Cams.Count; i++)
        {
            // A lambda captures the loop variable itself, and these run after the loop has ended.
            // Without a copy for each pass, every step would ask for the index one past the last
            // camera.
            var at = i;
            steps.Add(($"camera {i}", () => team.BuyCamera(at)));
        }
        for (var i = 0; i < team.Computers.Count; i++)
        {
            var at = i;
            steps.Add(($"computer {i}", () => team.BuyComputer(at)));
        }
        for (var i = 0; i < team.Gimbals.Count; i++)
        {
            var at = i;
            steps.Add(($"gimbal {i}", () => team.BuyGimbal(at)));
        }
        foreach (var operatorHired in team.CameraMen)
        {
            steps.Add(($"hiring {operatorHired.GetName()}", () => team.HireCameraMan(operatorHired)));
        }
        foreach (var editor in team.Editors)
        {
            steps.Add(($"hiring {editor.GetName()}", () => team.HireEditor(editor)));
        }
        steps.Add(("a partner", () =>
        {
            life.user.FindRelationship();
            life.user.ChooseRelationship(true);
        }));
        steps.Add(("firing the first editor", team.FireEditor1));
        steps.Add(("firing the camera operator", team.FireCameraMan));

        // ToList takes a copy, so a later repaint cannot alter the picture it is compared with.
        var before = picture.Shapes.ToList();
        foreach (var (what, act) in steps)
        {
            act();
            host.RunFrames(1);
            // One frame must be enough to show the change. The version is noted then and must
            // stand still for three more frames, so the room is neither painted late nor painted
            // again without cause.
            var version = picture.Version;
            Assert.False(before.SequenceEqual(picture.Shapes), $"The room looks the same after {what}.");
            before = picture.Shapes.ToList();

            host.RunFrames(3);
            Assert.Equal(version, picture.Version);
            Assert.Equal(before, picture.Shapes);
        }
    }

    /// <summary>One thing of a life at a time, against a plain look: each must show.</summary>
    public static TheoryData<string, Func<RoomLook, RoomLook>> Changes => new()
    {
        { "filming", l => l with { Filming = true } },
        { "editing", l => l with { Editing = true } },
        { "a viral video", l => l with { Viral = true } },
        { "the night", l => l with { Night = true } },
        { "debt", l => l with { Wealth = -1 } },
        { "the first thousand", l => l with { Wealth = 1 } },
        { "riches", l => l with { Wealth = RoomLook.RichestWealth } },
        { "a cat", l => l with { Pets = 1 } },
        { "a child", l => l with { Children = 1 } },
        { "a child's own face", l => l with { Children = 1, ChildFaces = ["child/2/12/f10@kid"] } },
        { "a partner", l => l with { Partner = "partner/3" } },
        { "an older face", l => l with { Avatar = "avatar/2@old" } },
        { "an older camera too", l => l with { Cameras = 2 } },
        { "an older computer too", l => l with { Computers = 2 } },
        { "an older gimbal too", l => l with { Gimbals = 2 } },
        { "a second editor", l => l with { Editor1 = 3, Editor2 = 1 } },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void What_happens_in_the_life_changes_what_is_painted(string what, Func<RoomLook, RoomLook> change)
    {
        // The values matter only as a common starting point: each change must set something to a
        // value this look does not already have, or the two pictures would be equal.
        var plain = new RoomLook(2, 3, 1, 4, 1, 0, 1, -1, 0, -1, "avatar/2", null, 0, 0, false, false, false, false, 0, 0);

        Assert.False(Paint(plain).SequenceEqual(Paint(change(plain))), $"{what} does not show in the room.");
        // The same look painted twice must give the same shapes; otherwise a difference above
        // would prove nothing about the change.
        Assert.Equal(Paint(plain), Paint(plain));
    }

    [Theory]
    // The filming light and a viral burst move; a quiet room does not.
    [InlineData(true, false, new[] { 0, 1, 2, 3, 0 })]
    [InlineData(false, true, new[] { 0, 1, 2, 3, 0 })]
    [InlineData(false, false, new[] { 0, 0, 0, 0, 0 })]
    public void The_room_moves_a_few_steps_a_second_only_while_something_happens(bool filming, bool viral, int[] blinks)
    {
        var host = BootNamedLife("Ada");
        var life = GameHandler.current!;
        if (filming)
        {
            life.RiRizi.MakeVideo();
        }
        if (viral)
        {
            // The viral mark is set before post-production finishes, because it applies to the
            // next video to come out, here the filmed one put in the first editing slot.
            life.RiRizi.ViralNextVideo = true;
            life.RiRizi.Editing[0] = Filmed();
            life.RiRizi.FinishVideoPostProduciton(0);
        }

        // The time passed in grows by one blink step per sample, so five samples run through the
        // cycle of four and come back to 0.
        var seen = blinks.Select((_, i) => RoomLook.Of(life, "avatar/0", null, 0, false, i / RoomLook.BlinksPerSecond).Blink);

        Assert.Equal(blinks, seen);
    }

    /// <summary>
    /// The name goes before the rent: the basement and the bridge both cost 0 yet are different
    /// homes. Only an unlisted name falls back to rent, so a tent for 0 looks like the basement and
    /// a treehouse for 1,500 like home 3.
    /// </summary>
    [Theory]
    [InlineData("Parents Basement", 0, RoomLook.Basement)]
    [InlineData("Under A Bridge", 0, 0)]
    [InlineData("Studio", 400, 1)]
    [InlineData("Lunar Penthouse", 10_000_000, 10)]
    // A home of a name not listed looks like the dearest listed one its rent reaches.
    [InlineData("Treehouse", 1_500, 3)]
    [InlineData("Tent", 0, RoomLook.Basement)]
    public void A_home_is_known_by_its_name_or_else_its_rent(string name, double rent, int expected) =>
        Assert.Equal(expected, RoomLook.HomeOf(new Housing(name, rent, 0, 0, 0)));

    /// <summary>
    /// Any debt is -1, and 0 up to just under 1,000 is step 0. From there 1,000 is 1, 10,000 is 2,
    /// 100,000 is 3 and 1,000,000 is 4, so 99,999 is still 2.
    /// </summary>
    [Theory]
    [InlineData(-0.01, -1)]
    [InlineData(0, 0)]
    [InlineData(999.99, 0)]
    [InlineData(1_000, 1)]
    [InlineData(99_999, 2)]
    [InlineData(1e6, 4)]
    [InlineData(1e15, RoomLook.RichestWealth)]
    public void Wealth_steps_up_at_each_tenfold_from_a_thousand(double money, int wealth) =>
        Assert.Equal(wealth, RoomLook.WealthOf(money));

    /// <summary>
    /// "left" is the time remaining in the day, so night begins once it is small enough. Eight
    /// hours of 24 make 1.2 x 8 / 24 = 0.4 s, with 0.39 and 0.41 on either side. One hour is raised
    /// to a fifth, 0.24 s, and twenty are cut to half, 0.6 s.
    /// </summary>
    [Theory]
    // A day of 1.2 s with 8 hours of sleep: its last third is the night.
    [InlineData(1.2, 8, 0.39, true)]
    [InlineData(1.2, 8, 0.41, false)]
    [InlineData(1.2, 8, 1.2, false)]
    // However little the character sleeps, a fifth of the day is dark; however much, never more than half.
    [InlineData(1.2, 1, 0.23, true)]
    [InlineData(1.2, 20, 0.61, false)]
    public void The_night_is_the_end_of_each_day_as_long_as_the_sleep(float day, float sleep, double left, bool night) =>
        Assert.Equal(night, RoomClock.IsNight(left, day, sleep));

    [Theory]
    [InlineData("HomeRoomCamera", "TeamScreen")]
    [InlineData("HomeRoomDesk", "ChannelScreen")]
    [InlineData("HomeRoomHome", "LivingWindow")]
    public void A_thing_in_the_room_opens_its_screen(string thing, string opened)
    {
        var host = BootNamedLife("Ada");
        // Frames are run before the click so that the room is on screen to be clicked, and after
        // it so that the opened screen has time to show.
        host.RunFrames(2);

        host.Click(thing);
        host.RunFrames(2);

        Assert.True(host.IsShown(opened), $"{thing} did not open {opened}.");
    }

    [Fact]
    public void An_ended_life_keeps_the_room_it_last_had_for_its_picture_card()
    {
        var host = BootNamedLife("Ada");
        var life = GameHandler.current!;
        // The camera and the home set this room apart from a new life's, so a card drawn from a
        // fresh or default look would not match.
        life.RiRizi.GetEquipment().BuyCamera(5);
        life.user.MoveResidence(HousingCatalogue.Create()[6]);
        host.AdvanceDays(3);
        // The clock is stopped only after the three days have passed, and before the picture is
        // copied, so that nothing moves on between that copy and the retirement.
        Scheduler.CancelInvoke(GameHandler.Instance!);
        host.RunFrames(2);
        var shown = host.Find<Sketch>("HomeRoom").Shapes.ToList();

        GameHandler.Instance!.Retire();

        Assert.Equal(shown, RiRiziTycoon.Story.LifeEnding.Last!.Room);
    }

    /// <summary>
    /// Draw adds to the list it is given, so each call starts with a new one; the other collection
    /// it asks for is not looked at here.
    /// </summary>
    private static List<SketchShape> Paint(RoomLook look)
    {
        var shapes = new List<SketchShape>();
        RoomSketch.Draw(look, shapes, []);
        return shapes;
    }

    /// <summary>
    /// A video must have finished production before it can be put in an editing slot and taken
    /// through post-production.
    /// </summary>
    private static RiRiziTycoon.Channel.RiRiziVideos Filmed()
    {
        var video = new RiRiziTycoon.Channel.RiRiziVideos(0, 33, 33, 180, 0);
        video.FinishVideoProduction();
        return video;
    }
}
