namespace RiRiziTycoon.Sim;

/// <summary>The files a run writes after its lives, tried before the first life is played.</summary>
public static class RunOutputs
{
    /// <summary>
    /// The weekly file, opened for the whole run with its header written through at once, so that what fails (a
    /// folder, a full disk, a device that takes no byte) fails now and not after the run.
    /// </summary>
    /// <exception cref="OutputUnusableException">The file cannot be written.</exception>
    public static StreamWriter OpenCsv(string path)
    {
        StreamWriter? file = null;
        try
        {
            file = new StreamWriter(path);
            file.WriteLine(WeeklyCsv.Header);
            file.Flush();
            return file;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Abandon(file);
            throw Unwritable(path, e);
        }
    }

    /// <summary>Writes the rest of the weekly file through to it.</summary>
    /// <exception cref="OutputUnusableException">The disk filled up or went away during the run.</exception>
    public static void FinishCsv(StreamWriter file, string path, Action<StreamWriter> write)
    {
        try
        {
            write(file);
            file.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Abandon(file);
            throw Unwritable(path, e);
        }
    }

    private static OutputUnusableException Unwritable(string path, Exception e) =>
        new($"The weekly file {path} cannot be written: {e.Message}", e);

    /// <summary>Closes a file whose writes failed; what is still buffered is lost with them, and is not tried again.</summary>
    private static void Abandon(StreamWriter? file)
    {
        try
        {
            file?.Dispose();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Already told by the write that failed first.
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
