using RiRiziTycoon.Desktop;
using RiRiziTycoon.Desktop.Platform;
using RiRiziTycoon.Desktop.Scripting;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

CommandLine options;
try
{
    options = CommandLine.Parse(args);
}
catch (ArgumentException problem)
{
    Console.Error.WriteLine(problem.Message);
    Console.Error.WriteLine(CommandLine.Usage);
    return 2;
}
if (options.ShowHelp)
{
    Console.WriteLine(CommandLine.Usage);
    return 0;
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
