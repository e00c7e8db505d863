/*
 * Holds the fixed terms of one day job and derives its pay from them. The constructor stores the
 * values as given and the getters return them unchanged, so zero pay and a negative happiness
 * effect are ordinary values.
 */
namespace RiRiziTycoon.Life;

/// <summary>One day job; fixed after construction.</summary>
[Serializable]
public sealed class Job
{
    private string jobName;
    private float hourlyPay;
    private float hoursPerWeek;
    private float happinessEffect;
    private float experienceGain;
    private float experienceRequired;

    public Job(string name, float hrlyPay, float hrsPerWeek, float happinessFactor, float expGain, float expReq)
    {
        jobName = name;
        hourlyPay = hrlyPay;
        hoursPerWeek = hrsPerWeek;
        happinessEffect = happinessFactor;
        experienceGain = expGain;
        experienceRequired = expReq;
    }

    public string GetJobName() => jobName;

    public float GetHourlyPay() => hourlyPay;

    public float GetHoursPerWeek() => hoursPerWeek;

    public float GetHappinessEffect() => happinessEffect;

    public float GetExperienceGain() => experienceGain;

    public double GetExperienceRequired() => experienceRequired;

    /// <summary>Hourly pay times hours, multiplied in single precision.</summary>
    public double GetWeeklyPay() => hourlyPay * hoursPerWeek;

    /// <summary>
    /// Multiplies in single precision and widens only the result to double: 7.25 an hour for 40
    /// hours is 290 a week, times 52 weeks is 15,080.
    /// </summary>
    public double GetSalary() => hourlyPay * hoursPerWeek * 52f;
}
