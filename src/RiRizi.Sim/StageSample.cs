using RiRiziTycoon.Advice;
using RiRiziTycoon.Core;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Sim;

/// <summary>
/// A life on one Monday as the advice lab reads it: its stage, and what it has hired, bought, taken and rented, each by
/// its row in the catalogues (-1 for a job or home no catalogue offers: no job, the parents' basement, under a bridge).
/// </summary>
internal sealed record StageSample(
    int Days, long Subscribers, double Money, StageKey Key, int Job, int Home, int CameraMan, int[] Editors,
    bool[] Cameras, bool[] Computers, bool[] Gimbals, bool Partnered)
{
    public static StageSample Take(Game life)
    {
        var team = life.RiRizi.GetEquipment();
        int[] editors = [.. new[] { team.Editor1, team.Editor2 }.Where(e => e is not null).Select(e => e!.GetIndex()).Order()];
        return new StageSample(
            Engine.Calendar.DaysBetween(Game.FirstDay, life.date), life.RiRizi.Subscribers, life.user.money, StageKey.Of(life),
            JobCatalogue.Create().FindIndex(j => j.GetJobName() == life.user.currentJob.GetJobName()),
            HousingCatalogue.Offered.FindIndex(h => h.GetName() == life.user.currentHouse.GetName()), team.CameraMan?.GetIndex() ?? -1, editors,
            [.. team.Cams.Select(c => c.IsBought())], [.. team.Computers.Select(c => c.IsBought())], [.. team.Gimbals.Select(g => g.IsBought())],
            life.user.inRelationship);
    }

    /// <summary>The steps taken between <paramref name="before"/> and this sample, in the order the screens offer them.</summary>
    public IEnumerable<(AdviceStep Step, int Index)> StepsSince(StageSample before)
    {
        if (Job >= 0 && Job != before.Job)
        {
            yield return (AdviceStep.TakeJob, Job);
        }
        if (Home >= 0 && Home != before.Home)
        {
            yield return (AdviceStep.MoveHome, Home);
        }
        if (CameraMan >= 0 && CameraMan != before.CameraMan)
        {
            yield return (AdviceStep.HireCameraMan, CameraMan);
        }
        foreach (var editor in Editors.Except(before.Editors).Order())
        {
            yield return (AdviceStep.HireEditor, editor);
        }
        foreach (var camera in NewlyBought(Cameras, before.Cameras))
        {
            yield return (AdviceStep.BuyCamera, camera);
        }
        foreach (var computer in NewlyBought(Computers, before.Computers))
        {
            yield return (AdviceStep.BuyComputer, computer);
        }
        foreach (var gimbal in NewlyBought(Gimbals, before.Gimbals))
        {
            yield return (AdviceStep.BuyGimbal, gimbal);
        }
        if (Partnered && !before.Partnered)
        {
            yield return (AdviceStep.FindPartner, 0);
        }
    }

    private static IEnumerable<int> NewlyBought(bool[] now, bool[] before) => Enumerable.Range(0, now.Length).Where(i => now[i] && !before[i]);
}
