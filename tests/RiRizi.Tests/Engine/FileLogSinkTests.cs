using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Engine;

public sealed class FileLogSinkTests
{
    [Fact]
    public void Lines_keep_the_game_text_exactly_and_the_previous_run_is_kept_beside_them()
    {
        using var folder = new TempFolder();
        using (var first = new FileLogSink(folder.Path))
        {
            first.Write(LogLevel.Info, "first run");
        }

        using (var second = new FileLogSink(folder.Path))
        {
            second.Write(LogLevel.Info, "Saved on Menu Exit");
            second.Write(LogLevel.Error, "ended game ");
        }

        var lines = File.ReadAllLines(folder.File(FileLogSink.FileName));
        Assert.Equal(2, lines.Length);
        Assert.EndsWith(" INFO  Saved on Menu Exit", lines[0]);
        Assert.EndsWith(" ERROR ended game ", lines[1]);
        Assert.EndsWith(" INFO  first run", Assert.Single(File.ReadAllLines(folder.File(FileLogSink.PreviousFileName))));
    }
}
