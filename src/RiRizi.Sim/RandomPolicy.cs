using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Ui.Screens;

namespace RiRiziTycoon.Sim;

/// <summary>
/// Soak testing: each day one random action on a random screen, with random choices in it. Controls that are locked or
/// not offered are passed over, as a player's tap on them would do nothing.
/// </summary>
public sealed class RandomPolicy(int seed) : ISimPolicy
{
    private const int Jobs = 17;
    private const int Homes = 11;
    private const int DaysBeforeRetirement = 730;

    // Retiring ends the soak, so it is a rare action.
    private const float RetireChance = 0.0005f;

    private readonly IGameRandom random = new SeededRandom(seed);

    private static readonly string[] ChannelSliders = ["productionQuality", "contentQuality", "duration", "postProductionQuality"];
    private static readonly string[] LifestyleSliders =
    [
        "WeekdaySleep", "WeekdayLeisure", "WeekdayRelationship", "WeekdayExercise",
        "WeekendSleep", "WeekendLeisure", "WeekendRelationship", "WeekendExercise",
    ];
    private static readonly string[] Dates = ["GiveChocolate", "StreamAndChill", "RomanticDinner", "BuyFancyGift", "Massage", "Propose"];
    private static readonly (string Tab, string Button, int Count)[] TeamLists =
    [
        ("CameraMenTab", "HireCameraMan", TeamScreen.CameraMenRows), ("EditorsTab", "HireEditor", TeamScreen.EditorRows),
        ("CamerasTab", "BuyCamera", TeamScreen.CameraRows), ("ComputersTab", "BuyComputer", TeamScreen.ComputerRows),
        ("GimbalsTab", "BuyGimbal", TeamScreen.GimbalRows),
    ];

    public void LifeStarted(ScreenHands hands) => hands.FastForward(true);

    public bool Day(ScreenHands hands)
    {
        switch (random.I(0, 9))
        {
            case 0:
                hands.OpenProfileWindow("DayJobButton", "DayJobWindow");
                if (hands.TryClick("Job" + random.I(0, Jobs)))
                {
                    hands.TryClick(random.R() < 0.8f ? "DayJobYes" : "DayJobNo");
                }
                break;
            case 1:
                hands.OpenProfileWindow("LivingButton", "LivingWindow");
                if (hands.TryClick("Residence" + random.I(0, Homes)))
                {
                    hands.TryClick(random.R() < 0.8f ? "LivingYes" : "LivingNo");
                }
                break;
            case 2:
                Relationship(hands);
                break;
            case 3:
                hands.OpenProfileWindow("LifestyleButton", "LifestyleWindow");
                Slide(hands, LifestyleSliders[random.I(0, LifestyleSliders.Length)]);
                break;
            case 4:
                hands.OpenChannelPage("ChannelMakeTab");
                Slide(hands, ChannelSliders[random.I(0, ChannelSliders.Length)]);
                hands.TryClick(random.R() < 0.5f ? "MakeVideo" : "autoCreate");
                break;
            case 5:
                var (tab, button, count) = TeamLists[random.I(0, TeamLists.Length)];
                hands.OpenTeamList(tab);
                hands.TryClick(button + random.I(0, count));
                // A hire dearer than a month's income asks first, and this player always says yes.
                hands.TryClick("HireYes");
                break;
            case 6:
                hands.OpenScreen("TeamTab", "TeamScreen");
                if (hands.TryClick(new[] { "FireCameraMan", "FireEditor1", "FireEditor2" }[random.I(0, 3)]))
                {
                    hands.TryClick("FireYes");
                }
                break;
            case 7:
                hands.FastForward(random.R() < 0.5f);
                hands.OpenProfileWindow("HealthButton", "HealthWindow");
                break;
            default:
                return Calendar.DaysBetween(Game.FirstDay, ScreenHands.Life.date) >= DaysBeforeRetirement
                    && random.R() < RetireChance;
        }
        return false;
    }

    private void Relationship(ScreenHands hands)
    {
        hands.OpenProfileWindow("RelationshipButton", "RelationshipWindow");
        var pick = random.I(0, 4);
        if (pick == 0 && hands.TryClick("FindRelationship"))
        {
            hands.TryClick(random.R() < 0.5f ? "DateThisPersonYes" : "DateThisPersonNo");
        }
        else if (pick == 1 && hands.TryClick("VacationGetaway"))
        {
            Slide(hands, "VacationDuration");
            hands.TryClick(random.R() < 0.5f ? "VacationGo" : "VacationCancel");
        }
        else if (pick == 2)
        {
            if (random.R() < 0.05f)
            {
                // Breaking up asks first; the random player means it.
                if (hands.TryClick("Breakup"))
                {
                    hands.TryClick("BreakupYes");
                }
            }
            else if (hands.TryClick(Dates[random.I(0, Dates.Length)]) && hands.IsShown("ProposePopup"))
            {
                // A proposal asks first, saying what the wedding costs; the random player is as likely to go on as not.
                hands.TryClick(random.R() < 0.5f ? "ProposeYes" : "ProposeNo");
            }
        }
    }

    /// <summary>Moves a shown slider to a random place between its ends.</summary>
    private void Slide(ScreenHands hands, string name)
    {
        if (UiActions.FindActive(name) is Slider { Interactable: true } slider)
        {
            hands.SetSlider(name, slider.Min + (random.R() * (slider.Max - slider.Min)));
        }
    }
}
