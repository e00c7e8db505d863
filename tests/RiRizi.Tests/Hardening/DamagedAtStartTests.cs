using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Hardening;

/// <summary>
/// Each file the game reads at start, damaged: the game starts, a new life is lived and saved, and the damaged bytes
/// are still on disk under a name of their own, for the player or us to look at.
/// </summary>
public sealed class DamagedAtStartTests : FlowFolder
{
    private static readonly byte[] Damage = [0x52, 0x52, 0x4B, 0x56, 0xFA, 0x00, 0xFF, 0x7B, 0x22];

    public static TheoryData<string, bool> Files()
    {
        var data = new TheoryData<string, bool>();
        foreach (var (file, told) in StartFiles.All)
        {
            data.Add(file, told);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void A_damaged_file_at_start_is_kept_aside_and_a_new_life_is_lived_and_saved(string file, bool told)
    {
        File.WriteAllBytes(Folder.File(file), Damage);

        var aside = StartFiles.LiveAndSave(Boot(), Folder, file, told);
        Assert.Equal(Damage, File.ReadAllBytes(Folder.File(aside)));
    }
}
