using RiRiziTycoon.Desktop;
using RiRiziTycoon.Desktop.Pictures;
using RiRiziTycoon.Desktop.Platform;
using RiRiziTycoon.Desktop.Scripting;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Services;

// The program's one game. A start-up hook that runs before it (the tests load one) may have made it already, for this
// program's main flow; nothing else can have.
(World.Entered ?? new World()).Enter();
WindowsConsole.AttachToParent();
// A console that cannot be written (a full device, a closed pipe) is given up on, never the game.
ConsoleWriter.Guard();
return CommandLine.Invoke(args, Play);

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
            script = ScriptParser.Parse(ScriptFile.ReadLines(options.ScriptPath), Environment.CurrentDirectory);
        }
        catch (Exception problem) when (problem is FormatException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"The script {options.ScriptPath} could not be used: {problem.Message}");
            return 1;
        }
    }
    if (DataFolder.Resolve(options.DataDir) is not { } dataDir)
    {
        Console.Error.WriteLine(DataFolder.Unknown);
        return 1;
    }
    // The script and the data folder are checked first: a bad line is worth knowing about on any machine.
    var desktopUnix = OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD();
    if (!DisplayCheck.HasDisplay(Environment.GetEnvironmentVariable, desktopUnix))
    {
        Console.Error.WriteLine(DisplayCheck.Message);
        return 3;
    }
    // A display that is named but cannot be opened is no display either, told before the folder is touched.
    if (DisplayCheck.Problem(Environment.GetEnvironmentVariable, desktopUnix, X11Probe.CanOpen) is { } noDisplay)
    {
        Console.Error.WriteLine(noDisplay);
        return 3;
    }
    FolderLock held;
    try
    {
        held = FolderLock.TakeDataFolder(dataDir);
    }
    catch (DataFolderInUseException busy)
    {
        Console.Error.WriteLine(busy.Message);
        // A player who started the game twice sees why in a window; a script's run has its console.
        if (script is null)
        {
            GameWindow.Tell("Already running", busy.Message);
        }
        return 1;
    }
    catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The data folder {dataDir} could not be made: {problem.Message}");
        return 1;
    }
    using (held)
    {
        Browser.Opener = new DesktopUrlOpener();
        using var notifications = DbusNotificationService.ForSession();
        Notifications.Service = notifications;
        return GameWindow.Run(dataDir, script);
    }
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
