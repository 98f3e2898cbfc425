/*
 * Tests the sound mixer without a sound device: which voices play and when they end, and the
 * samples that an opened output renders. The clips hold one constant level, so the expected mix is
 * simple arithmetic and any jump shows up as a difference between neighbouring samples. The
 * constructor adds a group with two variations and a looping one to the mixer of a newly launched
 * test world.
 */
using Corvane.Engine.Audio;

namespace Corvane.Engine.Tests.Audio;

public sealed class SoundMixerTests : IDisposable
{
    readonly TestWorld test = TestWorld.Launch();

    /// <summary>
    /// The variations differ in length, so that a test can tell which one was played. The limit of
    /// 3 voices is what the test with four plays exceeds.
    /// </summary>
    public SoundMixerTests() => Mixer.Add(
        new SoundGroup("ding", [Level(0.5f, seconds: 1), Level(0.5f, seconds: 2)], MaxVoices: 3),
        new SoundGroup("drone", [Level(0.5f, seconds: 0.1)], Loops: true));

    SoundMixer Mixer => test.World.Mixer;

    public void Dispose() => test.Dispose();

    [Fact]
    public void KeepsRealTimeWithoutADeviceAndReportsOnlySoundsThatPlayedOut()
    {
        List<string> finished = [];
        // Game time stands still, yet the sounds must go on.
        test.World.Time.Scale = 0;
        var late = Mixer.Play("ding", delay: 0.5f)!;
        var drone = Mixer.Play("drone")!;
        late.Finished.AddListener(() => finished.Add("late"));
        drone.Finished.AddListener(() => finished.Add("drone"));

        // The delay of 0.5 and the first variation's 1 second end at 1.5, so the sound is
        // unfinished at 1.4 and done at 1.6.
        test.Wait(1.4);
        Assert.False(late.IsDone || drone.IsDone);
        // A stopped sound is done as well, but its Finished event must not be raised.
        Mixer.Stop("drone");
        test.Wait(0.2);

        Assert.True(late.IsDone && drone.IsDone);
        Assert.Equal(["late"], finished);
        Assert.Null(Mixer.Play("unknown"));
    }

    [Fact]
    public void VariationsTakeTurnsAndTheOldestVoiceGivesWay()
    {
        var plays = Enumerable.Range(0, 4).Select(_ => Mixer.Play("ding")!).ToList();

        Assert.Equal([1, 2, 1, 2], plays.Select(sound => sound.Clip.Seconds));
        // The fourth play exceeds the limit and ends the first; the others stay in the order in
        // which they began.
        Assert.Equal(plays[1..], Mixer.Playing);
    }

    [Fact]
    public void OutputNeitherClipsNorJumpsNorAllocates()
    {
        var output = Mixer.OpenOutput();
        var quarters = new float[SoundClip.SampleRate].Chunk(SoundClip.SampleRate / 4).ToList();
        // Four voices at 0.5 add up to 2, twice what the output may carry, so the mixer has to
        // hold the sum to 1.
        for (int i = 0; i < 4; i++)
            Mixer.Play("drone");
        output.Render(quarters[0]);
        Mixer.MasterVolume = 0;
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Measured on the second render, so that whatever the first one sets up is not counted.
        output.Render(quarters[1]);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Mixer.MasterVolume = 0.25f;
        output.Render(quarters[2]);
        Mixer.Stop("drone");
        output.Render(quarters[3]);

        // The last sample of each quarter shows the settled level: held at 1, muted, 0.25 x 2 =
        // 0.5, and stopped.
        Assert.Equal([1, 0, 0.5, 0], quarters.Select(quarter => Math.Round(quarter[^1], 2)));
        float[] heard = [.. quarters.SelectMany(quarter => quarter)];
        Assert.InRange(heard.Max(), 0, 1);
        // The quarters are joined before measuring, so a jump between two renders would be caught
        // too.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.002);
    }

    [Fact]
    public void AHushFadesTheOutputOutWithinItsRampAndBackInAndSaysWhenAllOfTheFadeIsOut()
    {
        // The fade's length of 0.03 seconds, in samples. The buffers are 100 longer, to show the
        // steady level once the fade is over.
        const int Ramp = (int)(0.03 * SoundClip.SampleRate);
        var output = Mixer.OpenOutput();
        Mixer.Play("drone");
        var before = new float[Ramp + 100];
        output.Render(before);

        output.IsHushed = true;
        var fading = new float[Ramp + 100];
        output.Render(fading);
        // The render in which the fade ends does not count as quiet although its last samples are
        // silent; only the next, wholly silent one does.
        int quietAfterFade = output.QuietRenders;
        output.Render(new float[100]);
        int quietAfterSilence = output.QuietRenders;
        output.IsHushed = false;
        var back = new float[Ramp + 100];
        output.Render(back);

        // The change per sample of an even fade from 0.5 to 0, with one per cent to spare for
        // rounding.
        float step = 0.5f / Ramp * 1.01f;
        Assert.Equal(0.5f, before[^1], 3);
        // The lower bound of 0 means that the level may never rise during the fade.
        Assert.All(fading.Zip(fading.Skip(1)), pair => Assert.InRange(pair.First - pair.Second, 0, step));
        Assert.Equal(0.5f - step, fading[0], 2);
        Assert.All(fading[(Ramp + 1)..], sample => Assert.Equal(0, sample));
        Assert.Equal((0, 1), (quietAfterFade, quietAfterSilence));
        Assert.All(back.Zip(back.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, step));
        // Still below full level shortly before the ramp ends, so the sound did not come back
        // early.
        Assert.True(back[Ramp - 10] < 0.5f);
        Assert.Equal(0.5f, back[^1], 3);
    }

    static SoundClip Level(float level, double seconds) => SoundClip.From([.. Enumerable.Repeat(level, (int)(seconds * SoundClip.SampleRate))]);
}
