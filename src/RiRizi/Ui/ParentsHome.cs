using System.Globalization;
using RiRiziTycoon.Core;

namespace RiRiziTycoon.Ui;

/// <summary>
/// When the player will be put out of the parents' home: the housing timer counts down on each first of a month from
/// age 18, and the first of the month after it reaches −1 puts out whoever still lives there.
/// </summary>
public static class ParentsHome
{
    /// <summary>The day the player is put out, or null when they live elsewhere or are too young for it to be known.</summary>
    public static DateTime? PutOutOn(Game life)
    {
        var user = life.user;
        var home = user.currentHouse;
        if (home.GetCost() != 0 || home.GetHappinessEffect() != -2 || user.housingTimer < -1 || (user.housingTimer >= 0 && user.age < 18))
        {
            return null;
        }
        var nextFirst = new DateTime(life.date.Year, life.date.Month, 1).AddMonths(1);
        return nextFirst.AddMonths(user.housingTimer + 1);
    }

    /// <summary>"1 August", as the home view and the feed say it.</summary>
    public static string Day(DateTime date) => date.ToString("d MMMM", CultureInfo.InvariantCulture);
}
