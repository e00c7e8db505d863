using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui.Screens;

/// <summary>Lays out the day-job window: the salary line, the seventeen jobs in two columns with covers over the locked ones, and the confirmation.</summary>
public static class DayJobWindow
{
    private const int RowsPerColumn = 9;
    private const float ColumnGap = 16;

    /// <summary>Between a job's button and its lines.</summary>
    private const float ButtonGap = 12;

    /// <summary>The tallest a job's row grows where the window has room.</summary>
    private const float TallestRow = 43;

    /// <summary>The window's sizes: the design's, and a tighter set for a small page, where every text still reads at 10 pixels.</summary>
    private sealed record Sizes(float RowGap, float ButtonWidth, float HeadHeight, float HeadSize, float HeadGap, float ExperienceWidth, float LineSize);

    private static readonly Sizes Design = new(RowGap: 4, ButtonWidth: 230, HeadHeight: 32, HeadSize: 22, HeadGap: 12, ExperienceWidth: 316, LineSize: 15);

    // The window spans the page here: two wide columns, their rows as tall as the room lets nine of them be, which
    // leaves each of a row's two lines the height a 10-pixel text needs.
    private static readonly Sizes CompactSizes = new(RowGap: 3, ButtonWidth: 250, HeadHeight: 26, HeadSize: 18, HeadGap: 4, ExperienceWidth: 316, LineSize: 14);

    private static Sizes Size => ProfileWindowFrame.Compact ? CompactSizes : Design;

    /// <summary>Adds the window and, after it, its confirmation popup to <paramref name="parent"/>; both start hidden.</summary>
    public static (Node Window, Node Confirmation) Build(Node parent)
    {
        var size = Size;
        var window = ProfileWindowFrame.Build(parent, "DayJobWindow", "Day Job", "DayJobClose");
        var confirmation = ConfirmationPopup.Build(parent, "DayJobWindow_ConfirmationPopup", "Day Job", "DayJobYes", "DayJobNo");
        // The experience and the salary side by side at the top, then the jobs down two columns.
        var head = new ColumnStack(window, ProfileWindowFrame.Margin, gap: 0, top: ProfileWindowFrame.Top);
        var top = head.Row(size.HeadHeight, between: 0);
        var handler = new DayJobHandler
        {
            WorkExperienceText = top.Start(new Text("WorkExperienceText", default) { Style = Styles.Value, FontSize = size.HeadSize }, size.ExperienceWidth),
            SalaryText = top.Fill(new Text("SalaryText", default) { Style = Styles.Value, FontSize = size.HeadSize }),
            AcceptJobText = confirmation.Question,
        };
        var rowsTop = head.Y + size.HeadGap;
        var rowHeight = Math.Min(TallestRow, (ProfileWindowFrame.Bottom - rowsTop - ((RowsPerColumn - 1) * size.RowGap)) / RowsPerColumn);
        var rowWidth = (ProfileWindowFrame.InnerWidth - ColumnGap) / 2;
        ColumnStack JobColumn(int column) =>
            new(window, ProfileWindowFrame.Margin, column * (rowWidth + ColumnGap), size.RowGap, rowWidth, rowsTop);
        ColumnStack[] columns = [JobColumn(0), JobColumn(1)];

        var catalogue = JobCatalogue.Create();
        var covers = new List<Node>();
        for (var i = 0; i < catalogue.Count; i++)
        {
            var index = i;
            var cover = AddRow(window, columns[i < RowsPerColumn ? 0 : 1].Row(rowHeight, ButtonGap), handler.JobButtons, catalogue[i], i, size, () =>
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
    private static Node? AddRow(Node window, RowStack row, CurrentMark marks, Job job, int i, Sizes size, Action pick)
    {
        var button = row.Start(new Button("Job" + i, default, job.GetJobName()) { Style = Styles.Secondary }, size.ButtonWidth);
        button.Clicked += pick;
        marks.Add(button);
        // Beside the button, its pay over what it needs.
        var lines = row.FillPlace();
        var half = lines.Height / 2;
        window.Add(new Text("Job" + i + "Pay", lines with { Y = lines.Y + 1, Height = half - 0.5f }, PayLine(job)) { FontSize = size.LineSize });
        window.Add(new Text("Job" + i + "Needs", lines with { Y = lines.Y + half + 0.5f, Height = half - 0.5f }, NeedsLine(job, i)) { Style = Styles.Muted, FontSize = size.LineSize });
        if (i == 0)
        {
            return null;
        }
        var strip = row.Strip;
        var cover = window.Add(new Node(job.GetJobName().Replace(" ", "") + "Unavailable", strip with { X = strip.X - 4, Y = strip.Y - 2, Width = strip.Width + 8, Height = strip.Height + 4 })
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
