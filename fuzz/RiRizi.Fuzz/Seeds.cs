namespace RiRiziTycoon.Fuzz;

/// <summary>Writes the starting corpus: for every harness, the real files the game writes of that kind.</summary>
internal static class Seeds
{
    public static void Write(string output)
    {
        SeedLife.Play(Directory.CreateTempSubdirectory("ririzi-fuzz-life-").FullName);
        foreach (var harness in Harnesses.All)
        {
            var folder = FuzzFolder.Prepare();
            var target = Directory.CreateDirectory(Path.Combine(output, harness.Name)).FullName;
            var count = 0;
            foreach (var file in harness.RealFiles(folder))
            {
                File.WriteAllBytes(Path.Combine(target, $"real-{++count}"), file);
            }
            Console.WriteLine($"{harness.Name}: {count} real files");
        }
    }
}
