/*
 * Buys gear and hires or fires staff on the team screen of a headless game, then compares the
 * money, the team and the rows and panels shown. Most tests begin with OpenTeam, which starts a
 * life with a set amount of money, stops the day timer and opens one tab, so no passing day
 * changes the money while frames run. Controls are found by a name ending in the catalogue index,
 * such as BuyCamera2 for the row CameraRow2. Hiring can ask for confirmation first, while buying
 * acts on the click itself.
 */
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Tests.ChannelScreens;

public sealed class TeamScreenFlowTests : ChannelFlow
{
    private static TeamAndEquipmentHandler Handler => TeamAndEquipmentHandler.Instance!;

    /// <summary>A hire in a life with no income yet asks first; the answer is yes.</summary>
    private static void Hire(HeadlessHost host, string button)
    {
        host.Click(button);
        host.Click("HireYes");
    }

    /// <summary>
    /// The tab works as a toggle: the first Open hides the screen, which the assertion confirms,
    /// and the second shows it again. Calling this while the screen is hidden would fail at that
    /// assertion.
    /// </summary>
    private static void Reopen(HeadlessHost host)
    {
        Open(host, "TeamTab");
        Assert.False(host.IsShown("TeamScreen"));
        Open(host, "TeamTab");
    }

    [Fact]
    public void Cameras_0_and_2_bought_stay_hidden_when_the_screen_is_shown_again_and_the_run_stops_at_1()
    {
        var host = OpenTeam("CamerasTab", 10_000);

        host.Click("BuyCamera0");
        host.Click("BuyCamera2");

        Assert.Equal(10_000 - 60 - 550, Life.user.money);
        Assert.Equal(2, Team.cameraQuality);
        Assert.False(host.IsShown("CameraRow0"));
        Assert.False(host.IsShown("CameraRow2"));
        Reopen(host);
        Assert.False(host.IsShown("CameraRow0"));
        Assert.True(host.IsShown("CameraRow1"));
        Assert.False(host.IsShown("CameraRow2"));
        // The index is that of the first camera not yet bought, not the number bought: with 0 and
        // 2 gone it stops at 1.
        Assert.Equal(1, Handler.cameraIndex);
    }

    /// <summary>
    /// The columns are tab, buy button, row, price, money beyond the price, and whether the
    /// purchase goes through. The pairs sit on either side of the limit: with exactly 550 the
    /// camera is refused, with 550.01 it is bought and 0.01 is left.
    /// </summary>
    public static TheoryData<string, string, string, double, double, bool> Purchases => new()
    {
        { "CamerasTab", "BuyCamera2", "CameraRow2", 550, 0, false },
        { "CamerasTab", "BuyCamera2", "CameraRow2", 550, 0.01, true },
        { "ComputersTab", "BuyComputer3", "ComputerRow3", 300, 0, false },
        { "ComputersTab", "BuyComputer3", "ComputerRow3", 300, 0.01, true },
        { "GimbalsTab", "BuyGimbal0", "GimbalRow0", 100, 0, false },
        { "GimbalsTab", "BuyGimbal6", "GimbalRow6", 150_000_000, 1, true },
    };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_purchase_needs_more_money_than_the_price(string tab, string buy, string row, double price, double over, bool bought)
    {
        var host = OpenTeam(tab, price + over);

        host.Click(buy);

        // A refused purchase must leave the whole starting sum. The comparison is to six decimals
        // because 550.01 less 550 is not exactly 0.01 in a double.
        Assert.Equal(bought ? over : price + over, Life.user.money, 6);
        Assert.Equal(!bought, host.IsShown(row));
        // A new team has zero in all three values, so one check serves every tab: the sum rises
        // above zero only if the purchase took effect.
        Assert.Equal(bought, Team.cameraQuality + Team.editingSpeed + Team.gimblPercentage > 0);
    }

    [Fact]
    public void Firing_the_first_of_two_editors_moves_the_second_into_the_first_panel()
    {
        var host = OpenTeam("EditorsTab", 500);
        // Panels fill in order of hiring, not of catalogue index: editor 3 goes to the first panel
        // and editor 1 to the second.
        Hire(host, "HireEditor3");
        Hire(host, "HireEditor1");
        Assert.Equal("Iman Edditor", host.Find<Text>("editor1InfoName").Content);
        Assert.Equal("Sadie Mylady", host.Find<Text>("editor2InfoName").Content);
        // The argument is the catalogue index, so 1 means Sadie Mylady, who sits in the second
        // panel.
        Assert.True(Handler.IsThisEditorHired(1));

        host.Click("FireEditor1");
        // Firing asks first, naming who goes; keeping them changes nothing.
        Assert.Equal("Fire Iman Edditor? They stop working for your channel at once.", host.Find<Text>("FireConfirmationQuestion").Content);
        host.Click("FireNo");
        Assert.Same(Team.Editors[3], Team.Editor1);
        host.Click("FireEditor1");
        host.Click("FireYes");

        Assert.Same(Team.Editors[1], Team.Editor1);
        Assert.Null(Team.Editor2);
        Assert.Equal("Sadie Mylady", host.Find<Text>("editor1InfoName").Content);
        Assert.Equal(StringFormater.OneDecimal(5f), host.Find<Text>("editor1InfoSkill").Content);
        Assert.Equal("$6.50", host.Find<Text>("editor1InfoCost").Content);
        Assert.False(host.IsShown("editor2Info"));
        // Hiring and firing take no money by themselves, so the starting 500 is untouched while
        // the day is held.
        Assert.Equal(500, Life.user.money);
    }

    [Fact]
    public void Hired_staff_cannot_be_hired_twice_and_a_new_camera_operator_replaces_the_old_one()
    {
        var host = OpenTeam("CameraMenTab", 500);

        Hire(host, "HireCameraMan2");
        host.RunFrames(1);
        Assert.Equal("Hired", host.Find<Button>("HireCameraMan2").Label);
        // Clicked through UiActions because the result matters here: false means that the button
        // did not take the click.
        Assert.False(UiActions.Click("HireCameraMan2"));
        Hire(host, "HireCameraMan5");
        host.RunFrames(1);

        Assert.Same(Team.CameraMen[5], Team.CameraMan);
        Assert.Equal("Meyoog Wrednavich", host.Find<Text>("cameraManInfoName").Content);
        Assert.Equal("$60.00", host.Find<Text>("cameraManInfoCost").Content);
        // The replaced operator can be hired again, so replacing someone has to free their button
        // as firing does.
        Assert.True(host.Find<Button>("HireCameraMan2").Interactable);
        host.Click("FireCameraMan");
        host.Click("FireYes");
        host.RunFrames(1);
        Assert.Null(Team.CameraMan);
        Assert.False(host.IsShown("cameraManInfo"));
        Assert.True(host.Find<Button>("HireCameraMan5").Interactable);
    }

    /// <summary>
    /// The cases cover each list and several sizes of number: thousands get a comma, and larger
    /// values a shortened form such as $150 M or +1 QUAD. A change to the catalogue or to the
    /// number style shows up here.
    /// </summary>
    [Theory]
    [InlineData("EditorsTab", "EditorRow10", "Pawly Peeg", "Skill 999.9", "$1,111.00 / hr")]
    [InlineData("CameraMenTab", "CameraManRow0", "Rando Hobo", "Skill 1", "$3.00 / hr")]
    [InlineData("CamerasTab", "CameraRow3", "CameraEx", "+3.7 quality", "$900")]
    [InlineData("CamerasTab", "CameraRow12", "Specter Protocol Camera", "+1,000 quality", "$215,000")]
    [InlineData("CamerasTab", "CameraRow18", "Monocle of 2xInfinity FPS", "+1 M quality", "$2.5 B")]
    [InlineData("ComputersTab", "ComputerRow1", "Moss Covered Laptop", "+0.75 speed", "$30")]
    [InlineData("ComputersTab", "ComputerRow13", "Time Machine", "+1 QUAD speed", "$1 T")]
    [InlineData("GimbalsTab", "GimbalRow3", "Gimble Bodysuit 3000s", "+5 steadiness", "$25,000")]
    [InlineData("GimbalsTab", "GimbalRow6", "CronoSpectral Phanto-Quantum Gimble Gen.Z", "+10 steadiness", "$150 M")]
    public void Each_row_describes_its_catalogue_entry(string tab, string row, string name, string detail, string price)
    {
        var host = OpenTeam(tab, 500);

        Assert.Equal(name, host.Find<Text>(row + "Name").Content);
        Assert.Equal(detail, host.Find<Text>(row + "Detail").Content);
        Assert.Equal(price, host.Find<Text>(row + "Price").Content);
    }

    [Fact]
    public void The_laptop_from_the_dump_shows_the_price_drawn_for_this_life()
    {
        var host = OpenTeam("ComputersTab", 500);

        // This price is drawn at random for each life, so the expected text is built from the
        // life's own catalogue entry and not from a fixed amount.
        Assert.Equal(NumberStyle.Price(Team.Computers[2].GetCost()), host.Find<Text>("ComputerRow2Price").Content);
    }

    [Theory]
    [InlineData("CameraMenTab", "HireCameraMan", TeamScreen.CameraMenRows)]
    [InlineData("EditorsTab", "HireEditor", TeamScreen.EditorRows)]
    [InlineData("CamerasTab", "BuyCamera", TeamScreen.CameraRows)]
    [InlineData("ComputersTab", "BuyComputer", TeamScreen.ComputerRows)]
    [InlineData("GimbalsTab", "BuyGimbal", TeamScreen.GimbalRows)]
    public void Every_row_of_a_list_is_on_screen_apart_from_the_others_and_from_the_team(string tab, string button, int rows)
    {
        var host = OpenTeam(tab, 500);
        var team = host.Scene.Find("cameraManInfoSlot")!.ScreenRect;

        // The row's area is taken from the button's parent, so the button must stay a direct child
        // of its row for this check to measure the right thing.
        var rects = Enumerable.Range(0, rows).Select(i => host.Find<Button>(button + i).Parent!.ScreenRect).ToList();

        // A row must start at 120 or lower down the page, end by 720, and stop short of the left
        // edge of the camera operator's panel.
        Assert.All(rects, r => Assert.True(r.X >= 0 && r.Y >= 64 + 56 && r.X + r.Width < team.X && r.Y + r.Height <= 720, $"{r} is off the list"));
        for (var i = 0; i < rects.Count; i++)
        {
            // Starting at i + 1 compares each pair once and no row with itself: three rows give
            // 0-1, 0-2 and 1-2.
            for (var j = i + 1; j < rects.Count; j++)
            {
                Assert.False(Overlap(rects[i], rects[j]), $"rows {i} and {j} overlap");
            }
        }
    }

    [Fact]
    public void A_bought_row_holds_its_place_for_a_moment_then_leaves_no_gap()
    {
        var host = OpenTeam("GimbalsTab", 1000);
        // Both places are noted before the purchase, since the checks below compare against where
        // the rows stood then.
        var first = host.Find<Node>("GimbalRow0").Rect;
        var second = host.Find<Node>("GimbalRow1").Rect;

        host.Click("BuyGimbal0");
        host.RunFrames(1);

        // Nothing slides under the pointer that just clicked: the place tells what was bought.
        Assert.False(host.IsShown("GimbalRow0"));
        Assert.Equal(second, host.Find<Node>("GimbalRow1").Rect);
        Assert.Equal(first, host.Find<Node>("GimbalRow0Bought").Rect);
        Assert.StartsWith("Bought ", host.Find<Text>("GimbalRow0BoughtText").Content);

        // Goes just past the hold time, after which the placeholder is gone and the second row has
        // moved up into the first place.
        host.Advance(RowHold.HoldSeconds + 0.1);

        Assert.False(host.IsShown("GimbalRow0Bought"));
        Assert.Equal(first, host.Find<Node>("GimbalRow1").Rect);
    }

    [Fact]
    public void After_the_end_of_a_life_every_equipment_row_is_offered_again()
    {
        var host = OpenTeam("CamerasTab", 10_000);
        host.Click("BuyCamera0");
        host.Click("BuyCamera1");
        Reopen(host);
        Assert.Equal(2, Handler.cameraIndex);

        // Called directly, without ending a life through play, so this checks the handler's own
        // reset and nothing that a new life would do afterwards.
        Handler.OnGameEnd();

        Assert.Equal(0, Handler.cameraIndex);
        Assert.All(Handler.Cams.Concat(Handler.Computers).Concat(Handler.Gimbals), row => Assert.True(row.ActiveSelf));
    }

    [Fact]
    public void A_new_life_started_from_the_menu_offers_the_gear_the_last_life_bought()
    {
        var host = OpenTeam("CamerasTab", 10_000);
        host.Click("BuyCamera0");
        host.Click("BuyCamera1");
        host.Click("MenuButton");

        // The game is not booted again between the two lives, so rows hidden or an index left over
        // from the first life would show up here.
        StartLife(host);
        Open(host, "TeamTab");

        Assert.True(host.IsShown("CameraRow0"));
        Assert.True(host.IsShown("CameraRow1"));
        Assert.Equal(0, Handler.cameraIndex);
    }

    [Fact]
    public void Gear_bought_out_of_order_stays_hidden_in_a_resumed_life()
    {
        var host = OpenTeam("CamerasTab", 10_000);
        host.Click("BuyCamera2");
        // A life still on its first day is not offered for resuming.
        Life.date = new DateTime(2021, 2, 1);
        host.Click("MenuButton");

        host = Boot();
        host.Click("Resume");
        host.RunFrames(1);
        Open(host, "TeamTab");
        host.Click("CamerasTab");

        Assert.True(host.IsShown("CameraRow0"));
        Assert.False(host.IsShown("CameraRow2"));
        // Camera 0 is still for sale, so the index stays at 0 even though camera 2 has been
        // bought.
        Assert.Equal(0, Handler.cameraIndex);
    }

    /// <summary>
    /// The comparisons are strict, so rows that only share an edge do not overlap: one ending at
    /// 100 and another starting at 100 are apart.
    /// </summary>
    private static bool Overlap(LayoutRect a, LayoutRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    [Fact]
    public void A_hire_row_says_what_it_costs_a_month_and_one_the_income_does_not_cover_asks_first()
    {
        var host = OpenTeam("EditorsTab", 500);

        // Twelve hours each of 261 weekdays a year, a twelfth of it: $3 an hour is $783 a month.
        Assert.Equal("About $783 a month", host.Find<Text>("EditorRow0Monthly").Content);
        Assert.Equal("About $783 a month: 12 hours each weekday.", host.Find<Node>("EditorRow0").Tooltip);

        host.Click("HireEditor0");
        Assert.True(host.IsShown("HireConfirmation"));
        Assert.Equal(
            "Hire Bobby Billy? About $783 a month: 12 hours each weekday, more than the $0 a month your job and last month's revenue bring in. "
            + "Their pay can take your money below zero.",
            host.Find<Text>("HireConfirmationQuestion").Content);
        // Declining must leave the team empty, which also lets the same editor be hired again
        // below under a different income.
        host.Click("HireNo");
        Assert.Null(Team.Editor1);

        // A janitor's wage, $1,256 a month, covers the same editor: hired at once.
        Life.user.UpdateLifestyle(RiRiziTycoon.Life.JobCatalogue.Create()[1]);
        host.Click("HireEditor0");
        Assert.False(host.IsShown("HireConfirmation"));
        Assert.Same(Team.Editors[0], Team.Editor1);

        // A camera operator is paid for the hours of filming: at most the free hours of the week.
        host.Click("CameraMenTab");
        host.RunFrames(10);
        // Five weekdays and two weekend days of free time make the week's hours. The expected cost
        // is $3 an hour over 52 weeks, spread over 12 months: 20 hours a week would come to $260.
        var hours = (5 * Life.user.weekdayAvailableTime) + (2 * Life.user.weekendAvailableTime);
        Assert.Equal($"About {NumberStyle.Money(3 * hours * 52.0 / 12)} a month: your {NumberStyle.Hours(hours)} free hours a week.", host.Find<Node>("CameraManRow0").Tooltip);

        // With no free hour left an operator is not free: the row says what an hour of filming costs.
        Life.user.weekdayAvailableTime = 0;
        Life.user.weekendAvailableTime = 0;
        host.RunFrames(10);
        Assert.Equal("$3.00 an hour you film", host.Find<Text>("CameraManRow0Monthly").Content);
        Assert.Equal("$3.00 for each hour you film, and you have no free hours to film now.", host.Find<Node>("CameraManRow0").Tooltip);
    }

    [Fact]
    public void Gear_out_of_reach_has_a_buy_button_drawn_as_unusable_that_still_says_what_is_missing()
    {
        // 100 covers camera 0, priced at 60, but is far below camera 18 at $2.5 B, so the two
        // buttons must differ in style.
        var host = OpenTeam("CamerasTab", 100);
        host.RunFrames(10);

        Assert.Equal(Styles.Primary, host.Find<Button>("BuyCamera0").Style);
        Assert.Equal(Styles.Unaffordable, host.Find<Button>("BuyCamera18").Style);
        host.Click("BuyCamera18");
        // The row is still listed after the click, which shows that the camera was not bought.
        Assert.True(host.IsShown("CameraRow18"));
    }
}
