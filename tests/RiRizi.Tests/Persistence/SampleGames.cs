using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>Game graphs built from the stored fields, with the shapes a real life reaches.</summary>
internal static class SampleGames
{
    /// <summary>
    /// A life in full: a partner whose record points back at the relationship, a suitor, videos posted and in the
    /// editing slots beside empty ones, a video in production, staff hired from the catalogues and lists with spare capacity.
    /// </summary>
    public static Game Rich()
    {
        var player = Person();
        player.lifetimeHappiness = [310.5f, -0f, float.MaxValue, 1e-30f, 42f];

        var relationship = Records.Filled<Relationship>();
        var partner = Person();
        relationship.significantOther = partner;
        partner.myRelationship = relationship;
        player.myRelationship = relationship;
        var suitor = Records.Filled<Relationship>();
        suitor.significantOther = Person();
        player.potentialRelationship = suitor;
        player.items = Records.Filled<Items>();

        var channel = Records.Filled<RiRizi>();
        var videos = new List<RiRiziVideos>(8);
        for (var i = 0; i < 5; i++)
        {
            videos.Add(Records.Filled<RiRiziVideos>());
        }
        Records.Set(channel, "Videos", videos);
        Records.Set(channel, "DeadVideos", null);
        var editing = new RiRiziVideos?[9];
        editing[0] = Records.Filled<RiRiziVideos>();
        editing[3] = Records.Filled<RiRiziVideos>();
        editing[8] = editing[0];
        channel.Editing = editing;
        channel.NewVideo = Records.Filled<RiRiziVideos>();
        Records.Set(channel, "teamAndEquipment", Team());

        var game = Records.Filled<Game>();
        game.DiraRadore = Records.Filled<DiraRadore>();
        game.RiRizi = channel;
        game.user = player;
        game.date = new DateTime(2034, 7, 19);
        return game;
    }

    /// <summary>The smallest graph a life can be: nothing optional set.</summary>
    public static Game Plain()
    {
        var channel = Records.Filled<RiRizi>();
        Records.Set(channel, "Videos", new List<RiRiziVideos>());
        channel.Editing = new RiRiziVideos?[9];
        var team = Records.Filled<RiRiziTeamAndEquipment>();
        team.CameraMen = [];
        team.Editors = [];
        team.Cams = [];
        team.Computers = [];
        team.Gimbals = [];
        Records.Set(channel, "teamAndEquipment", team);
        var game = Records.Filled<Game>();
        game.RiRizi = channel;
        game.user = Person();
        game.user.lifetimeHappiness = new float[2];
        // A life cannot claim a partner it does not have.
        game.user.inRelationship = false;
        return game;
    }

    public static RiRiziTeamAndEquipment TeamOf(Game game) => Records.Get<RiRiziTeamAndEquipment>(game.RiRizi, "teamAndEquipment");

    private static Player Person()
    {
        var person = Records.Filled<Player>();
        person.currentJob = Records.Filled<Job>();
        person.currentHouse = Records.Filled<Housing>();
        person.lifetimeHappiness = [1f, 2f];
        return person;
    }

    private static RiRiziTeamAndEquipment Team()
    {
        var team = Records.Filled<RiRiziTeamAndEquipment>();
        team.CameraMen = [Records.Filled<Staff>(), Records.Filled<Staff>(), Records.Filled<Staff>()];
        team.Editors = [Records.Filled<Staff>(), Records.Filled<Staff>(), Records.Filled<Staff>(), Records.Filled<Staff>(), Records.Filled<Staff>()];
        team.Cams = [Records.Filled<Cameras>(), Records.Filled<Cameras>()];
        team.Computers = [Records.Filled<Computer>()];
        team.Gimbals = [];
        team.CameraMan = team.CameraMen[1];
        team.Editor1 = team.Editors[0];
        team.Editor2 = team.Editors[4];
        return team;
    }
}
