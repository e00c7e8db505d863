namespace RiRiziTycoon.Desktop.Scripting;

internal enum ScriptVerb
{
    Click,
    Slider,
    Type,
    WaitFrames,
    WaitDays,
    WaitSeconds,
    Screenshot,
    Quit,
}
