using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The day-job window: the seventeen jobs, unlocked one after another as work experience grows, the salary, and taking
/// or quitting a job after a confirmation.
/// </summary>
public sealed class DayJobHandler : Behaviour
{
    public static DayJobHandler? Instance { get => World.Current.Find<DayJobHandler>(); set => World.Current.Put(value); }

    public int jobIndex = 1;
    public List<Job> Jobs = null!;
    public List<Node> unavailables = null!;
    public Node JanitorUnavailable = null!;
    public Node GroceryClerkUnavailable = null!;
    public Node LandscaperUnavailable = null!;
    public Node SecretaryUnavailable = null!;
    public Node BartenderUnavailable = null!;
    public Node TeacherUnavailable = null!;
    public Node MechanicUnavailable = null!;
    public Node ComputerProgrammerUnavailable = null!;
    public Node DetectiveUnavailable = null!;
    public Node ProfessorUnavailable = null!;
    public Node DoctorUnavailable = null!;
    public Node DentistUnavailable = null!;
    public Node RealEstateAgentUnavailable = null!;
    public Node NeurosurgeonUnavailable = null!;
    public Node InvestmentBrokerUnavailable = null!;
    public Node IndieGameDevUnavailable = null!;
    public Text WorkExperienceText = null!;
    public Text SalaryText = null!;
    public Text AcceptJobText = null!;
    public int selectedJob;

    /// <summary>The job buttons, the player's job marked.</summary>
    public CurrentMark JobButtons = new();

    protected override void Awake()
    {
        Instance = this;
        Jobs = JobCatalogue.Create();
        unavailables =
        [
            JanitorUnavailable, GroceryClerkUnavailable, LandscaperUnavailable, SecretaryUnavailable, BartenderUnavailable,
            TeacherUnavailable, MechanicUnavailable, ComputerProgrammerUnavailable, DetectiveUnavailable, ProfessorUnavailable,
            DoctorUnavailable, DentistUnavailable, RealEstateAgentUnavailable, NeurosurgeonUnavailable,
            InvestmentBrokerUnavailable, IndieGameDevUnavailable,
        ];
    }

    protected override void OnEnable() => Refresh();

    protected override void Update() => Refresh();

    /// <summary>The player picked job <paramref name="i"/>; the question waits for an answer.</summary>
    public void SelectJob(int i)
    {
        selectedJob = i;
        AcceptJobText.Content = i == 0
            ? "Are you sure you want to quit your job?"
            : "Are you sure you want to work as " + Article(Jobs[i].GetJobName()) + " " + Jobs[i].GetJobName() + "?";
    }

    /// <summary>The answer yes: the catalogue's job itself becomes the player's, and the weekday is planned around it.</summary>
    public void StartJob() => LifeCommands.TakeJob(GameHandler.current!, Jobs[selectedJob]);

    /// <summary>The end of a life: every job but the first locks again for the next one.</summary>
    public void OnGameEnd()
    {
        foreach (var overlay in unavailables)
        {
            overlay.SetActive(true);
        }
        jobIndex = 1;
    }

    /// <summary>"an" before a job said with a vowel first ("an Investment Broker"), else "a" ("a Janitor").</summary>
    public static string Article(string jobName) => "AEIOU".Contains(char.ToUpperInvariant(jobName[0])) ? "an" : "a";

    private void Refresh()
    {
        var user = GameHandler.current!.user;
        WorkExperienceText.Content = "Work Exp: " + StringFormater.TwoDecimals(user.WorkExperience);
        SalaryText.Content = "Salary: $" + StringFormater.AddCommas(user.currentJob.GetSalary()) + " / year";
        JobButtons.Mark(user.currentJob.GetJobName());
        // The catalogue is sorted by requirement, so the first job out of reach locks every later one too.
        while (jobIndex < Jobs.Count && user.WorkExperience >= Jobs[jobIndex].GetExperienceRequired())
        {
            unavailables[jobIndex - 1].SetActive(false);
            jobIndex += 1;
        }
    }
}
