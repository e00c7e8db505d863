using System.Text.Json.Serialization;

namespace RiRiziTycoon.Advice;

/// <summary>
/// What the lab's lives did from one stage on: how many passed through it, the step most of the best-ending ones took
/// next, and how their channels and money grew from there.
/// </summary>
[JsonUnmappedMemberHandling(JsonUnmappedMemberHandling.Disallow)]
public sealed record AdviceStage
{
    public int Years { get; init; }
    public int Subscribers { get; init; }
    public int Money { get; init; }
    public int Staff { get; init; }
    public int Gear { get; init; }

    /// <summary>The lives that passed through the stage.</summary>
    public int Lives { get; init; }

    /// <summary>The steps the best-ending half took while at the stage, the most taken first; at most <see cref="MostSteps"/>.</summary>
    public List<AdviceStageStep> Steps { get; init; } = [];

    public const int MostSteps = 3;

    /// <summary>The share of the lives at the stage that had a partner, 0 to 1.</summary>
    public double Partnered { get; init; }

    /// <summary>The median subscribers the best-ending half ended with.</summary>
    public long EndSubscribers { get; init; }

    /// <summary>The median year of play in which the channel passed 100,000 subscribers; -1 when most never did.</summary>
    public int TakeOffYear { get; init; }

    /// <summary>What a year and five years more made of the money and the subscribers, as medians of factors.</summary>
    public double MoneyIn1 { get; init; }
    public double SubscribersIn1 { get; init; }
    public double MoneyIn5 { get; init; }
    public double SubscribersIn5 { get; init; }

    /// <summary>The median credits the lives ended with.</summary>
    public int Credits { get; init; }

    [JsonIgnore]
    public StageKey Key => new(Years, Subscribers, Money, Staff, Gear);
}
