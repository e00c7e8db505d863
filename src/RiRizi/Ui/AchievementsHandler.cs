using RiRiziTycoon.Engine;
using RiRiziTycoon.Progression;

namespace RiRiziTycoon.Ui;

/// <summary>The achievements screen: every achievement with its medal, earned or how far toward it, as it stands when shown.</summary>
public sealed class AchievementsHandler : Behaviour
{
    public Text Summary = null!;
    public List<(Image Medal, Text Progress)> Rows = [];

    protected override void OnEnable()
    {
        var all = AchievementCatalogue.All;
        var earned = 0;
        for (var i = 0; i < all.Count && i < Rows.Count; i++)
        {
            var achievement = all[i];
            var (medal, progress) = Rows[i];
            var done = Trophies.IsEarned(achievement.Id);
            earned += done ? 1 : 0;
            medal.Sprite = new Sprite(done ? achievement.Picture : achievement.LockedPicture);
            progress.Content = done ? "Earned" : ProgressText(achievement);
            progress.Style = done ? Screens.Styles.Money : Screens.Styles.Muted;
        }
        Summary.Content = $"{StringFormater.AddCommas(earned)} of {StringFormater.AddCommas(all.Count)} earned";
    }

    /// <summary>Small targets count up ("3 of 10"); large ones show a share.</summary>
    public static string ProgressText(Achievement achievement)
    {
        var share = Trophies.Progress(achievement);
        if (achievement.Target <= 100)
        {
            var reached = Math.Floor(share * achievement.Target);
            return $"{StringFormater.AddCommas(reached)} of {StringFormater.AddCommas(achievement.Target)}";
        }
        return $"{Math.Floor(share * 100).ToString(System.Globalization.CultureInfo.InvariantCulture)}% of the way";
    }
}
