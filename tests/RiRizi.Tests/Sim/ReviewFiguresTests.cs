using RiRiziTycoon.Sim;

namespace RiRiziTycoon.Tests.Sim;

/// <summary>The rank correlation the report gives for the reviews: by ranks, not values, and fair to ties.</summary>
public sealed class ReviewFiguresTests
{
    public static TheoryData<double[], double[], double> Pairs => new()
    {
        // Any rising curve ranks the same as a line.
        { [1, 2, 3, 4, 5], [1, 4, 9, 16, 1000], 1 },
        { [1, 2, 3, 4, 5], [50, 40, 30, 20, 10], -1 },
        // Ties share their mean rank: a score of three levels against rising views.
        { [1, 1, 2, 2, 3, 3], [1, 2, 3, 4, 5, 6], 0.956 },
        // Nothing to rank by: no correlation rather than a division by zero.
        { [5, 5, 5], [1, 2, 3], 0 },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Spearman_ranks_the_values_and_shares_ranks_among_ties(double[] x, double[] y, double rho) =>
        Assert.Equal(rho, ReviewFigures.Spearman(x, y), 3);
}
