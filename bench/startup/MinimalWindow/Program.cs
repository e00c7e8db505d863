using System.Globalization;
using Raylib_cs;

// The floor the game is measured against: the same library opens a window of the same size and flags, draws one
// frame and closes, as the game does before its first scene. With `--seconds S` it keeps redrawing its line of text
// at 27 frames a second (the game's rate) for S seconds instead, the floor of a window that draws every frame;
// `--msaa` asks for 4x multisampling, as the game did before it drew only frames that changed.
var seconds = 0.0;
var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint;
for (var i = 0; i < args.Length; i++)
{
    if (args[i] == "--seconds" && i + 1 < args.Length)
    {
        seconds = double.Parse(args[++i], CultureInfo.InvariantCulture);
    }
    else if (args[i] == "--msaa")
    {
        flags |= ConfigFlags.Msaa4xHint;
    }
    else
    {
        Console.Error.WriteLine("usage: MinimalWindow [--seconds S] [--msaa]");
        return 1;
    }
}
Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
Raylib.SetConfigFlags(flags);
Raylib.InitWindow(1280, 720, "Minimal window");
if (seconds > 0)
{
    Raylib.SetTargetFPS(27);
}
do
{
    Raylib.BeginDrawing();
    Raylib.ClearBackground(Color.DarkGray);
    Raylib.DrawText("one frame", 20, 20, 20, Color.White);
    Raylib.EndDrawing();
}
while (Raylib.GetTime() < seconds && !Raylib.WindowShouldClose());
Raylib.CloseWindow();
return 0;
