using RiRiziTycoon.Core.Commands;

namespace RiRiziTycoon.Ui;

/// <summary>The feed's lines for what a player's command did, whoever gave it (a button, a simulated player, a test).</summary>
public static class ActNews
{
    /// <summary>Tells the feed what the command did; an act the feed does not tell (a slider moved) says nothing.</summary>
    public static void Tell(ActResult r)
    {
        if (r.Divorced is { } spouse)
        {
            EventFeed.Say($"You and {spouse} divorced: it cost {NumberStyle.Money(r.DivorceCost)}.");
        }
        if (Line(r) is { } line)
        {
            EventFeed.Say(line, r.Act is Act.StartDating or Act.TurnDown ? LifeWatch.PartnerKey : null);
        }
    }

    /// <summary>The act's own line, or null for an act the feed does not tell.</summary>
    public static string? Line(ActResult r) => (r.Act, r.Refusal) switch
    {
        (Act.HireCameraMan, Refusal.None) => $"Hired {r.Subject} as your camera operator, {Hourly(r.Cost)}." + Leaves(r),
        (Act.HireEditor, Refusal.None) => $"Hired {r.Subject} as an editor, {Hourly(r.Cost)}." + Leaves(r),
        (Act.Fire, Refusal.None) => $"{r.Subject} no longer works for your channel.",
        (Act.BuyCamera or Act.BuyComputer or Act.BuyGimbal, Refusal.None) => $"Bought {r.Subject} for {NumberStyle.Money(r.Cost)}.",
        (Act.BuyCamera or Act.BuyComputer or Act.BuyGimbal, Refusal.NotEnoughMoney) =>
            $"Not enough money for {r.Subject}: it costs {NumberStyle.Money(r.Cost)}, you need {NumberStyle.Money(r.Missing)} more.",
        (Act.QuitJob, Refusal.None) => "You quit your job.",
        (Act.TakeJob, Refusal.None) => $"You now work as {DayJobHandler.Article(r.Subject)} {r.Subject}: {NumberStyle.Money(r.Cost)} a week.",
        (Act.MoveHome, Refusal.None) => $"You moved to {r.Subject}: rent {NumberStyle.Money(r.Cost)} a month.",
        (Act.StartDating, Refusal.None) => $"You are now dating {r.Subject}.",
        (Act.TurnDown, Refusal.None) => $"You said no to {r.Subject}.",
        (Act.BreakUp, Refusal.None) when r.Divorced is null => $"You and {r.Subject} broke up.",
        (Act.Propose, Refusal.None) => r.Answer is not { } answer ? $"You proposed to {r.Subject}."
            : answer.Yes ? $"You married {r.Subject}." : $"You proposed to {r.Subject}, who said not yet.",
        (Act.Chocolate or Act.StreamAndChill or Act.Vacation or Act.Dinner or Act.FancyGift or Act.Massage, Refusal.None) => DateLine(r),
        _ => null,
    };

    private static string DateLine(ActResult r)
    {
        var what = r.Act switch
        {
            Act.Chocolate => "Chocolate",
            Act.StreamAndChill => "Stream and chill",
            Act.Vacation => $"A {NumberStyle.Count(r.Days)}-day vacation",
            Act.Dinner => "Dinner",
            Act.FancyGift => "A fancy gift",
            _ => "A massage",
        };
        var paid = r.Cost > 0 ? $", cost {NumberStyle.Money(r.Cost)}" : ", free";
        // A date soon after the last of its kind gives a sliver of a point on a bar of a thousand: say why instead.
        var gained = r.Change is > 0 and < 0.01f ? "barely moved, too soon after the last one" : NumberStyle.Change(r.Change);
        return $"{what} with {r.Subject}: strength {gained}{paid}.";
    }

    private static string Hourly(double cost) => NumberStyle.Money(cost) + " an hour";

    private static string Leaves(ActResult r) => r.Leaving is { } left ? $" {left} leaves." : "";
}
