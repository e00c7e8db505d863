using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life;

namespace RiRiziTycoon.Ui;

/// <summary>The housing window: the eleven homes to move between, and where the player lives now.</summary>
public sealed class LivingHandler : Behaviour
{
    public static LivingHandler? Instance { get => World.Current.Find<LivingHandler>(); set => World.Current.Put(value); }

    public List<Housing> houses = null!;
    public int index;
    public Text CurrentResidence = null!;

    /// <summary>The confirmation's question, filled in when a home is picked.</summary>
    public Text ConfirmationQuestion = null!;

    /// <summary>The home buttons, the one lived in marked.</summary>
    public CurrentMark Homes = new();

    protected override void Awake()
    {
        Instance = this;
        houses = HousingCatalogue.Offered;
    }

    protected override void Update()
    {
        if (Frame.Count % 30 == 0)
        {
            UpdateTitle();
        }
    }

    protected override void OnEnable() => Homes.Mark(GameHandler.current!.user.currentHouse.GetName());

    public void UpdateTitle()
    {
        var home = GameHandler.current!.user.currentHouse.GetName();
        CurrentResidence.Content = "Living: " + home;
        Homes.Mark(home);
    }

    /// <summary>The player picked home <paramref name="i"/>; nothing moves until they confirm.</summary>
    public void NewResidence(int i)
    {
        index = i;
        var house = houses[i];
        ConfirmationQuestion.Content = "Move into " + house.GetName() + " for $" + StringFormater.AddCommas(house.GetCost())
            + " a month? A month's rent is the dearest home you lived in during it.";
    }

    /// <summary>The move is free and at once; the rent follows at the start of next month.</summary>
    public void ConfirmNewResidence()
    {
        var home = houses[index];
        LifeCommands.MoveHome(GameHandler.current!, home);
        Homes.Mark(home.GetName());
    }
}
