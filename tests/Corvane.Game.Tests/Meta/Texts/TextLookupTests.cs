/*
 * Checks how a text is looked up by key, filled with a parameter, reordered for right-to-left
 * scripts, and found through fallback languages.
 */
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Tests.Meta.Texts;

public sealed class TextLookupTests
{
    /// <summary>
    /// A blank or null parameter leaves the placeholder standing, while " 5 " keeps its spaces.
    /// Hebrew is reversed line by line, but numbers, Latin words and sprite tags stay readable.
    /// </summary>
    [Theory]
    [InlineData("{DAYS}d {HOURS}h {DAYS}", "5", "5d 5h 5")]
    [InlineData("in{HOURS}h", " 5 ", "in 5 h")]
    [InlineData("{HOURS}h", "  ", "{HOURS}h")]
    [InlineData("{HOURS}h", null, "{HOURS}h")]
    [InlineData("אבג {POINTS} דה", "120", "הד 120 גבא")]
    [InlineData("אב (1,250) Flying Kettle!\nגד <sprite=1>", null, "!Flying Kettle (1,250) בא\n<sprite=1> דג")]
    public void FillsPlaceholdersAndOrdersRightToLeftText(string term, string? param, string shown)
    {
        using var test = TestWorld.Launch(world => world.Localisation.Add("en", [new("key", term)]));

        Assert.Equal(shown, QBKLoc.LocString("key", param));
        Assert.Equal("", QBKLoc.LocString("unknown", param));
    }

    [Fact]
    public void ARegionFallsBackOnItsLanguageAndThatOnEnglish()
    {
        using var test = TestWorld.Launch();
        var table = test.World.Localisation;
        table.Add("en", [new("train", "Train"), new("gold", "Gold")]);
        table.Add("de", [new("train", "Zug")]);
        // No table exists for de-AT, so "train" comes from de, and "gold", which de lacks, from
        // en.
        table.Language = "de-AT";

        Assert.Equal(("Zug", "Gold"), (QBKLoc.LocString("train"), QBKLoc.LocString("gold")));
    }
}
