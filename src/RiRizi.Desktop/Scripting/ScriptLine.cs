namespace RiRiziTycoon.Desktop.Scripting;

/// <summary>One action of a script: its line number, the verb, the widget name, a text argument and an amount.</summary>
internal sealed record ScriptLine(int Number, string Source, ScriptVerb Verb, string Name = "", string Text = "", double Amount = 0)
{
    public override string ToString() => $"line {Number} ({Source})";
}
