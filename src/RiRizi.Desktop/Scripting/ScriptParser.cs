/*
 * Turns script text into a list of ScriptLine actions, checking each line's form without looking
 * up widgets or running anything. Parse numbers and trims the lines and hands the rest to
 * ParseLine, which splits off the verb and picks a case by it. The cases lean on small helpers
 * that either return a checked argument or throw a FormatException holding only a sentence
 * fragment. Parse catches that and puts the line number and source in front, so helpers need not
 * know where they are. Nothing is kept between calls.
 */
using System.Globalization;

namespace RiRiziTycoon.Desktop.Scripting;

/// <summary>Reads a script of UI actions, one per line; blank lines and lines starting with # are skipped.</summary>
internal static class ScriptParser
{
    /// <param name="baseDirectory">Where relative screenshot paths point.</param>
    /// <exception cref="FormatException">A line that is not a known action with valid arguments; the message names the line.</exception>
    public static List<ScriptLine> Parse(IEnumerable<string> lines, string baseDirectory)
    {
        var actions = new List<ScriptLine>();
        var number = 0;
        foreach (var raw in lines)
        {
            // Counted before the skip below, so blank lines and comments keep their numbers and a
            // message matches what an editor shows.
            number++;
            // Trimming also removes the '\r' left when a file with Windows line endings is split
            // on '\n', and it ensures that the verb is at index 0 for SplitFirst.
            var source = raw.Trim();
            if (source.Length == 0 || source.StartsWith('#'))
            {
                continue;
            }
            try
            {
                actions.Add(ParseLine(number, source, baseDirectory));
            }
            catch (FormatException problem)
            {
                throw new FormatException($"Script line {number} ({source}): {problem.Message}", problem);
            }
        }
        return actions;
    }

    private static ScriptLine ParseLine(int number, string source, string baseDirectory)
    {
        var (verb, rest) = SplitFirst(source);
        switch (verb)
        {
            case "click":
                return new ScriptLine(number, source, ScriptVerb.Click, Name: SingleWord(rest, "a widget name"));
            case "slider":
                var (slider, value) = SplitFirst(rest);
                RequireWord(slider, "a slider name and a value");
                // "slider volume -0.5" gives Name "volume" and Amount -0.5; with the value left
                // out, Number reports "needs a value."
                return new ScriptLine(number, source, ScriptVerb.Slider, Name: slider, Amount: Number(value, "a value", allowNegative: true));
            case "type":
                // Everything after the field's name is the text, spaces included.
                var (field, text) = SplitFirst(rest);
                RequireWord(field, "an input field name");
                // The text may be empty: "type name" is accepted with Text "".
                return new ScriptLine(number, source, ScriptVerb.Type, Name: field, Text: text);
            case "wait-frames":
                return new ScriptLine(number, source, ScriptVerb.WaitFrames, Amount: Count(rest, "a number of frames"));
            case "wait-days":
                return new ScriptLine(number, source, ScriptVerb.WaitDays, Amount: Count(rest, "a number of days"));
            case "wait-seconds":
                return new ScriptLine(number, source, ScriptVerb.WaitSeconds, Amount: Number(rest, "a number of seconds", allowNegative: false));
            case "screenshot":
                if (rest.Length == 0)
                {
                    throw new FormatException("needs a file name.");
                }
                // The rest is taken whole, so a file name may contain spaces. A rooted path
                // ignores the base directory, which must itself be fully qualified or GetFullPath
                // throws an ArgumentException, which Parse does not wrap.
                return new ScriptLine(number, source, ScriptVerb.Screenshot, Text: Path.GetFullPath(rest, baseDirectory));
            case "expect-text":
                // Everything after the verb, spaces included, is the text looked for.
                RequireWord(rest, "a text to look for");
                return new ScriptLine(number, source, ScriptVerb.ExpectText, Text: rest);
            case "dump-texts":
                RequireWord(rest, "a file name");
                return new ScriptLine(number, source, ScriptVerb.DumpTexts, Text: Path.GetFullPath(rest, baseDirectory));
            case "dump-widgets":
                RequireWord(rest, "a file name");
                return new ScriptLine(number, source, ScriptVerb.DumpWidgets, Text: Path.GetFullPath(rest, baseDirectory));
            case "time-scale":
                var scale = Number(rest, "a time scale", allowNegative: false);
                // Number has turned away negatives but lets 0 through, hence this further check.
                if (scale <= 0)
                {
                    throw new FormatException("needs a time scale above 0.");
                }
                return new ScriptLine(number, source, ScriptVerb.TimeScale, Amount: scale);
            case "life-events":
                var setting = SingleWord(rest, "on or off");
                if (setting is not ("on" or "off"))
                {
                    throw new FormatException($"takes on or off, not '{setting}'.");
                }
                return new ScriptLine(number, source, ScriptVerb.LifeEvents, Name: setting);
            case "key":
                var key = SingleWord(rest, "a key name");
                // Enum.TryParse also accepts digits such as "7", even when no member has that
                // value, so the int test rejects them. The name is stored as typed, so whoever
                // reads it must ignore case too.
                if (!Enum.TryParse<Input.Key>(key, ignoreCase: true, out _) || int.TryParse(key, out _))
                {
                    throw new FormatException($"'{key}' is not a key the game listens to ({string.Join(", ", Enum.GetNames<Input.Key>())}).");
                }
                return new ScriptLine(number, source, ScriptVerb.Key, Name: key);
            case "quit":
                if (rest.Length != 0)
                {
                    throw new FormatException("takes no arguments.");
                }
                return new ScriptLine(number, source, ScriptVerb.Quit);
            default:
                // This list is written by hand; a new case above needs its verb added here.
                throw new FormatException($"'{verb}' is not an action (click, slider, type, wait-frames, wait-days, wait-seconds, screenshot, expect-text, dump-texts, dump-widgets, time-scale, life-events, key, quit).");
        }
    }

    /// <summary>
    /// Cuts at the first space or tab and drops further blanks before the tail: "type  a b" gives
    /// "type" and "a b". Without a blank the tail is empty, never null. Leading blanks would give
    /// an empty head, so callers pass trimmed text.
    /// </summary>
    private static (string Head, string Tail) SplitFirst(string text)
    {
        var end = text.IndexOfAny([' ', '\t']);
        return end < 0 ? (text, "") : (text[..end], text[(end + 1)..].TrimStart());
    }

    private static string SingleWord(string text, string what)
    {
        RequireWord(text, what);
        if (text.IndexOfAny([' ', '\t']) >= 0)
        {
            throw new FormatException($"needs {what} only.");
        }
        return text;
    }

    /// <summary>
    /// Tests only for emptiness, so text of several words passes; SingleWord adds the check for
    /// blanks.
    /// </summary>
    private static void RequireWord(string text, string what)
    {
        if (text.Length == 0)
        {
            throw new FormatException($"needs {what}.");
        }
    }

    private static int Count(string text, string what)
    {
        // NumberStyles.None allows digits alone, so "-1", "+5" and "1.5" fail, as does a number
        // above int.MaxValue.
        if (!int.TryParse(SingleWord(text, what), NumberStyles.None, CultureInfo.InvariantCulture, out var count))
        {
            throw new FormatException($"needs {what} (a whole number of 0 or more).");
        }
        return count;
    }

    private static double Number(string text, string what, bool allowNegative)
    {
        var word = SingleWord(text, what);
        // The invariant culture makes a script read alike on every machine: "1.5" and "1e3" parse,
        // "1,5" does not. IsFinite is needed because "NaN" and "Infinity" parse as doubles, and
        // NaN would pass the test for negatives.
        if (!double.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !double.IsFinite(value) || (!allowNegative && value < 0))
        {
            throw new FormatException($"needs {what}, not '{word}'.");
        }
        return value;
    }
}
