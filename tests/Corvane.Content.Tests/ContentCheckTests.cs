/*
 * Checks that mistakes in the content tables are reported with their file and place. The
 * constructor copies the repository's JSON files to a temporary folder, a test spoils the copy
 * through Write, and Problems runs the content checks over it and returns their findings as one
 * text. The test framework makes a new instance for each case, so each starts from an unspoilt
 * copy, which Dispose deletes.
 */
using Corvane.Engine.Bundles;
using Corvane.Packer;
using Corvane.Packer.Checks;

namespace Corvane.Content.Tests;

public sealed class ContentCheckTests : IDisposable
{
    readonly DirectoryInfo copy = Directory.CreateTempSubdirectory("corvane-content-");

    public ContentCheckTests()
    {
        foreach (string file in new ContentFolder(Repository.Content).Files("", "*.json"))
            Write(file, File.ReadAllText(Path.Combine(Repository.Content, file)));
    }

    public void Dispose() => copy.Delete(recursive: true);

    /// <summary>
    /// Each row names a table, a fragment of it, the broken replacement and the start of the
    /// message that must follow the file's name. Most places are paths into the JSON; the doubled
    /// comma stops the file from being parsed, so that message gives a line instead.
    /// </summary>
    [Theory]
    [InlineData("trains", "\"nextTrain\": \"zelen\"", "\"nextTrain\": \"cherven\"", "$[0].nextTrain")]
    [InlineData("trains", "\"trainId\": \"gift\"", "\"trainId\": \"zelen\"", "$[60].trainId: \"zelen\" is used twice")]
    [InlineData("trains", "\"trainId\": \"gift\"", "\"trainId\": \"parcel\"", "$[60]: there is no picture \"trains/parcel/slot\"")]
    [InlineData("trains", "\"power\": 1,", "\"power\": \"one\",", "$[0].power: expected a whole number")]
    [InlineData("trains", "\"power\": 1,", "\"power\": 1,,", "line ")]
    [InlineData("themes", "map/autumn/slot", "map/autumn/slop", "$.skins[1].slotSprite: there is no picture")]
    [InlineData("themes", "\"requiredLevel\": 1}", "\"requiredLevel\": 2}", "$.skins[0].unlockRule")]
    [InlineData("themes", "\"lowDay\": 1, \"lowMonth\": 7", "\"lowDay\": 29, \"lowMonth\": 2", "$.skins[10].unlockRule.lowDay")]
    [InlineData("railway", "\"junctions\": [4, 2, 5]", "\"junctions\": [4, 1, 5]", "$.loops[2].junctions[0]: no segment joins 4 and 1")]
    [InlineData("railway", "\"turn\": [[3, 5], [5, 3]]", "\"turn\": [[3, 5]]", "$.junctions[0]: a train from 5 has no way on")]
    public void AMistakeInATableIsToldWithItsFileAndPlace(string table, string sound, string broken, string expected)
    {
        string file = $"data/{table}.json";
        // The fragment must match the table's text exactly, spacing included. If the table is
        // reworded, nothing is replaced and the case fails for want of a problem, so change the
        // row along with the table.
        Write(file, File.ReadAllText(Path.Combine(copy.FullName, file)).Replace(sound, broken));

        Assert.Contains($"content/{file}: {expected}", Problems());
    }

    [Fact]
    public void AnyTableIsSearchedForBrokenReferencesAndATextMayBeGivenOnceOnly()
    {
        // The first two values look like names of a picture and a sound that do not exist. The
        // third has a slash too but is only a unit, and must not be taken for a reference.
        Write("data/extra.json", """{"icon": "ui/nothing", "cue": "sounds/nothing", "speed": "km/h"}""");
        Write("texts/en/za.json", """{"twice": "One"}""");
        // The same key in a second file of one language is the mistake, and it is reported against
        // this later file.
        Write("texts/en/zb.json", """{"twice": "Two"}""");

        string problems = Problems();

        Assert.Contains("content/data/extra.json: $.icon", problems);
        Assert.Contains("content/data/extra.json: $.cue", problems);
        Assert.DoesNotContain("$.speed", problems);
        Assert.Contains("content/texts/en/zb.json: $.twice", problems);
    }

    string Problems()
    {
        // Picture names come from the packed bundle beside the test program, so the content must
        // have been packed before these tests run.
        using var art = new Bundle(File.OpenRead(Path.Combine(new ContentPaths(AppContext.BaseDirectory).StreamingAssets, "ab_data/assets.low")));
        try
        {
            var review = new ContentReview(new ContentFolder(copy.FullName), art.Sprites.Select(sprite => sprite.Name), []);
            return string.Join('\n', review.Run(Implementations.Of<IContentCheck>()));
        }
        catch (ContentException failure)
        {
            // Some mistakes end the review with an exception instead of a listed problem;
            // returning its message lets the tests treat both alike.
            return failure.Message;
        }
    }

    void Write(string file, string text)
    {
        // File names may include folders that the copy lacks, so these are made first.
        var target = new FileInfo(Path.Combine(copy.FullName, file));
        target.Directory!.Create();
        File.WriteAllText(target.FullName, text);
    }
}
