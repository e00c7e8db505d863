using RiRiziTycoon.Core;
using RiRiziTycoon.Desktop.Input;
using RiRiziTycoon.Engine;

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

    /// <summary>Set once the script has asked to quit, failed or run out of lines.</summary>
    public bool Done => QuitRequested || Failure is not null || index >= lines.Count;

    public bool QuitRequested { get; private set; }

    /// <summary>Why the script stopped early, naming the line; null while it is fine.</summary>
    public string? Failure { get; private set; }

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
        var waited = now - lineStartedAt.Value;
        string? problem;
        // The engine reports a failing click handler and carries on; for a script that is still a failed line.
        Exception? reported = null;
        void Hear(Exception e) => reported ??= e;
        UnhandledErrors.Reported += Hear;
        try
        {
            problem = Run(line, waited);
        }
        catch (Exception e)
        {
            Fail(line, $"the game failed: {e}");
            return;
        }
        finally
        {
            UnhandledErrors.Reported -= Hear;
        }
        if (reported is not null)
        {
            Fail(line, $"the game failed: {reported}");
            return;
        }
        if (problem is not null)
        {
            Fail(line, problem);
        }
    }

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
                Directory.CreateDirectory(Path.GetDirectoryName(line.Text)!);
                if (!capture(line.Text))
                {
                    return $"the screenshot could not be written to {line.Text}.";
                }
                Next();
                return null;
            default:
                QuitRequested = true;
                Next();
                return null;
        }
    }

    private string? WhenReady<T>(ScriptLine line, double waited, Func<T, bool> fits, Action<T> act, string kind) where T : Node
    {
        var found = UiActions.FindActive(line.Name);
        if (found is T widget && fits(widget) && HitTester.IsUsable(widget))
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
            ? $"the {kind} '{line.Name}' stayed unusable for {WidgetTimeoutSeconds} seconds."
            : $"no {kind} named '{line.Name}' came on screen within {WidgetTimeoutSeconds} seconds.";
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
