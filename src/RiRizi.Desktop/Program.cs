using RiRiziTycoon.Desktop;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Desktop.Platform;
using RiRiziTycoon.Desktop.Scripting;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

return CommandLine.Command(Play).Parse(args).Invoke();

static int Play(CommandLine options)
{
    if (options.IconFile is not null)
    {
        return WriteIcon(options.IconFile);
    }
    List<ScriptLine>? script = null;
    if (options.ScriptPath is not null)
    {
        try
        {
            script = ScriptParser.Parse(File.ReadAllLines(options.ScriptPath), Environment.CurrentDirectory);
        }
        catch (Exception problem) when (problem is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The script {options.ScriptPath} could not be used: {problem.Message}");
            return 2;
        }
    }
    // The script is checked first: a bad line is worth knowing about on any machine.
    if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()))
    {
        Console.Error.WriteLine(DisplayCheck.Message);
        return 3;
    }
    Browser.Opener = new DesktopUrlOpener();
    using var notifications = DbusNotificationService.ForSession();
    Notifications.Service = notifications;
    return GameWindow.Run(DataFolder.Resolve(options.DataDir), script);
}

// The releases' icons come from the painter of the window icon, so they never drift apart: a Windows icon or a macOS one
// when the name asks for it, else the 256-pixel PNG of a Linux desktop entry.
static int WriteIcon(string file)
{
    try
    {
        File.WriteAllBytes(file, Path.GetExtension(file).ToLowerInvariant() switch
        {
            ".ico" => IcoFile.Bytes(LogoPainter.Png),
            ".icns" => IcnsFile.Bytes(LogoPainter.Png),
            _ => LogoPainter.Png(256),
        });
        return 0;
    }
    catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The icon could not be written to {file}: {problem.Message}");
        return 1;
    }
}
