using RiRiziTycoon.Core;
using RiRiziTycoon.Core.Commands;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Family;

namespace RiRiziTycoon.Ui;

/// <summary>
/// The lifestyle window: eight sliders split each weekday and weekend day between sleep, leisure, the partner and
/// exercise. Every slider's maximum is the free hours plus its own value, so hours move between activities but never
/// past a full day.
/// The widgets are the window's own: the layout sets them and nothing else reaches them.
/// </summary>
public sealed class LifestyleHandler : Behaviour
{
    private const float SleepMinimum = 4;

    // A slider's top before its real maximum is set: above any hours of a day, so raising it moves no value.
    private const float WholeDay = 24;

    internal Text WeekdayAvailableTimeLabel = null!;
    internal Slider WeekdaySleep = null!;
    internal Slider WeekdayLeisure = null!;
    internal Slider WeekdayRelationship = null!;
    internal Node NoWeekdayRelationship = null!;
    internal Slider WeekdayExercise = null!;
    internal Text WeekendAvailableTimeLabel = null!;
    internal Slider WeekendSleep = null!;
    internal Slider WeekendLeisure = null!;
    internal Slider WeekendRelationship = null!;
    internal Node NoWeekendRelationship = null!;
    internal Slider WeekendExercise = null!;
    internal Text WeekdaySleepText = null!;
    internal Text WeekdayLeisureText = null!;
    internal Text WeekdayRelationshipText = null!;
    internal Text WeekdayExerciseText = null!;
    internal Text WeekendSleepText = null!;
    internal Text WeekendLeisureText = null!;
    internal Text WeekendRelationshipText = null!;
    internal Text WeekendExerciseText = null!;

    // Beside the partner's hours: what the children at home take, in hours on weekdays' side and money on weekends'.
    internal Text WeekdayFamily = null!;
    internal Text WeekendFamily = null!;

    private static Player User => GameHandler.current!.user;

    /// <summary>A slider's caption: the activity and its hours with at most two decimals.</summary>
    public static string Caption(string activity, float hours) => activity + " (" + StringFormater.TwoDecimals(hours) + " Hrs)";

    protected override void Start()
    {
        WeekdaySleep.Min = SleepMinimum;
        WeekendSleep.Min = SleepMinimum;
    }

    protected override void OnEnable()
    {
        var user = User;
        user.UpdateWeekdayAvailableTime();
        user.UpdateWeekendAvailableTime();
        MatchSlidersToPlayer(user);
        UpdateWeekdays();
        UpdateWeekends();
        SetWeekday();
        SetWeekend();
        SetFamily();
    }

    public void UpdateWeekdays()
    {
        User.UpdateWeekdayAvailableTime();
        var available = GetAvailableWeekdayTime();
        WeekdayAvailableTimeLabel.Content = AvailableText(available);
        SetLimits(available, WeekdaySleep, WeekdayLeisure, WeekdayRelationship, WeekdayExercise);
    }

    // Every caller has just recomputed the weekend's free hours.
    public void UpdateWeekends()
    {
        var available = GetAvailableWeekendTime();
        WeekendAvailableTimeLabel.Content = AvailableText(available);
        SetLimits(available, WeekendSleep, WeekendLeisure, WeekendRelationship, WeekendExercise);
    }

    public void WeekdaySleepOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, false, DayPart.Sleep, WeekdaySleep.Value);
        WeekdayChanged(WeekdaySleepText, "Sleep", WeekdaySleep);
    }

    public void WeekdayLeisureOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, false, DayPart.Leisure, WeekdayLeisure.Value);
        WeekdayChanged(WeekdayLeisureText, "Leisure", WeekdayLeisure);
    }

    public void WeekdayRelationshipOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, false, DayPart.Relationship, WeekdayRelationship.Value);
        WeekdayChanged(WeekdayRelationshipText, "Relationship", WeekdayRelationship);
    }

    public void WeekdayExerciseOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, false, DayPart.Exercise, WeekdayExercise.Value);
        WeekdayChanged(WeekdayExerciseText, "Exercise", WeekdayExercise);
    }

    public void WeekendSleepOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, true, DayPart.Sleep, WeekendSleep.Value);
        WeekendChanged(WeekendSleepText, "Sleep", WeekendSleep);
    }

    public void WeekendLeisureOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, true, DayPart.Leisure, WeekendLeisure.Value);
        WeekendChanged(WeekendLeisureText, "Leisure", WeekendLeisure);
    }

    public void WeekendRelationshipOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, true, DayPart.Relationship, WeekendRelationship.Value);
        WeekendChanged(WeekendRelationshipText, "Relationship", WeekendRelationship);
    }

    public void WeekendExerciseOnValueChanged()
    {
        LifeCommands.SetHours(GameHandler.current!, true, DayPart.Exercise, WeekendExercise.Value);
        WeekendChanged(WeekendExerciseText, "Exercise", WeekendExercise);
    }

    /// <summary>The weekday's free hours as shown: a value out of the day's range shows as 0.22.</summary>
    public float GetAvailableWeekdayTime()
    {
        var available = User.weekdayAvailableTime;
        return available > 22 || available < 0 ? 0.22f : available;
    }

    /// <summary>The weekend day's free hours as shown: 0 above 22, 0.01 below 0.</summary>
    public float GetAvailableWeekendTime()
    {
        var available = User.weekendAvailableTime;
        if (available > 22)
        {
            return 0;
        }
        return available < 0 ? 0.01f : available;
    }

    private static string AvailableText(float hours) => "Available Time: " + StringFormater.OneDecimal(hours) + " hrs";

    /// <summary>Each slider may take the free hours on top of its own; sleep never beyond three times its minimum.</summary>
    private static void SetLimits(float available, Slider sleep, Slider leisure, Slider relationship, Slider exercise)
    {
        sleep.Max = available + sleep.Value;
        if (sleep.Max > 3 * sleep.Min)
        {
            sleep.Max = 3 * sleep.Min;
        }
        leisure.Max = available + leisure.Value;
        relationship.Max = available + relationship.Value;
        exercise.Max = available + exercise.Value;
    }

    private void SetWeekday()
    {
        var user = User;
        WeekdaySleep.Value = Math.Min(WeekdaySleep.Max, user.weekdaySleepTime);
        WeekdayLeisure.Value = Math.Min(WeekdayLeisure.Max, user.weekdayLeisure);
        WeekdayRelationship.Value = Math.Min(WeekdayRelationship.Max, user.weekdayRelationship);
        WeekdayExercise.Value = Math.Min(WeekdayExercise.Max, user.weekdayExercise);
        NoWeekdayRelationship.SetActive(!user.inRelationship);
    }

    private void SetFamily()
    {
        var life = GameHandler.current!;
        var hours = Household.HoursAWeek(life);
        WeekdayFamily.Content = hours > 0 ? $"Children: {FixedPatternText.Grouped(hours)} hrs a week" : "";
        WeekendFamily.Content = hours > 0 ? $"Children: ${FixedPatternText.Grouped(Household.CostAMonth(life))} a month" : "";
    }

    private void SetWeekend()
    {
        var user = User;
        WeekendSleep.Value = user.weekendSleepTime;
        WeekendLeisure.Value = user.weekendLeisure;
        WeekendRelationship.Value = user.weekendRelationship;
        WeekendExercise.Value = user.weekendExercise;
        NoWeekendRelationship.SetActive(!user.inRelationship);
    }

    private void WeekdayChanged(Text caption, string activity, Slider slider)
    {
        User.UpdateWeekdayAvailableTime();
        UpdateWeekdays();
        caption.Content = Caption(activity, slider.Value);
    }

    private void WeekendChanged(Text caption, string activity, Slider slider)
    {
        User.UpdateWeekendAvailableTime();
        UpdateWeekends();
        caption.Content = Caption(activity, slider.Value);
    }

    /// <summary>
    /// The sliders keep what they showed last, perhaps for another life or before a job took hours. The limits are
    /// worked out from the sliders' values, so they start from the player's own hours: otherwise a tight day would
    /// cap an activity below what the player has and opening the window would take those hours away.
    /// </summary>
    private void MatchSlidersToPlayer(Player user)
    {
        Match(WeekdaySleep, WeekdaySleepText, "Sleep", user.weekdaySleepTime);
        Match(WeekdayLeisure, WeekdayLeisureText, "Leisure", user.weekdayLeisure);
        Match(WeekdayRelationship, WeekdayRelationshipText, "Relationship", user.weekdayRelationship);
        Match(WeekdayExercise, WeekdayExerciseText, "Exercise", user.weekdayExercise);
        Match(WeekendSleep, WeekendSleepText, "Sleep", user.weekendSleepTime);
        Match(WeekendLeisure, WeekendLeisureText, "Leisure", user.weekendLeisure);
        Match(WeekendRelationship, WeekendRelationshipText, "Relationship", user.weekendRelationship);
        Match(WeekendExercise, WeekendExerciseText, "Exercise", user.weekendExercise);
    }

    private static void Match(Slider slider, Text caption, string activity, float hours)
    {
        slider.Max = WholeDay;
        slider.SetValueWithoutNotify(hours);
        caption.Content = Caption(activity, slider.Value);
    }
}
