namespace RiRiziTycoon.Life;

/// <summary>The partner's answer to a proposal: yes or no, a heading and the line they say.</summary>
public sealed record ProposalAnswer(bool Yes, string Heading, string Line);
