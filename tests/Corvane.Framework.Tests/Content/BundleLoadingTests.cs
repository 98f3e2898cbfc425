/*
 * Follows bundles from request to unload through Delivery, which supplies the manifest, the files
 * and the device. Add registers a bundle with its dependencies, Request starts a load, Await runs
 * it to its end, and Load gives the outcome in one call. An outcome is as a rule the name of the
 * file that was loaded or the text of the error, so one comparison covers both. Tests that damage
 * or move files do so after Add, which has to put them in place first.
 */
using Corvane.Engine.Platform;
using Corvane.Framework.Components;
using Corvane.Framework.Core;

namespace Corvane.Framework.Tests.Content;

public sealed class BundleLoadingTests
{
    const int Finished = 0, Downloading = 1, WaitingForWifi = 2;

    [Fact]
    public void ASharedDependencyStaysUntilItsLastUserIsUnloaded()
    {
        using var delivery = new Delivery();
        delivery.Add("shared.low");
        delivery.Add("shared.mid");
        // The dependency names shared.low, yet the variant requested, mid, is the one loaded. The
        // entry a.low is the bundle itself in another variant and must not count as a cycle.
        delivery.Add("a.mid", needs: ["shared.low", "a.low"]);
        delivery.Add("b.mid", needs: ["shared.low"]);
        delivery.Await(delivery.Request("a", "mid"));
        delivery.Await(delivery.Request("b", "mid"));
        // A loaded bundle is returned at once, whatever variant is asked for.
        var again = delivery.Request("a", "low");
        Assert.Equal("a.mid", again.Result);

        // The bundle came in as a dependency and was not requested itself, so it cannot be
        // unloaded directly without force.
        var refusal = Assert.Throws<InvalidOperationException>(() => delivery.Manager.unload("shared", force: false));
        Assert.Equal("'shared' has not been loaded via dep path: ..", refusal.Message);
        // One unload is enough although 'a' was requested twice. The shared bundle stays, because
        // b still needs it.
        delivery.Manager.unload("a", force: false);
        Assert.True(again.Bundle!.IsUnloaded);
        Assert.Equal("mid", delivery.Manager.getVariantForLoadedBundle("shared"));
        delivery.Manager.unload("b", force: false);
        Assert.Null(delivery.Manager.getVariantForLoadedBundle("shared"));
    }

    [Fact]
    public void ACycleFailsTheRequestButADiamondDoesNot()
    {
        using var delivery = new Delivery();
        foreach (string[] line in new[] { "a b", "b c", "c a", "top left right", "left right", "right" }.Select(line => line.Split(' ')))
            delivery.Add(line[0], needs: line[1..]);

        Assert.Equal("'a' and 'c' depend on each other", delivery.Load("a"));
        Assert.Contains("depend on each other", delivery.Load("b"));
        Assert.Equal("top", delivery.Load("top"));
        // Ignoring a cuts the circle at c, so b and c can load.
        Assert.Equal("b", delivery.Await(delivery.Request("b", ignore: ["a"])));
        delivery.Manager.unload("a", force: true);
    }

    [Fact]
    public void AWrongChecksumFailsTheBundleAndThoseThatNeedItUntilTheFileIsMended()
    {
        using var delivery = new Delivery();
        byte[] sound = delivery.Add("art.low");
        byte[] another = delivery.Add("scene", "n", needs: ["art.low"]);
        // The three bad files are one with its last byte inverted, one cut short by a byte, and a
        // sound bundle that belongs to another name.
        foreach (byte[] bad in new[] { [.. sound[..^1], (byte)~sound[^1]], sound[..^1], another })
        {
            delivery.Files.Replace(delivery.Packaged("art.low"), bad);
            Assert.Equal("Could not load internal AssetBundle 'art.low'", delivery.Load("scene"));
        }

        delivery.Files.Replace(delivery.Packaged("art.low"), sound);
        // The earlier failures must not be remembered: with the right bytes back the dependency
        // loads, and the scene gets as far as its own outcome.
        Assert.Equal("no content", delivery.Load("scene"));
    }

    [Fact]
    public void ABundleUnloadedInMidLoadIsNotLeftOpen()
    {
        using var delivery = new Delivery();
        delivery.Add("x");
        // Loading an unknown name fails, but it gets the manifest read, so that the unload below
        // meets the bundle's own loading.
        delivery.Load("nothing");
        var request = delivery.Request("x");

        delivery.Manager.unload("x", force: false);

        Assert.Equal("'x' was unloaded while it was loading", delivery.Await(request));
        Assert.Equal("x", delivery.Load("x"));
    }

    [Fact]
    public void PacksReportOneMeanAndAskAboutMobileDataOnlyWhenNothingElseRuns()
    {
        using var delivery = new Delivery();
        byte[] a = delivery.Add("a", "d"), b = delivery.Add("b", "d"), top = delivery.Add("top", "d", ["a", "b"]);
        int asked = 0;
        delivery.Manager.setOnCellDataConfirmCB(() => asked++);
        void Deliver(string name, byte[] bytes)
        {
            delivery.Files.Replace(delivery.Device.DataPath(name), bytes);
            // A finished pack reports its path in p, or the reason for its failure in e, as the
            // last request of this test does.
            delivery.TellOfPack($"{name}_v1", Finished, data: new() { ["p"] = delivery.Device.DataPath(name) });
            delivery.Step(2);
        }

        var request = delivery.Request("top");
        delivery.TellOfPack("a_v1", Downloading, 50);
        delivery.TellOfPack("b_v1", Downloading, 100);
        delivery.TellOfPack("b_v1", Downloading, 100);
        // Pack b has not finished, so the question about mobile data has to wait until it is
        // delivered.
        delivery.TellOfPack("a_v1", WaitingForWifi);
        Assert.Equal(0, asked);
        Deliver("b", b);
        Assert.Equal(1, asked);
        Deliver("a", a);
        delivery.TellOfPack("top_v1", Downloading, 30);
        Deliver("top", [0]);
        // The mean covers the packs heard from so far, each at its last reported figure: 50, then
        // (50 + 100) / 2 = 75, then (50 + 100 + 30) / 3 = 60. The repeated report for b adds no
        // entry.
        Assert.Equal([50, 75, 60], request.Progress);
        Assert.Equal("Could not load internal AssetBundle 'top'", delivery.Await(request));

        delivery.Commands.Clear();
        delivery.Files.Replace(delivery.Device.DataPath("top"), top);
        Assert.Equal("top", delivery.Load("top"));
        delivery.Manager.unload("top", force: false);
        // The list was emptied before the load, so it also shows that packs already delivered are
        // not requested again. The bundle is released before its dependencies.
        Assert.Equal(["top_v1", "a_v1", "b_v1"], delivery.Commands.Select(command => command.Tag));
        Assert.All(delivery.Commands, command => Assert.Equal(Misc.MISC_UNLOAD_ON_DEMAND_ASSET, command.Command));

        var refused = delivery.Request("a");
        delivery.TellOfPack("a_v1", Finished, data: new() { ["e"] = "No room" });
        Assert.Equal("No room", refused.Result);
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("x", 1)]
    public void AndroidCachesAPackagedBundleOnlyWhenToldToExtractIt(string? extract, int cachedFiles)
    {
        using var delivery = new Delivery(RuntimePlatform.Android);
        delivery.Add("x.mid");

        Assert.Equal("x.mid", delivery.Await(delivery.Request("x", extract: extract == null ? null : [extract])));
        // Without extraction the bundle is read where it is packaged, and the cache folder stays
        // empty.
        Assert.Equal(cachedFiles, delivery.Files.List(Path.Combine(delivery.Device.CacheFolder, "bundles")).Count);
    }

    [Fact]
    public void TheSimulatorLoadsADevelopmentBuildInTheVariantThatTheSettingsForce()
    {
        using var delivery = new Delivery(RuntimePlatform.Editor, editorTarget: "Linux");
        string folder = $"{delivery.Paths.Data}/../AssetBundles/Linux";
        foreach (string file in new[] { "x.low", "x.mid" })
            delivery.Files.Replace($"{folder}/{file}", delivery.Add(file, "w"));
        // The simulator expects the manifest under the name of its folder.
        delivery.Files.Move(delivery.Paths.Resource("ab_manifest"), $"{folder}/Linux");
        delivery.Files.ReplaceText($"{delivery.Paths.Data}/asset_bundle_settings.json", """{"over_Linux": 1, "ov_Linux": "low"}""");
        // The relaunch comes last, so that the new start finds the settings and files in place.
        delivery.Relaunch();

        Assert.Equal("x.low", delivery.Await(delivery.Request("x", "mid")));
        Assert.Null(delivery.Manager.getQualityTag());
    }
}
