using System.Text;

namespace RiRiziTycoon.Engine;

/// <summary>
/// Standard output or error that can never stop the game: a write that fails (a full device, a closed pipe) is
/// dropped, and once one has failed the stream is not tried again, so a console nobody reads costs nothing.
/// </summary>
public sealed class ConsoleWriter : TextWriter
{
    // The console is the process's, not a world's: what was put in place last is known here, so guarding twice does not
    // wrap the streams twice.
    private static readonly Lock Gate = new();
    private static TextWriter? guardedOut;
    private static TextWriter? guardedError;

    private readonly TextWriter inner;
    private volatile bool broken;

    private ConsoleWriter(TextWriter inner) => this.inner = inner;

    public override Encoding Encoding => inner.Encoding;

    public override IFormatProvider FormatProvider => inner.FormatProvider;

    /// <summary>Puts both standard streams of the process behind a writer of this kind; a second call changes nothing.</summary>
    public static void Guard()
    {
        lock (Gate)
        {
            if (!ReferenceEquals(Console.Out, guardedOut))
            {
                Console.SetOut(new ConsoleWriter(Console.Out));
                guardedOut = Console.Out;
            }
            if (!ReferenceEquals(Console.Error, guardedError))
            {
                Console.SetError(new ConsoleWriter(Console.Error));
                guardedError = Console.Error;
            }
        }
    }

    public override void Write(char value) => Try(() => inner.Write(value));

    public override void Write(string? value) => Try(() => inner.Write(value));

    public override void Write(char[] buffer, int index, int count) => Try(() => inner.Write(buffer, index, count));

    public override void WriteLine(string? value) => Try(() => inner.WriteLine(value));

    public override void WriteLine() => Try(inner.WriteLine);

    public override void Flush() => Try(inner.Flush);

    private void Try(Action write)
    {
        if (broken)
        {
            return;
        }
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or ObjectDisposedException or UnauthorizedAccessException)
        {
            broken = true;
        }
    }
}
