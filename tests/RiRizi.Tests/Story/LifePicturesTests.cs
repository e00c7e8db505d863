/*
 * Checks what LifePictures.Save returns and which path it hands its painter, using a fake painter
 * and a temporary folder. The constructor enters a world, resets the engine and points
 * GameHandler.path at that folder. Each test then sets the static LifePictures.Painter before
 * calling Save, and Dispose clears both static values and disposes of the folder.
 */
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Story;
using RiRiziTycoon.Tests.Persistence;

namespace RiRiziTycoon.Tests.Story;

/// <summary>Saving a life's picture card: where it goes, what the player is told, and a painter that fails.</summary>
public sealed class LifePicturesTests : IDisposable
{
    private static readonly EndedLife Life = new("Ada", 3, 2021, 2060, 57, false, 12, 1e6, 2_000_000, [], [], []);

    private readonly TempFolder folder = new();

    public LifePicturesTests()
    {
        new World().Enter();
        GameLoop.ResetEngine();
        GameHandler.path = folder.Path;
    }

    public void Dispose()
    {
        LifePictures.Painter = null;
        GameHandler.path = "";
        folder.Dispose();
    }

    [Fact]
    public void Each_card_gets_a_file_of_its_own_in_the_pictures_folder_and_the_player_is_told_where()
    {
        var painter = new FakePainter();
        LifePictures.Painter = painter;

        var first = LifePictures.Save(Life, "avatar/3/old");
        // Same life and sprite as before, so a file name built from those alone would repeat and
        // fail the NotEqual check.
        var second = LifePictures.Save(Life, "avatar/3/old");

        Assert.Equal(2, painter.Painted.Count);
        Assert.NotEqual(painter.Painted[0], painter.Painted[1]);
        Assert.All(painter.Painted, path => Assert.Equal(folder.File(LifePictures.FolderName), Path.GetDirectoryName(path)));
        Assert.Equal(["Saved to " + painter.Painted[0], "Saved to " + painter.Painted[1]], [first, second]);
        Assert.Equal("avatar/3/old", painter.Sprite);
    }

    [Fact]
    public void A_card_that_cannot_be_written_is_told_with_its_reason_and_the_game_goes_on()
    {
        LifePictures.Painter = new FakePainter { Failure = new IOException("the disk is full") };

        // An IOException escaping Save would fail the test here, before either assertion on the
        // text.
        var told = LifePictures.Save(Life, "avatar/3");

        Assert.StartsWith("The picture could not be saved to ", told, StringComparison.Ordinal);
        Assert.EndsWith("the disk is full", told, StringComparison.Ordinal);
    }

    private sealed class FakePainter : ILifeCardPainter
    {
        public List<string> Painted { get; } = [];

        public string? Sprite { get; private set; }

        public Exception? Failure { get; init; }

        public void Paint(EndedLife life, string avatarSprite, string path)
        {
            if (Failure is not null)
            {
                throw Failure;
            }
            Sprite = avatarSprite;
            // WriteAllBytes creates no directories, so the pictures folder must exist before Paint
            // is called.
            File.WriteAllBytes(path, [0x89]);
            // Recorded only after the write succeeds, so two entries mean two completed writes.
            Painted.Add(path);
        }
    }
}
