using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The staff and equipment screen: hires and fires the camera operator and editors and buys the channel's gear.</summary>
public sealed class TeamAndEquipmentHandler : Behaviour
{
    public static TeamAndEquipmentHandler? Instance { get => World.Current.Find<TeamAndEquipmentHandler>(); set => World.Current.Put(value); }
    private sealed class State
    {
        public RiRiziTeamAndEquipment? Equipment;
    }

    private static State S => World.Current.Get<State>();

    public static RiRiziTeamAndEquipment? equipment { get => S.Equipment; set => S.Equipment = value; }

    public List<Node> CameraMen = [];
    public List<Node> Editors = [];
    public List<Node> Cams = [];
    public List<Node> Computers = [];
    public List<Node> Gimbals = [];
    public Node cameraManInfo = null!;
    public Node editor1Info = null!;
    public Node editor2Info = null!;
    public int cameraIndex;
    public int computerIndex;
    public int gimbalIndex;
    public Text cameraManInfoName = null!;
    public Text cameraManInfoSkill = null!;
    public Text cameraManInfoCost = null!;
    public Text editor1InfoName = null!;
    public Text editor1InfoSkill = null!;
    public Text editor1InfoCost = null!;
    public Text editor2InfoName = null!;
    public Text editor2InfoSkill = null!;
    public Text editor2InfoCost = null!;

    private static RiRiziTeamAndEquipment CurrentRecord => GameHandler.current!.RiRizi.GetEquipment();

    private static Game Life => GameHandler.current!;

    protected override void Awake() => Instance = this;

    protected override void Start() => equipment = CurrentRecord;

    protected override void OnEnable()
    {
        var record = CurrentRecord;
        // Another life's catalogue is unbought: its rows must not stay hidden by the last life's purchases.
        if (equipment is not null && !ReferenceEquals(equipment, record))
        {
            OnGameEnd();
        }
        equipment = record;
        cameraIndex = HideBoughtRows(Cams, cameraIndex, i => record.Cams[i].IsBought());
        computerIndex = HideBoughtRows(Computers, computerIndex, i => record.Computers[i].IsBought());
        gimbalIndex = HideBoughtRows(Gimbals, gimbalIndex, i => record.Gimbals[i].IsBought());
        UpdateStaffText();
    }

    /// <summary>Shows a panel for each hired person with their name, skill and hourly cost.</summary>
    public void UpdateStaffText()
    {
        ShowStaff(equipment!.CameraMan, cameraManInfo, cameraManInfoName, cameraManInfoSkill, cameraManInfoCost);
        ShowStaff(equipment.Editor1, editor1Info, editor1InfoName, editor1InfoSkill, editor1InfoCost);
        ShowStaff(equipment.Editor2, editor2Info, editor2InfoName, editor2InfoSkill, editor2InfoCost);
    }

    /// <summary>Buys camera <paramref name="i"/>; its row goes once it is bought.</summary>
    public void PurchaseCamera(int i) => Hide(TeamCommands.BuyCamera(Life, i), Cams, i);

    public void PurchaseComputer(int i) => Hide(TeamCommands.BuyComputer(Life, i), Computers, i);

    public void PurchaseGimbal(int i) => Hide(TeamCommands.BuyGimbal(Life, i), Gimbals, i);

    /// <summary>Hiring costs nothing now: staff are paid for their hours by the channel.</summary>
    public void HireCameraMan(int i)
    {
        TeamCommands.HireCameraMan(Life, i);
        UpdateStaffText();
    }

    public void HireEditor(int i)
    {
        TeamCommands.HireEditor(Life, i);
        UpdateStaffText();
    }

    public void FireCameraMan()
    {
        TeamCommands.FireCameraMan(Life);
        UpdateStaffText();
    }

    public void FireEditor1()
    {
        TeamCommands.FireEditor1(Life);
        UpdateStaffText();
    }

    public void FireEditor2()
    {
        TeamCommands.FireEditor2(Life);
        UpdateStaffText();
    }

    public bool IsThisCameraManHired(int i) => equipment!.CameraMan is { } hired && hired.GetIndex() == i;

    public bool IsThisEditorHired(int i)
    {
        if (equipment!.Editor1 is not { } first)
        {
            return false;
        }
        return i == first.GetIndex() || (equipment.Editor2 is { } second && second.GetIndex() == i);
    }

    /// <summary>Brings back every equipment row for the next life, whose catalogue is unbought.</summary>
    public void OnGameEnd()
    {
        foreach (var row in Cams.Concat(Computers).Concat(Gimbals))
        {
            row.SetActive(true);
        }
        cameraIndex = 0;
        computerIndex = 0;
        gimbalIndex = 0;
    }

    /// <summary>
    /// Hides the run of bought rows from <paramref name="index"/> on and returns where the run stops. A row bought
    /// further down is hidden when it is bought; in a life loaded from its save it is hidden here too, so nothing
    /// bought is offered again.
    /// </summary>
    private static int HideBoughtRows(List<Node> rows, int index, Func<int, bool> bought)
    {
        while (index < rows.Count && bought(index))
        {
            rows[index].SetActive(false);
            index++;
        }
        for (var i = index + 1; i < rows.Count; i++)
        {
            if (bought(i))
            {
                rows[i].SetActive(false);
            }
        }
        return index;
    }

    /// <summary>
    /// The whole dollars the player still needs for a price, or 0 when they can pay it: money must be above the price,
    /// so at a difference of exactly 3 they need 4.
    /// </summary>
    public static double Missing(double cost, double money) => TeamCommands.Missing(cost, money);

    private static void Hide(ActResult bought, List<Node> rows, int i)
    {
        if (bought.Done)
        {
            rows[i].SetActive(false);
        }
    }

    private static void ShowStaff(Staff? person, Node panel, Text name, Text skill, Text cost)
    {
        panel.SetActive(person is not null);
        if (person is null)
        {
            return;
        }
        name.Content = person.GetName();
        skill.Content = StringFormater.OneDecimal(person.GetSkill());
        cost.Content = StringFormater.CalcPricePrecise(person.GetCost());
    }
}
