using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Ui;

/// <summary>The health window: happiness, willpower and channel skill as bars with captions.</summary>
public sealed class HealthScreenHandler : Behaviour
{
    public static HealthScreenHandler? Instance { get => World.Current.Find<HealthScreenHandler>(); set => World.Current.Put(value); }

    public Slider Happiness = null!;
    public Slider WillPower = null!;
    public Slider RiRiziSkill = null!;
    public Text HappinessLabel = null!;
    public Text WillPowerLabel = null!;
    public Text RiRiziLabel = null!;
    private bool firstEnable = true;

    protected override void Awake() => Instance = this;

    protected override void OnEnable()
    {
        if (firstEnable)
        {
            Setup();
        }
        UpdateValues();
    }

    protected override void Update()
    {
        if (Frame.Count % 60 == 0)
        {
            UpdateValues();
        }
    }

    public void UpdateValues()
    {
        var user = GameHandler.current!.user;
        Happiness.Value = user.happiness;
        HappinessLabel.Content = "Happiness - " + StringFormater.CalcPercentage(user.happiness / user.happinessCap);
        WillPower.Value = user.perseverance;
        WillPowerLabel.Content = "Willpower - " + StringFormater.CalcPercentage(user.perseverance / user.perseveranceCap);
        RiRiziSkill.Value = user.RiRiziSkillLevel;
        // From the value the bar could hold, so a level past the bar's end catches up 50 at a time.
        RiRiziSkill.Max = RiRiziSkill.Value + 50;
        RiRiziLabel.Content = "RiRizi Skill - " + StringFormater.AddCommas(user.RiRiziSkillLevel);
    }

    // Once in the application's run: the caps of a later life are not read again.
    private void Setup()
    {
        firstEnable = false;
        var user = GameHandler.current!.user;
        Happiness.Max = user.happinessCap;
        WillPower.Max = user.perseveranceCap;
        RiRiziSkill.Max = user.RiRiziSkillLevel + 50;
    }
}
