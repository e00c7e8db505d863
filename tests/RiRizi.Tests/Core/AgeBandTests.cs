using RiRiziTycoon.Core;
using RiRiziTycoon.Engine;

namespace RiRiziTycoon.Tests.Core;

/// <summary>Which version of a picture a person's age calls for.</summary>
public class AgeBandTests
{
    [Theory]
    [InlineData(0, AgeBand.Young)]
    [InlineData(18, AgeBand.Young)]
    [InlineData(34, AgeBand.Young)]
    [InlineData(35, AgeBand.MiddleAged)]
    [InlineData(59, AgeBand.MiddleAged)]
    [InlineData(60, AgeBand.Old)]
    [InlineData(121, AgeBand.Old)]
    public void The_bands_turn_at_35_and_60(int age, AgeBand band)
    {
        Assert.Equal(band, AgeBands.Of(age));
    }

    [Fact]
    public void A_young_person_shows_the_list_picture_itself_and_an_older_one_a_lasting_version_of_it()
    {
        var picture = new Sprite("avatar/4");

        Assert.Same(picture, AgeBands.Picture(picture, 20));
        var middle = AgeBands.Picture(picture, 40);
        Assert.Equal("avatar/4@middle", middle.Id);
        // Ages 40 and 50 share a band and must get the same object, so the version is kept between
        // calls.
        Assert.Same(middle, AgeBands.Picture(picture, 50));
        Assert.Equal("avatar/4@old", AgeBands.Picture(picture, 75).Id);
    }

    [Theory]
    [InlineData("middle", true, AgeBand.MiddleAged)]
    [InlineData("old", true, AgeBand.Old)]
    [InlineData("", false, AgeBand.Young)]
    [InlineData("Old", false, AgeBand.Young)]
    public void A_suffix_names_a_band_only_as_the_pictures_write_it(string suffix, bool known, AgeBand band)
    {
        Assert.Equal(known, AgeBands.TryParseSuffix(suffix, out var parsed));
        Assert.Equal(band, parsed);
    }
}
