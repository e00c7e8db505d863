/*
 * Checks the staff and equipment catalogues, the hiring slots and the purchases of
 * RiRiziTeamAndEquipment. The constructor takes one random number from the static
 * GameRandom.Source, so a scripted source has to be in place before a team is built; Catalogue
 * does both steps in that order. Tests then hire, fire or buy through the team and read back its
 * slots, its running boost totals and the bought flags. Most rows name catalogue entries by list
 * position, so reordering a catalogue changes what they test.
 */
using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Channel;

public class TeamAndEquipmentTests
{
    /// <summary>
    /// The price is queued before the constructor runs because the constructor consumes it. Tests
    /// that don't care about the laptop take the default of 100.
    /// </summary>
    private static RiRiziTeamAndEquipment Catalogue(int laptopPrice = 100)
    {
        GameRandom.Source = new ScriptedRandom().QueueI(laptopPrice);
        return new RiRiziTeamAndEquipment();
    }

    [Fact]
    public void The_catalogue_draws_only_the_dump_laptops_price()
    {
        var random = new ScriptedRandom().QueueI(137);
        GameRandom.Source = random;

        var team = new RiRiziTeamAndEquipment();

        // The log holds the kind of draw and its bounds, so this fails on a second draw as well as
        // on a changed price range.
        Assert.Equal(["I(0, 200)"], random.Draws);
        Assert.Equal("Stinky Laptop From The Dump", team.Computers[2].GetName());
        Assert.Equal(137, team.Computers[2].GetCost());
        Assert.Null(team.CameraMan);
        Assert.Null(team.Editor1);
        // The three boost totals start at zero; adding them lets one check cover a new team.
        Assert.Equal(0, team.cameraQuality + team.editingSpeed + team.gimblPercentage);
    }

    [Theory]
    [InlineData("CameraMen", 7, "Rando Hobo", "D Rock Smockapock")]
    [InlineData("Editors", 11, "Bobby Billy", "Pawly Peeg")]
    [InlineData("Cams", 19, "Old Lphone Cam", "Monocle of 2xInfinity FPS")]
    [InlineData("Computers", 14, "Caveman Laptop", "Time Machine")]
    [InlineData("Gimbals", 7, "Simple Gimble", "CronoSpectral Phanto-Quantum Gimble Gen.Z")]
    public void Each_catalogue_runs_from_its_first_to_its_last_entry(string catalogue, int count, string first, string last)
    {
        var team = Catalogue();
        // The last arm takes any name not listed above it, so a misspelled catalogue name in a row
        // would be checked against the gimbals.
        var names = catalogue switch
        {
            "CameraMen" => team.CameraMen.Select(s => s.GetName()),
            "Editors" => team.Editors.Select(s => s.GetName()),
            "Cams" => team.Cams.Select(c => c.GetName()),
            "Computers" => team.Computers.Select(c => c.GetName()),
            _ => team.Gimbals.Select(g => g.GetName()),
        };

        var list = names.ToList();

        Assert.Equal(count, list.Count);
        Assert.Equal(first, list[0]);
        Assert.Equal(last, list[^1]);
    }

    [Fact]
    public void Staff_keep_single_precision_values_and_their_position()
    {
        var team = Catalogue();

        // The f suffix matters: 99.97f widened to double is about 99.970001, so a price held as
        // the double 99.97 would not match.
        Assert.Equal(99.97f, team.CameraMen[6].GetCost());
        Assert.Equal(499.99f, team.Editors[7].GetCost());
        Assert.Equal(999.9f, team.Editors[10].GetSkill());
        // A staff member's index must equal its place in the list, so inserting an entry in the
        // middle means renumbering those after it.
        Assert.All(team.Editors, (editor, i) => Assert.Equal(i, editor.GetIndex()));
        Assert.All(team.CameraMen, (operatorHired, i) => Assert.Equal(i, operatorHired.GetIndex()));
    }

    [Theory]
    [InlineData(new float[] { 5 }, "A", null)]
    [InlineData(new float[] { 5, 3 }, "A", "B")]
    [InlineData(new float[] { 5, 5 }, "B", "A")] // equal skill: the new one leads
    [InlineData(new float[] { 3, 5 }, "B", "A")]
    [InlineData(new float[] { 5, 3, 4 }, "A", "C")] // the old second editor leaves
    [InlineData(new float[] { 5, 3, 9 }, "C", "A")]
    public void Hiring_keeps_the_more_skilled_editor_first(float[] skills, string editor1, string? editor2)
    {
        var team = Catalogue();

        for (var i = 0; i < skills.Length; i++)
        {
            // Names run A, B, C in hiring order and the cost is always 10, so skill alone decides
            // the slots. With 5, 3, 4 the third editor does not beat A and takes the second slot
            // from B; with 9 it leads and pushes A down to second.
            team.HireEditor(new Staff(((char)('A' + i)).ToString(), skills[i], 10, i));
        }

        Assert.Equal(editor1, team.Editor1?.GetName());
        Assert.Equal(editor2, team.Editor2?.GetName());
    }

    [Theory]
    [InlineData(true, true, "Bobby Billy")] // firing the first promotes the second
    [InlineData(false, true, null)]
    [InlineData(true, false, "Minyo")]
    public void Firing_an_editor_keeps_the_first_slot_filled(bool twoHired, bool fireFirst, string? editor1)
    {
        var team = Catalogue();
        // Editor 2 is hired first and keeps the lead when editor 0 joins, as the row that fires
        // the second editor shows by still finding Minyo in front.
        team.HireEditor(team.Editors[2]);
        if (twoHired)
        {
            team.HireEditor(team.Editors[0]);
        }

        if (fireFirst)
        {
            team.FireEditor1();
        }
        else
        {
            team.FireEditor2();
        }

        // With one editor hired, firing the first leaves nobody to promote, hence the null row.
        // The second slot ends empty in all three rows.
        Assert.Equal(editor1, team.Editor1?.GetName());
        Assert.Null(team.Editor2);
    }

    [Fact]
    public void A_hired_operator_is_the_catalogue_entry_and_is_replaced_by_the_next_hire()
    {
        var team = Catalogue();

        team.HireCameraMan(team.CameraMen[2]);
        team.HireCameraMan(team.CameraMen[4]);
        // Reference equality shows that the slot holds the catalogue object itself and not a copy,
        // and that the second hire displaced the first without a firing in between.
        Assert.Same(team.CameraMen[4], team.CameraMan);

        team.FireCameraMan();
        Assert.Null(team.CameraMan);
    }

    [Theory]
    [InlineData("camera", 0, 60, 0)] // the phone camera costs 60 and adds nothing
    [InlineData("camera", 7, 9650, 37.5)]
    [InlineData("computer", 2, 100, 1.25)]
    [InlineData("computer", 13, 1e12, 1e15)]
    [InlineData("gimbal", 6, 150_000_000, 10)]
    public void Buying_returns_the_price_and_adds_the_boost(string kind, int i, double price, double total)
    {
        var team = Catalogue(laptopPrice: 100);

        // Tuple elements are evaluated left to right, so the purchase happens before the total and
        // the bought flag are read. Moving the buy call later in the tuple would read the old
        // values.
        var (paid, sum, bought) = kind switch
        {
            "camera" => (team.BuyCamera(i), team.cameraQuality, team.Cams[i].IsBought()),
            "computer" => (team.BuyComputer(i), team.editingSpeed, team.Computers[i].IsBought()),
            _ => (team.BuyGimbal(i), team.gimblPercentage, team.Gimbals[i].IsBought()),
        };

        Assert.Equal(price, paid);
        Assert.Equal(total, sum);
        Assert.True(bought);
    }

    [Fact]
    public void Buying_the_same_camera_again_adds_its_boost_again()
    {
        var team = Catalogue();

        team.BuyCamera(3);
        team.BuyCamera(3);

        // One boost of this camera is 3.7, so two purchases give 7.4. The comparison allows for
        // rounding at nine decimals because the total is a sum of doubles.
        Assert.Equal(7.4, team.cameraQuality, 9);
    }
}
