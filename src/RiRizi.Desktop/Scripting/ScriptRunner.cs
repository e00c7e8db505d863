using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Desktop.Rendering;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Life.Events;
using RiRiziTycoon.Persistence;

namespace RiRiziTycoon.Desktop.Scripting;

/// <summary>
/// Replays a script, one action per frame. Widget actions wait for their widget to be on screen and usable, as a
/// player waits for a screen to load; a wait that outlasts its limit fails the script with the line that waited.
/// </summary>
internal sealed class ScriptRunner(IReadOnlyList<ScriptLine> lines, Func<double> clock, Func<string, bool> capture)
{
    public const double WidgetTimeoutSeconds = 15;

    private int index;
    private double? lineStartedAt;
    private long framesWaited;
    private DateTime? firstDay;
    // Kept from step to step, so a step that only waits allocates nothing.
    private Exception? fault;
    private Action<Exception>? heard;

    /// <summary>
    /// Set once the script has failed or run out of lines. A quit whose save failed leaves the window up with its
    /// question, so the lines after the quit may answer it.
    /// </summary>
    public bool Done => Failure is not null || index >= lines.Count;

    public bool QuitRequested { get; private set; }

    /// <summary>How many times faster than the clock the game's time runs, as the script last set it.</summary>
    public double TimeScale { get; private set; } = 1;

    /// <summary>Where a script's key presses go: the window's input, as a player's keys do.</summary>
    public Action<Key>? PressKey { get; set; }

    /// <summary>Why the script stopped early, naming the line; null while it is fine.</summary>
    public string? Failure { get; private set; }

    /// <summary>True when this frame's action reads the screen back, which the frame must then draw.</summary>
    public bool TakesScreenshot => !Done && lines[index].Verb == ScriptVerb.Screenshot;

    /// <summary>Runs the current action, or one more frame of its wait.</summary>
    public void Step()
    {
        if (Done)
        {
            return;
        }
        var line = lines[index];
        var now = clock();
        lineStartedAt ??= now;
        // The engine reports a fault in a handler and carries on; for a script it is the end, at the line that caused it.
        fault = null;
        heard ??= Heard;
        UnhandledErrors.Reported += heard;
        string? problem;
        try
        {
            problem = Run(line, now - lineStartedAt.Value);
        }
        finally
        {
            UnhandledErrors.Reported -= heard;
        }
        if (fault is not null)
        {
            Fail(line, $"the game failed: {fault.Message}");
        }
        else if (problem is not null)
        {
            Fail(line, problem);
        }
    }

    private void Heard(Exception error) => fault ??= error is GameDataException ? null : error;

    /// <returns>null when the line finished or still waits within its limit; otherwise why it failed.</returns>
    private string? Run(ScriptLine line, double waited)
    {
        switch (line.Verb)
        {
            case ScriptVerb.Click:
                return WhenReady<Node>(line, waited, n => n is Button or Toggle, _ => UiActions.Click(line.Name), "button or toggle");
            case ScriptVerb.Slider:
                return WhenReady<Slider>(line, waited, _ => true, _ => UiActions.SetSlider(line.Name, (float)line.Amount), "slider");
            case ScriptVerb.Type:
                return WhenReady<InputField>(line, waited, _ => true, _ => UiActions.Type(line.Name, line.Text), "input field");
            case ScriptVerb.WaitFrames:
                if (framesWaited++ >= line.Amount)
                {
                    Next();
                }
                return null;
            case ScriptVerb.WaitSeconds:
                if (waited >= line.Amount)
                {
                    Next();
                }
                return null;
            case ScriptVerb.WaitDays:
                return WaitDays(line, waited);
            case ScriptVerb.Screenshot:
                return Screenshot(line.Text);
            case ScriptVerb.ExpectText:
                return ExpectText(line.Text, waited);
            case ScriptVerb.DumpTexts:
                return Dump(line.Text, ScreenTexts.Shown(), "texts");
            case ScriptVerb.DumpWidgets:
                return Dump(line.Text, ScreenTexts.Widgets(), "widgets");
            case ScriptVerb.Key:
                PressKey?.Invoke(Enum.Parse<Key>(line.Name, ignoreCase: true));
                Next();
                return null;
            case ScriptVerb.TimeScale:
                TimeScale = line.Amount;
                Next();
                return null;
            case ScriptVerb.LifeEvents:
                // For this run only: the player's settings file keeps its own choice.
                LifeEvents.On = line.Name == "on";
                Next();
                return null;
            default:
                QuitRequested = true;
                Next();
                return null;
        }
    }

    private string? Screenshot(string file)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the folder for the screenshot could not be made ({e.Message}).";
        }
        if (!capture(file))
        {
            return $"the screenshot could not be written to {file}.";
        }
        Next();
        return null;
    }

    /// <summary>Waits, as for a widget, until some shown text contains <paramref name="wanted"/>.</summary>
    private string? ExpectText(string wanted, double waited)
    {
        var shown = ScreenTexts.Shown();
        if (shown.Exists(text => text.Contains(wanted, StringComparison.Ordinal)))
        {
            Next();
            return null;
        }
        if (waited < WidgetTimeoutSeconds)
        {
            return null;
        }
        return $"no text containing '{wanted}' came on screen within {WidgetTimeoutSeconds} seconds; shown were: "
            + string.Join(" | ", shown.Select(ScreenTexts.OneLine));
    }

    private string? Dump(string file, List<string> lines, string what)
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllLines(file, lines);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"the {what} could not be written to {file} ({e.Message}).";
        }
        Next();
        return null;
    }

    private string? WhenReady<T>(ScriptLine line, double waited, Func<T, bool> fits, Action<T> act, string kind) where T : Node
    {
        var found = UiActions.FindActive(line.Name);
        if (found is T widget && fits(widget) && HitTester.IsUsable(widget) && Reachable(widget))
        {
            act(widget);
            Next();
            return null;
        }
        if (waited < WidgetTimeoutSeconds)
        {
            return null;
        }
        return found is T && fits((T)found)
            ? $"the {kind} '{line.Name}' stayed unusable or under a popup or cover for {WidgetTimeoutSeconds} seconds."
            : $"no {kind} named '{line.Name}' came on screen within {WidgetTimeoutSeconds} seconds.";
    }

    /// <summary>A player's pointer at the widget's centre reaches it: no popup or cover lies over it.</summary>
    private static bool Reachable(Node widget)
    {
        var r = widget.ScreenRect;
        return HitTester.Reaches(DrawOrder.Of(SceneManager.Roots), widget, r.X + (r.Width / 2), r.Y + (r.Height / 2));
    }

    private string? WaitDays(ScriptLine line, double waited)
    {
        var game = GameHandler.current;
        if (game is not null)
        {
            firstDay ??= game.date;
            if (Calendar.DaysBetween(firstDay.Value, game.date) >= line.Amount)
            {
                Next();
                return null;
            }
        }
        // Normal speed is 1.2 seconds a day; the limit leaves room for a slow machine.
        var limit = 30 + (5 * line.Amount);
        if (waited < limit)
        {
            return null;
        }
        return game is null
            ? $"no life was running within {limit} seconds."
            : $"the date moved only {Calendar.DaysBetween(firstDay!.Value, game.date)} days in {limit} seconds.";
    }

    private void Next()
    {
        index++;
        lineStartedAt = null;
        framesWaited = 0;
        firstDay = null;
    }

    private void Fail(ScriptLine line, string problem)
    {
        Failure = $"Script {line}: {problem}";
        Log.Error(Failure);
    }
}
