using RiRiziTycoon.Channel;
using RiRiziTycoon.Core;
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

    private static Player Player => GameHandler.current!.user;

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

    public void PurchaseCamera(int i) =>
        Purchase(equipment!.Cams[i].GetName(), equipment.Cams[i].GetCost(), () => equipment.BuyCamera(i), Cams[i]);

    public void PurchaseComputer(int i) =>
        Purchase(equipment!.Computers[i].GetName(), equipment.Computers[i].GetCost(), () => equipment.BuyComputer(i), Computers[i]);

    public void PurchaseGimbal(int i) =>
        Purchase(equipment!.Gimbals[i].GetName(), equipment.Gimbals[i].GetCost(), () => equipment.BuyGimbal(i), Gimbals[i]);

    /// <summary>Hiring costs nothing now: staff are paid for their hours by the channel.</summary>
    public void HireCameraMan(int i)
    {
        var hired = CurrentRecord.CameraMen[i];
        var before = equipment!.CameraMan;
        equipment.HireCameraMan(hired);
        UpdateStaffText();
        Sounds.Play(SoundCue.Purchase);
        EventFeed.Say($"Hired {hired.GetName()} as your camera operator, {Hourly(hired)}." + Leaves(before, hired));
    }

    public void HireEditor(int i)
    {
        var hired = CurrentRecord.Editors[i];
        var before = equipment!.Editor2;
        equipment.HireEditor(hired);
        UpdateStaffText();
        Sounds.Play(SoundCue.Purchase);
        var left = before is not null && !ReferenceEquals(before, equipment.Editor1) && !ReferenceEquals(before, equipment.Editor2) ? before : null;
        EventFeed.Say($"Hired {hired.GetName()} as an editor, {Hourly(hired)}." + Leaves(left, hired));
    }

    public void FireCameraMan() => Fire(equipment!.CameraMan, equipment.FireCameraMan);

    public void FireEditor1() => Fire(equipment!.Editor1, equipment.FireEditor1);

    public void FireEditor2() => Fire(equipment!.Editor2, equipment.FireEditor2);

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
    public static double Missing(double cost, double money) => money > cost ? 0 : Math.Floor(cost - money) + 1;

    /// <summary>
    /// Money equal to the price is not enough; a purchase the player cannot afford changes nothing and says how much
    /// is missing.
    /// </summary>
    private void Purchase(string name, double cost, Func<double> buy, Node row)
    {
        var player = Player;
        if (player.money > cost)
        {
            player.money -= buy();
            row.SetActive(false);
            Sounds.Play(SoundCue.Purchase);
            EventFeed.Say($"Bought {name} for {NumberStyle.Money(cost)}.");
        }
        else
        {
            EventFeed.Say($"Not enough money for {name}: it costs {NumberStyle.Money(cost)}, you need {NumberStyle.Money(Missing(cost, player.money))} more.");
        }
    }

    private void Fire(Staff? person, Action fire)
    {
        fire();
        UpdateStaffText();
        if (person is not null)
        {
            EventFeed.Say($"{person.GetName()} no longer works for your channel.");
        }
    }

    private static string Hourly(Staff person) => NumberStyle.Money(person.GetCost()) + " an hour";

    private static string Leaves(Staff? before, Staff hired) =>
        before is not null && !ReferenceEquals(before, hired) ? $" {before.GetName()} leaves." : "";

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
