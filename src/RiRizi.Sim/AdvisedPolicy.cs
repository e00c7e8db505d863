using System.Globalization;
using System.Text.RegularExpressions;
using RiRiziTycoon.Advice;
using RiRiziTycoon.Core;
using RiRiziTycoon.Ui;

namespace RiRiziTycoon.Sim;

/// <summary>
/// A newcomer who plays only what the advisor shows: each day it looks at the advice on the home view and takes the
/// step it names, when the money it says the step asks for is in hand; each Monday after two years it reads the
/// retirement screen's outlook and retires once going on would earn no more. It knows nothing else of the game.
/// </summary>
public sealed partial class AdvisedPolicy : ISimPolicy
{
    // A newcomer takes a few of the advisor's steps a day at most, looking again after each.
    private const int StepsADay = 3;
    private const double ChocolateMoney = 1000;
    private const float LeastCompatibility = 0.5f;

    [GeneratedRegex(@"(\d+)-minute videos at quality (\d+)")]
    private static partial Regex PlanText();

    public void LifeStarted(ScreenHands hands) => hands.FastForward(true);

    public bool Day(ScreenHands hands)
    {
        for (var step = 0; step < StepsADay; step++)
        {
            if (Advice(hands) is not { } advice || !Take(hands, advice))
            {
                break;
            }
        }
        return ScreenHands.Life.date.DayOfWeek == DayOfWeek.Monday && RetireNow(hands);
    }

    /// <summary>The advice the home view shows, after a frame there.</summary>
    private static LabAdvice? Advice(ScreenHands hands)
    {
        ScreenNavigator.Instance!.CloseAll();
        hands.Host.RunFrames(1);
        // The view shows it over the room on a full page and in the channel card on a smaller one.
        return new[] { "HomeView", "HomeChannelCard" }
            .Select(name => hands.Host.Find<Engine.Node>(name).FindBehaviour<AdviceLine>()?.Shown)
            .FirstOrDefault(shown => shown is not null);
    }

    /// <summary>Takes the step on its screen; false when there is nothing to do or the money is short.</summary>
    private static bool Take(ScreenHands hands, LabAdvice advice)
    {
        var life = ScreenHands.Life;
        if (life.user.money < advice.Cost)
        {
            return false;
        }
        var i = advice.Index.ToString(CultureInfo.InvariantCulture);
        switch (advice.Step)
        {
            case AdviceStep.MakeVideos:
                MakeVideos(hands, advice.Text);
                return true;
            case AdviceStep.TakeJob:
                hands.OpenProfileWindow("DayJobButton", "DayJobWindow");
                hands.Click("Job" + i);
                return hands.TryClick("DayJobYes");
            case AdviceStep.MoveHome:
                hands.OpenProfileWindow("LivingButton", "LivingWindow");
                hands.Click("Residence" + i);
                return hands.TryClick("LivingYes");
            case AdviceStep.HireCameraMan:
                return Hire(hands, "CameraMenTab", "HireCameraMan" + i);
            case AdviceStep.HireEditor:
                return Hire(hands, "EditorsTab", "HireEditor" + i);
            case AdviceStep.BuyCamera:
                return Buy(hands, "CamerasTab", "BuyCamera" + i);
            case AdviceStep.BuyComputer:
                return Buy(hands, "ComputersTab", "BuyComputer" + i);
            case AdviceStep.BuyGimbal:
                return Buy(hands, "GimbalsTab", "BuyGimbal" + i);
            case AdviceStep.FindPartner:
                hands.OpenProfileWindow("RelationshipButton", "RelationshipWindow");
                hands.Click("FindRelationship");
                // The question says how well the two would get on; a careful newcomer says yes only to a good match.
                return hands.TryClick(life.user.potentialRelationship?.Compatability >= LeastCompatibility ? "DateThisPersonYes" : "DateThisPersonNo")
                    && life.user.inRelationship;
            case AdviceStep.Date:
                hands.OpenProfileWindow("RelationshipButton", "RelationshipWindow");
                hands.Click("StreamAndChill");
                if (life.user.money > ChocolateMoney)
                {
                    hands.Click("GiveChocolate");
                }
                return false;
            case AdviceStep.CutCosts:
                hands.OpenScreen("TeamTab", "TeamScreen");
                foreach (var fire in new[] { "FireCameraMan", "FireEditor2", "FireEditor1" })
                {
                    if (hands.TryClick(fire))
                    {
                        hands.TryClick("FireYes");
                    }
                }
                return false;
            default:
                return false;
        }
    }

    /// <summary>The plan the advice names, set on the channel screen's sliders, with auto-create on and a first video started.</summary>
    private static void MakeVideos(ScreenHands hands, string text)
    {
        hands.OpenChannelPage("ChannelMakeTab");
        if (PlanText().Match(text) is { Success: true } plan)
        {
            var minutes = float.Parse(plan.Groups[1].Value, CultureInfo.InvariantCulture);
            var quality = float.Parse(plan.Groups[2].Value, CultureInfo.InvariantCulture);
            hands.SetSlider("duration", minutes);
            foreach (var slider in new[] { "productionQuality", "contentQuality", "postProductionQuality" })
            {
                hands.SetSlider(slider, quality);
            }
        }
        if (!hands.Host.Find<Engine.Toggle>("autoCreate").IsOn)
        {
            hands.Click("autoCreate");
        }
        hands.TryClick("MakeVideo");
    }

    private static bool Hire(ScreenHands hands, string tab, string button)
    {
        hands.OpenTeamList(tab);
        if (!hands.TryClick(button))
        {
            return false;
        }
        // A dear hire asks first; the advice said what it costs and the money is in hand.
        hands.TryClick("HireYes");
        return true;
    }

    private static bool Buy(ScreenHands hands, string tab, string button)
    {
        hands.OpenTeamList(tab);
        return hands.TryClick(button);
    }

    /// <summary>Retires once the outlook says neither a year nor five more would earn more than now.</summary>
    private static bool RetireNow(ScreenHands hands)
    {
        if (Engine.Calendar.DaysBetween(Game.FirstDay, ScreenHands.Life.date) < GameHandler.DaysBeforeRetirement)
        {
            return false;
        }
        hands.OpenScreen("RetireTab", "RetirementScreen");
        return hands.Host.Find<Engine.Node>("RetirementScreen").FindBehaviour<RetirementHandler>()?.ShownOutlook is { } o
            && o.Now > 0 && o.Now >= o.InOneYear && o.Now >= o.InFiveYears;
    }
}
