namespace RiRiziTycoon.Core;

/// <summary>
/// What one month brought into the player's money, as the month's end tells it: the job's pay, the channel's revenue,
/// the editors' wages and the rent. <see cref="Whole"/> is false for a month the life was resumed in, whose earlier
/// pay and wages were not seen.
/// </summary>
public sealed record MonthStatement(DateTime Month, double Pay, double Revenue, double Staff, double Rent, bool Whole)
{
    /// <summary>The month's change of money from these four.</summary>
    public double Net => Pay + Revenue - Staff - Rent;
}
