using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;
using RiRiziTycoon.Tests.Flow;

namespace RiRiziTycoon.Tests.Presentation;

/// <summary>The player's picture in the bar and on the home view grows older with the character.</summary>
public sealed class AgeingAvatarTests : FlowFolder
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(20, "@middle")]
    [InlineData(45, "@old")]
    public void The_bar_and_the_home_view_show_the_version_of_the_avatar_the_age_calls_for(int yearsOlder, string version)
    {
        var host = Boot();
        host.Click("NewLife");
        host.Type("CharacterName", "Ada");
        host.Click("StartLife");
        host.RunFrames(1);
        host.Click("HintCardClose");
        var user = GameHandler.current!.user;
        var picture = $"avatar/{user.AvatarIndex}";
        Assert.Equal(picture, host.Find<Image>("ProfileIcon").Sprite!.Id);

        // The age follows the birth year at the next day's tick.
        user.birthday = user.birthday.AddYears(-yearsOlder);
        host.AdvanceDays(2);

        Assert.Equal(picture + version, host.Find<Image>("ProfileIcon").Sprite!.Id);
        Assert.Equal(picture + version, host.Find<Image>("HomeAvatar").Sprite!.Id);
        Assert.Empty(host.Errors);
    }
}
