using RiRiziTycoon.Channel;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Core.Commands;

/// <summary>
/// The player's acts on the channel's team and gear: hiring costs nothing now (staff are paid for their hours by the
/// channel), firing is at once, and gear is bought only with money above its price.
/// </summary>
public static class TeamCommands
{
    public static ActResult HireCameraMan(Game life, int i)
    {
        var team = life.RiRizi.GetEquipment();
        if (i < 0 || i >= team.CameraMen.Count)
        {
            return Acts.Told(ActResult.Refused(Act.HireCameraMan, Refusal.NoSlot));
        }
        var hired = team.CameraMen[i];
        var before = team.CameraMan;
        team.HireCameraMan(hired);
        return Hired(Act.HireCameraMan, hired, before);
    }

    /// <summary>The more skilled editor goes first; with two already hired the old second one leaves.</summary>
    public static ActResult HireEditor(Game life, int i)
    {
        var team = life.RiRizi.GetEquipment();
        if (i < 0 || i >= team.Editors.Count)
        {
            return Acts.Told(ActResult.Refused(Act.HireEditor, Refusal.NoSlot));
        }
        var hired = team.Editors[i];
        var before = team.Editor2;
        team.HireEditor(hired);
        var left = before is not null && !ReferenceEquals(before, team.Editor1) && !ReferenceEquals(before, team.Editor2) ? before : null;
        return Hired(Act.HireEditor, hired, left);
    }

    public static ActResult FireCameraMan(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        return Fire(team.CameraMan, team.FireCameraMan);
    }

    /// <summary>The second editor, if any, takes the first one's desk.</summary>
    public static ActResult FireEditor1(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        return Fire(team.Editor1, team.FireEditor1);
    }

    public static ActResult FireEditor2(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        return Fire(team.Editor2, team.FireEditor2);
    }

    public static ActResult BuyCamera(Game life, int i)
    {
        var team = life.RiRizi.GetEquipment();
        return i < 0 || i >= team.Cams.Count
            ? Acts.Told(ActResult.Refused(Act.BuyCamera, Refusal.NoSlot))
            : Buy(life, Act.BuyCamera, team.Cams[i].GetName(), team.Cams[i].GetCost(), team.Cams[i].IsBought(), () => team.BuyCamera(i));
    }

    public static ActResult BuyComputer(Game life, int i)
    {
        var team = life.RiRizi.GetEquipment();
        return i < 0 || i >= team.Computers.Count
            ? Acts.Told(ActResult.Refused(Act.BuyComputer, Refusal.NoSlot))
            : Buy(life, Act.BuyComputer, team.Computers[i].GetName(), team.Computers[i].GetCost(), team.Computers[i].IsBought(), () => team.BuyComputer(i));
    }

    public static ActResult BuyGimbal(Game life, int i)
    {
        var team = life.RiRizi.GetEquipment();
        return i < 0 || i >= team.Gimbals.Count
            ? Acts.Told(ActResult.Refused(Act.BuyGimbal, Refusal.NoSlot))
            : Buy(life, Act.BuyGimbal, team.Gimbals[i].GetName(), team.Gimbals[i].GetCost(), team.Gimbals[i].IsBought(), () => team.BuyGimbal(i));
    }

    /// <summary>
    /// The whole dollars the player still needs for a price, or 0 when they can pay it: money must be above the price,
    /// so at a difference of exactly 3 they need 4.
    /// </summary>
    public static double Missing(double cost, double money) => money > cost ? 0 : Math.Floor(cost - money) + 1;

    private static ActResult Hired(Act act, Staff hired, Staff? before)
    {
        Sounds.Play(SoundCue.Purchase);
        return Acts.Told(new ActResult(act, Refusal.None, hired.GetName(), hired.GetCost())
        {
            Leaving = before is not null && !ReferenceEquals(before, hired) ? before.GetName() : null,
        });
    }

    private static ActResult Fire(Staff? person, Action fire)
    {
        if (person is null)
        {
            return Acts.Told(ActResult.Refused(Act.Fire, Refusal.NoSlot));
        }
        fire();
        return Acts.Told(new ActResult(Act.Fire, Refusal.None, person.GetName(), person.GetCost()));
    }

    /// <summary>Money equal to the price is not enough; a piece bought once is not sold again.</summary>
    private static ActResult Buy(Game life, Act act, string name, double cost, bool bought, Func<double> buy)
    {
        var player = life.user;
        if (bought)
        {
            return Acts.Told(ActResult.Refused(act, Refusal.Locked, name, cost));
        }
        if (player.money <= cost)
        {
            return Acts.Told(ActResult.Refused(act, Refusal.NotEnoughMoney, name, cost) with { Missing = Missing(cost, player.money) });
        }
        player.money -= buy();
        Sounds.Play(SoundCue.Purchase);
        return Acts.Told(new ActResult(act, Refusal.None, name, cost));
    }
}
