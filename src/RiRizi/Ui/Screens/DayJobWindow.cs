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

    /// <summary>Adds the window and, after it, its confirmation popup to <paramref name="parent"/>; both start hidden.</summary>
    public static (Node Window, Node Confirmation) Build(Node parent)
    {
        var window = ProfileWindowFrame.Build(parent, "DayJobWindow", "Day Job", "DayJobClose");
        var confirmation = ConfirmationPopup.Build(parent, "DayJobWindow_ConfirmationPopup", "Day Job", "DayJobYes", "DayJobNo");
        var handler = new DayJobHandler
        {
            WorkExperienceText = window.Add(new Text("WorkExperienceText", new LayoutRect(ProfileWindowFrame.Margin, ProfileWindowFrame.Top, 300, 32))
            {
                Style = Styles.Value,
                FontSize = 22,
            }),
            SalaryText = window.Add(new Text("SalaryText", new LayoutRect(340, ProfileWindowFrame.Top, 400, 32))
            {
                Style = Styles.Value,
                FontSize = 22,
            }),
            AcceptJobText = confirmation.Question,
        };

        var jobs = JobCatalogue.Create();
        var covers = new List<Node>();
        for (var i = 0; i < jobs.Count; i++)
        {
            var index = i;
            var cover = AddRow(window, handler.JobButtons, jobs[i], i, () =>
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
    private static Node? AddRow(Node window, CurrentMark marks, Job job, int i, Action pick)
    {
        var column = i < RowsPerColumn ? 0 : 1;
        var row = i % RowsPerColumn;
        var x = ProfileWindowFrame.Margin + (column * (RowWidth + ColumnGap));
        var y = RowsTop + (row * (RowHeight + RowGap));
        var button = window.Add(new Button("Job" + i, new LayoutRect(x, y, ButtonWidth, RowHeight), job.GetJobName()) { Style = Styles.Secondary });
        button.Clicked += pick;
        marks.Add(button);
        var textX = x + ButtonWidth + 12;
        var textWidth = RowWidth - ButtonWidth - 12;
        window.Add(new Text("Job" + i + "Pay", new LayoutRect(textX, y + 1, textWidth, 21), PayLine(job)) { FontSize = 15 });
        window.Add(new Text("Job" + i + "Needs", new LayoutRect(textX, y + 22, textWidth, 21), NeedsLine(job, i)) { Style = Styles.Muted, FontSize = 15 });
        if (i == 0)
        {
            return null;
        }
        var cover = window.Add(new Node(job.GetJobName().Replace(" ", "") + "Unavailable", new LayoutRect(x - 4, y - 2, RowWidth + 8, RowHeight + 4))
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
