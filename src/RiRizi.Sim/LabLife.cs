namespace RiRiziTycoon.Sim;

/// <summary>One life the advice lab played: its Mondays, how it ended, what it earned and the video plan it ended with.</summary>
internal sealed record LabLife(int Seed, IReadOnlyList<StageSample> Mondays, long EndSubscribers, int Credits, Channel.VideoPlan Plan);
