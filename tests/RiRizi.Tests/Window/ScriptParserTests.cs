/*
 * Pins down the script language by handing lines straight to ScriptParser.Parse, with no game or
 * window running. One theory covers the accepted form of each action and what it parses into, a
 * fact covers the lines that are skipped, and another theory covers lines that must be refused
 * with a message giving their number and words.
 */
using RiRiziTycoon.Desktop.Scripting;

namespace RiRiziTycoon.Tests.Window;

public class ScriptParserTests
{
    /// <summary>
    /// The folder that relative paths in a script are resolved against; an absolute path such as
    /// /tmp/a.png is kept as it is.
    /// </summary>
    private const string Base = "/home/player/scripts";

    /// <summary>
    /// After the line come the expected verb, name, text and amount, with "" or 0 where an action
    /// has no such part. Spaces around words are dropped, but free text keeps its inner ones, so
    /// "Ada  Lovelace" still has two. A slider may go below zero, unlike the waits refused further
    /// down.
    /// </summary>
    [Theory]
    [InlineData("click NewLife", ScriptVerb.Click, "NewLife", "", 0)]
    [InlineData("  click   Resume  ", ScriptVerb.Click, "Resume", "", 0)]
    [InlineData("slider Hours 7.5", ScriptVerb.Slider, "Hours", "", 7.5)]
    [InlineData("slider Hours -2", ScriptVerb.Slider, "Hours", "", -2)]
    [InlineData("type Name Ada  Lovelace", ScriptVerb.Type, "Name", "Ada  Lovelace", 0)]
    [InlineData("type Name", ScriptVerb.Type, "Name", "", 0)]
    [InlineData("wait-frames 12", ScriptVerb.WaitFrames, "", "", 12)]
    [InlineData("wait-days 10", ScriptVerb.WaitDays, "", "", 10)]
    [InlineData("wait-seconds 0.5", ScriptVerb.WaitSeconds, "", "", 0.5)]
    [InlineData("screenshot shots/menu one.png", ScriptVerb.Screenshot, "", "/home/player/scripts/shots/menu one.png", 0)]
    [InlineData("screenshot /tmp/a.png", ScriptVerb.Screenshot, "", "/tmp/a.png", 0)]
    [InlineData("quit", ScriptVerb.Quit, "", "", 0)]
    [InlineData("expect-text Start  Life", ScriptVerb.ExpectText, "", "Start  Life", 0)]
    [InlineData("dump-texts shots/texts.txt", ScriptVerb.DumpTexts, "", "/home/player/scripts/shots/texts.txt", 0)]
    [InlineData("dump-widgets widgets.txt", ScriptVerb.DumpWidgets, "", "/home/player/scripts/widgets.txt", 0)]
    [InlineData("time-scale 25", ScriptVerb.TimeScale, "", "", 25)]
    [InlineData("time-scale 0.5", ScriptVerb.TimeScale, "", "", 0.5)]
    [InlineData("life-events on", ScriptVerb.LifeEvents, "on", "", 0)]
    [InlineData("life-events off", ScriptVerb.LifeEvents, "off", "", 0)]
    public void Reads_each_action(string line, ScriptVerb verb, string name, string text, double amount)
    {
        // Fails unless the line yields exactly one action, which it returns.
        var parsed = Assert.Single(ScriptParser.Parse([line], Base));

        Assert.Equal((verb, name, text, amount), (parsed.Verb, parsed.Name, parsed.Text, parsed.Amount));
    }

    [Fact]
    public void Skips_comments_and_blank_lines_but_keeps_the_file_line_numbers()
    {
        var parsed = ScriptParser.Parse(["# start a life", "", "   ", "click NewLife", "  # wait", "quit"], Base);

        // Numbers count from 1 over every line, skipped ones included, so the click in fourth
        // place is 4 and the quit is 6, not 1 and 2.
        Assert.Equal([(4, ScriptVerb.Click), (6, ScriptVerb.Quit)], parsed.Select(l => (l.Number, l.Verb)));
    }

    /// <summary>
    /// The cases cover unknown or wrongly capitalised verbs, missing or surplus words, and numbers
    /// out of range: amounts must be finite, waits not negative, frames whole, and a time scale
    /// above zero.
    /// </summary>
    [Theory]
    [InlineData("jump NewLife")]
    [InlineData("click")]
    [InlineData("click New Life")]
    [InlineData("slider Hours")]
    [InlineData("slider Hours lots")]
    [InlineData("slider Hours NaN")]
    [InlineData("wait-frames -1")]
    [InlineData("wait-frames 1.5")]
    [InlineData("wait-days")]
    [InlineData("wait-seconds -1")]
    [InlineData("wait-seconds Infinity")]
    [InlineData("screenshot")]
    [InlineData("quit now")]
    [InlineData("Click NewLife")]
    [InlineData("expect-text")]
    [InlineData("dump-texts")]
    [InlineData("dump-widgets")]
    [InlineData("time-scale")]
    [InlineData("time-scale 0")]
    [InlineData("time-scale -3")]
    [InlineData("time-scale fast")]
    [InlineData("life-events")]
    [InlineData("life-events yes")]
    public void Rejects_a_bad_line_naming_it(string bad)
    {
        // The bad line stands third, behind a good line and a comment, so the number in the
        // message shows that comments are counted and that one bad line fails the whole script.
        var error = Assert.Throws<FormatException>(() => ScriptParser.Parse(["click NewLife", "# fine so far", bad], Base));

        Assert.StartsWith($"Script line 3 ({bad.Trim()}):", error.Message);
    }
}
