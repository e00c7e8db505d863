using System.Runtime.Serialization;
using RiRiziTycoon.Persistence;
using RiRiziTycoon.Persistence.Nrbf;

namespace RiRiziTycoon.Tests.Persistence;

/// <summary>
/// A class that changed since a file was written: a member added later and marked optional reads as zero from the
/// older file, one it lost reads past only when marked retired, and anything else is refused as before. The real
/// members added since the first release are proven by the golden saves.
/// </summary>
public sealed class SavedMembersTests
{
    public static TheoryData<string, string?> Changes => new()
    {
        { nameof(Nows), null },
        { nameof(Lost), "Lost has the unknown member \"dropped\"" },
        { nameof(Need), "Need lacks the member \"added\"" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_file_of_an_older_class_is_read_as_the_class_now_allows(string now, string? refusal)
    {
        var type = typeof(SavedMembersTests).GetNestedType(now, System.Reflection.BindingFlags.NonPublic)!;
        // The file as the class was when it was written, under the name the class has now.
        var bytes = Nrbf.Patch(Nrbf.Ours(new Then()), $"+{nameof(Then)}", $"+{now}");

        object? Read() => NrbfReader.Read(new MemoryStream(bytes), new NrbfAllowList(type), "the file");

        if (refusal is not null)
        {
            Assert.Contains(refusal, Assert.Throws<GameDataException>(Read).Message);
            return;
        }
        var read = Assert.IsType<Nows>(Read());
        Assert.Equal((3, 0), (read.kept, read.added));
        GraphAssert.Equivalent(Nrbf.ReadWithReference(bytes), read);
    }

    [Serializable]
    private sealed class Then
    {
        public int kept = 3;
        public int dropped = 4;
    }

    [Serializable]
    [RetiredMember("dropped")]
    private sealed class Nows
    {
        public int kept = 1;
        [OptionalField]
        public int added = 5;
    }

    [Serializable]
    private sealed class Lost
    {
        public int kept = 1;
        [OptionalField]
        public int added = 5;
    }

    [Serializable]
    private sealed class Need
    {
        public int kept = 1;
        public int dropped = 2;
        public int added = 5;
    }
}
