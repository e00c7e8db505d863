using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the day-job window: the salary line, the seventeen jobs in two columns with covers over the locked ones, and the confirmation.</summary>
public static class DayJobWindow
{
    private const int RowsPerColumn = 9;
    private const float RowWidth = 432;
    private const float RowHeight = 43;
    private const float RowGap = 4;
    private const float ColumnGap = 16;
    private const float ButtonWidth = 230;
    private const float RowsTop = 108;
    private const float SalaryX = 340;
    private const float SalaryWidth = 400;

    /// <summary>Adds the window and, after it, its confirmation popup to <paramref name="parent"/>; both start hidden.</summary>
    public static (Node Window, Node Confirmation) Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "DayJobWindow", "Day Job", "DayJobClose");
        var confirmation = ConfirmationPopup.Build(parent, "DayJobWindow_ConfirmationPopup", "Day Job", "DayJobYes", "DayJobNo");
        // The experience and the salary side by side at the top, then the jobs down two columns.
        var head = new ColumnStack(window, ProfileWindowFrame.Margin);
        head.Gap(ProfileWindowFrame.Top - ProfileWindowFrame.Margin);
        var top = head.Row(32, between: 0);
        var handler = new DayJobHandler
        {
            WorkExperienceText = top.Start(new Text("WorkExperienceText", default) { Style = Styles.Value, FontSize = 22 }, SalaryX - ProfileWindowFrame.Margin),
            SalaryText = top.Start(new Text("SalaryText", default) { Style = Styles.Value, FontSize = 22 }, SalaryWidth),
            AcceptJobText = confirmation.Question,
        };
        ColumnStack JobColumn(int column)
        {
            var jobs = new ColumnStack(window, ProfileWindowFrame.Margin, column * (RowWidth + ColumnGap), RowGap, RowWidth);
            jobs.Gap(RowsTop - ProfileWindowFrame.Margin);
            return jobs;
        }
        ColumnStack[] columns = [JobColumn(0), JobColumn(1)];

        var catalogue = JobCatalogue.Create();
        var covers = new List<Node>();
        for (var i = 0; i < catalogue.Count; i++)
        {
            var index = i;
            var cover = AddRow(window, columns[i < RowsPerColumn ? 0 : 1].Row(RowHeight, between: 12), handler.JobButtons, catalogue[i], i, () =>
            {
                handler.SelectJob(index);
                confirmation.Open();
            });
            if (cover is not null)
            {
                covers.Add(cover);
            }
        }
        SetCovers(handler, covers);
        confirmation.Answer(handler.StartJob);
        window.AddBehaviour(handler);
        return (window, confirmation.Root);
    }

    /// <summary>One job: its button, pay and hours, and what it needs; every job but the first gets a cover, shown at first.</summary>
    private static Node? AddRow(Node window, RowStack row, CurrentMark marks, Job job, int i, Action pick)
    {
        var button = row.Start(new Button("Job" + i, default, job.GetJobName()) { Style = Styles.Secondary }, ButtonWidth);
        button.Clicked += pick;
        marks.Add(button);
        // Beside the button, its pay over what it needs.
        var lines = row.FillPlace();
        var half = lines.Height / 2;
        window.Add(new Text("Job" + i + "Pay", lines with { Y = lines.Y + 1, Height = half - 0.5f }, PayLine(job)) { FontSize = 15 });
        window.Add(new Text("Job" + i + "Needs", lines with { Y = lines.Y + half + 0.5f, Height = half - 0.5f }, NeedsLine(job, i)) { Style = Styles.Muted, FontSize = 15 });
        if (i == 0)
        {
            return null;
        }
        var strip = row.Strip;
        var cover = window.Add(new Node(job.GetJobName().Replace(" ", "") + "Unavailable", new LayoutRect(strip.X - 4, strip.Y - 2, strip.Width + 8, strip.Height + 4))
        {
            Style = Styles.Cover,
        });
        cover.AddBehaviour(new ControlCover(button));
        return cover;
    }

    private static string PayLine(Job job) => job.GetHoursPerWeek() == 0
        ? "No pay, no hours"
        : "$" + StringFormater.TwoDecimals(job.GetHourlyPay()) + "/hr, " + StringFormater.AddCommas(job.GetHoursPerWeek()) + " hrs/week";

    private static string NeedsLine(Job job, int i) => i == 0
        ? "Quit your day job"
        : "Needs " + StringFormater.AddCommas(job.GetExperienceRequired()) + " work exp";

    private static void SetCovers(DayJobHandler handler, List<Node> covers)
    {
        handler.JanitorUnavailable = covers[0];
        handler.GroceryClerkUnavailable = covers[1];
        handler.LandscaperUnavailable = covers[2];
        handler.SecretaryUnavailable = covers[3];
        handler.BartenderUnavailable = covers[4];
        handler.TeacherUnavailable = covers[5];
        handler.MechanicUnavailable = covers[6];
        handler.ComputerProgrammerUnavailable = covers[7];
        handler.DetectiveUnavailable = covers[8];
        handler.ProfessorUnavailable = covers[9];
        handler.DoctorUnavailable = covers[10];
        handler.DentistUnavailable = covers[11];
        handler.RealEstateAgentUnavailable = covers[12];
        handler.NeurosurgeonUnavailable = covers[13];
        handler.InvestmentBrokerUnavailable = covers[14];
        handler.IndieGameDevUnavailable = covers[15];
    }
}
