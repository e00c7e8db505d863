namespace RiRiziTycoon.Sim;

/// <summary>The files a run writes after its lives, tried before the first life is played.</summary>
public static class RunOutputs
{
    /// <summary>The weekly file, opened for the whole run so that what fails, fails now.</summary>
    /// <exception cref="OutputUnusableException">The file cannot be written.</exception>
    public static StreamWriter OpenCsv(string path)
    {
        try
        {
            return new StreamWriter(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new OutputUnusableException($"The weekly file {path} cannot be written: {e.Message}", e);
        }
    }

    /// <summary>The report's folder is made, and a trial file tells whether the plots can go there.</summary>
    /// <exception cref="OutputUnusableException">The folder cannot be made or written.</exception>
    public static void CheckReportFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var trial = Path.Combine(folder, $".report.{Environment.ProcessId}.trial");
            File.WriteAllBytes(trial, []);
            File.Delete(trial);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new OutputUnusableException($"The report folder {folder} cannot be written: {e.Message}", e);
        }
    }
}
