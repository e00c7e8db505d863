using RiRiziTycoon.Core.Commands;

namespace RiRiziTycoon.Ui;

/// <summary>The feed's line for what a player's command did, whoever gave it (a button, a simulated player, a test).</summary>
public static class ActNews
{
    /// <summary>The line, or null for an act the feed does not tell (a slider moved, an empty desk fired).</summary>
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
        _ => null,
    };

    private static string Hourly(double cost) => NumberStyle.Money(cost) + " an hour";

    private static string Leaves(ActResult r) => r.Leaving is { } left ? $" {left} leaves." : "";
}
