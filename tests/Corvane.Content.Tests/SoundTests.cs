/*
 * Generates the game's sounds from their recipes, reads each back from its file format and
 * measures length, peak, loudness, offset and ends. The assets are listed once and shared, and
 * their names supply the cases; the sound itself is made only when a test calls Make. A second
 * test feeds in faulty recipes and checks the error.
 */
using Corvane.Engine.Audio;
using Corvane.Packer;
using Corvane.Packer.Sound;

namespace Corvane.Content.Tests;

/// <summary>Measures every sound, as the game reads it from its file.</summary>
public sealed class SoundTests
{
    static readonly Dictionary<string, GeneratedAsset> Assets =
        new SoundSource().Generate(new ContentFolder(Repository.Content)).ToDictionary(asset => asset.Name);

    public static TheoryData<string> Names => [.. Assets.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void IsCleanAndAsLoudAsTheOthers(string name)
    {
        var group = SoundFile.Read(name, Assets[name].Make());

        Assert.NotEmpty(group.Variations);
        foreach (var clip in group.Variations)
        {
            double[] samples = [.. clip.Samples.ToArray().Select(sample => sample / (double)short.MaxValue)];
            // Takes the energy of the loudest seventh of a second, so that a long quiet tail does
            // not make a sound count as soft.
            double loudest = samples.Chunk(SoundClip.SampleRate / 7).Max(stretch => stretch.Sum(sample => sample * sample));
            Assert.InRange(clip.Seconds, 0.05, 5);
            Assert.InRange(samples.Max(Math.Abs), 0, 0.75);
            // Turns mean power into decibels below full scale: a steady level of 0.1 has a power
            // of 0.01, which is -20 and passes. A shorter stretch is still divided by the full
            // seventh, so a very brief sound measures quieter.
            Assert.InRange(10 * Math.Log10(loudest / (SoundClip.SampleRate / 7)), -27, -18);
            // An average away from zero would mean a constant offset, which clicks when the sound
            // starts or stops.
            Assert.InRange(samples.Average(), -0.005, 0.005);
            if (group.Loops)
                AssertSeamless(samples);
            else
                Assert.All([.. samples[..2], .. samples[^40..]], sample => Assert.InRange(sample, -0.003, 0.003));
        }
    }

    [Theory]
    [InlineData("""{ "play": "bell", "notes": "C5 F#5" }""", "F#5")]
    [InlineData("""{ "play": "kazoo", "notes": "C5" }""", "kazoo")]
    [InlineData("""{ "play": "bell", "notes": "C5", "gian": 2 }""", "gian")]
    public void ABadRecipeFailsThePackAndIsNamed(string phrase, string culprit)
    {
        using var device = new TestDevice(onDisk: true);
        device.WriteData("sound/bad.json", $$"""{ "ding": { "phrases": [{{phrase}}] } }""");

        // Listing the assets succeeds even with a bad recipe; the failure comes from Make below.
        var asset = new SoundSource().Generate(new ContentFolder(device.DataFolder)).Single();

        // The expected text is a pattern, in which the two dots before the sound's name stand for
        // any two characters.
        Assert.Matches($"^content/sound/bad.json: ..ding: .*{culprit}", Assert.Throws<ContentException>(asset.Make).Message);
    }

    /// <summary>The step from the last sample to the first is no greater than those just before it, and there is no gap.</summary>
    static void AssertSeamless(double[] samples)
    {
        double[] end = samples[^200..];
        // The allowed jump is the largest step among the last 200 samples, so a loud or high sound
        // may have a larger one at the join.
        Assert.InRange(Math.Abs(samples[0] - end[^1]), 0, end.Zip(end.Skip(1), (a, b) => Math.Abs(a - b)).Max());
        Assert.True(end.Max(Math.Abs) > 0.001);
    }
}
