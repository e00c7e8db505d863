/*
 * Checks a player's death roll against scripted draws. The rows fit chance = age × 1e-8 ×
 * 0.95^luck × 2^index, taken after the index has moved, and the player dies when that exceeds the
 * draw. The check logs its chance, so the tests read the number back from the last log line. Age,
 * index and draw are set before the call, because the result depends on them.
 */
using System.Globalization;
using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Support;

namespace RiRiziTycoon.Tests.Core;

public sealed class DeathChanceTests : IDisposable
{
    private readonly ScriptedRandom random = LifeFixture.Reset();
    private readonly MemoryLogSink log = new();
    private readonly Player player;

    public DeathChanceTests()
    {
        Log.AddSink(log);
        // The constructor draws the birthday, so its value has to be queued first.
        random.QueueI(LifeFixture.BirthdayDraw);
        player = new Player(true, 1, 1, 1, 1, 1, 1);
    }

    public void Dispose() => Log.RemoveSink(log);

    private double LoggedChance() => double.Parse(log.Lines[^1].Message, CultureInfo.InvariantCulture);

    [Theory]
    // age, the index before and after the check, and the chance with luck 1
    [InlineData(25, 0, 0, 2.375e-7)]
    [InlineData(26, 0, 1, 4.94e-7)]
    [InlineData(36, 1, 2, 1.368e-6)]
    [InlineData(50, 3, 3, 3.8e-6)]
    [InlineData(80, 7, 7, 9.728e-5)]
    [InlineData(100, 13, 13, 0.0077824)]
    [InlineData(120, 19, 19, 0.59768832)]
    [InlineData(121, 19, 20, 1.205338112)]
    public void TheChanceGrowsWithAgeAndTheIndexStepsPastEachAge(int age, int indexBefore, int indexAfter, double chance)
    {
        player.age = age;
        player.deathindex = indexBefore;
        // With a draw of 1 the player dies just when the chance is above 1: at age 121 the index
        // steps to 20 and 121 × 1e-8 × 0.95 × 1,048,576 gives 1.205.
        random.QueueR(1f);

        var dead = player.CheckDeathChance();

        Assert.Equal(indexAfter, player.deathindex);
        Assert.Equal(chance, LoggedChance(), chance * 1e-9);
        Assert.Equal(chance > 1, dead);
    }

    [Fact]
    public void ALaggingIndexCatchesUpOneStepPerCheck()
    {
        player.age = 80;
        random.QueueR(1f, 1f);

        player.CheckDeathChance();
        player.CheckDeathChance();

        Assert.Equal(2, player.deathindex);
    }

    [Fact]
    public void LuckLowersTheChance()
    {
        player.age = 26;
        player.deathindex = 1;
        player.Lucky = 10;
        random.QueueR(1f);

        player.CheckDeathChance();

        Assert.Equal(26 * 1e-8 * Math.Pow(0.95, 10) * 2, LoggedChance(), 1e-18);
    }

    [Theory]
    [InlineData(0.0000005f, false)]
    [InlineData(0.0000004f, true)]
    public void ThePlayerDiesWhenTheChanceExceedsTheDraw(float draw, bool dies)
    {
        // The chance here is 26 × 1e-8 × 0.95 × 2 = 4.94e-7, which lies between the two draws.
        player.age = 26;
        player.deathindex = 1;
        random.QueueR(draw);

        Assert.Equal(dies, player.CheckDeathChance());
        Assert.Equal(dies, player.dead);
    }

    [Fact]
    public void DeathIsForGood()
    {
        player.age = 121;
        player.deathindex = 20;
        random.QueueR(0f, 1f);

        var first = player.CheckDeathChance();
        // At age 30 and a low index the chance is far below the draw of 1, so the second true can
        // come from the first death alone.
        player.age = 30;
        player.deathindex = 1;
        var second = player.CheckDeathChance();

        Assert.True(first);
        Assert.True(second);
    }

    [Theory]
    [InlineData(24)]
    [InlineData(-1)]
    public void AnIndexOutsideTheAgeStepsIsResetWithoutADraw(int index)
    {
        player.age = 300;
        player.deathindex = index;

        var dead = player.CheckDeathChance();

        Assert.False(dead);
        Assert.Equal(0, player.deathindex);
        Assert.DoesNotContain("R()", random.Draws);
    }
}
