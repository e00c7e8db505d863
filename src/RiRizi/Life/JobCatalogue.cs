namespace RiRiziTycoon.Life;

/// <summary>The day jobs, ordered by the work experience they require.</summary>
public static class JobCatalogue
{
    /// <summary>The seventeen jobs in catalogue order; a new list of new records on each call.</summary>
    public static List<Job> Create() =>
    [
        new("Unemployed", 0, 0, 1, 0, 0),
        new("Janitor", 7.25f, 40, -8, 1, 0),
        new("Grocery Clerk", 9.5f, 40, -3, 1.2f, 20),
        new("Landscaper", 14, 45, -6, 2, 80),
        new("Secretary", 12, 40, -2, 1.6f, 80),
        new("Bartender", 20, 22, 1, 1, 200),
        new("Teacher", 20, 48, -1, 2.5f, 200),
        new("Mechanic", 22, 55, -7, 4, 200),
        new("Computer Programmer", 36, 60, -7, 6.5f, 500),
        new("Detective", 45, 45, -6, 5, 500),
        new("Professor", 32, 35, -2, 2, 500),
        new("Doctor", 72, 70, -9, 11, 1000),
        new("Dentist", 64, 40, -3, 7.5f, 1000),
        new("Real Estate Agent", 60, 18, -0.5f, 3, 1000),
        new("Neurosurgeon", 162, 42, -2.5f, 24, 2000),
        new("Investment Broker", 271, 4, 3, 1, 2000),
        new("Indie Game Dev", 8, 75, 2, 30, 5000),
    ];
}
