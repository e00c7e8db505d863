/*
 * Selects which action ScriptRunner.Run performs for a script line.
 */
namespace RiRiziTycoon.Desktop.Scripting;

public enum ScriptVerb
{
    Click,
    Slider,
    Type,
    WaitFrames,
    WaitDays,
    WaitSeconds,
    Screenshot,
    ExpectText,
    DumpTexts,
    DumpWidgets,
    TimeScale,
    LifeEvents,
    Key,
    /// <summary>
    /// Handled by Run's default case, so a verb added without a case quits too.
    /// </summary>
    Quit,
}
