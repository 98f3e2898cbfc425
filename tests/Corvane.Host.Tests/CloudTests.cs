/*
 * Tests cloud saving with phones that share one folder as their cloud. Each phone plays, which
 * commits coins and a marker key, and then returns from the background or restarts so that its
 * save meets the cloud copy. The tests read the merged values, the number of merges and the files
 * left behind.
 */
using Corvane.Engine.Platform;

namespace Corvane.Host.Tests;

public sealed class CloudTests : IDisposable
{
    readonly TestDevice cloudDevice = new(onDisk: true);
    readonly TestDevice otherDevice = new(onDisk: true);

    string Cloud => cloudDevice.CacheFolder;

    /// <summary>
    /// The test framework makes a new instance for each test and calls this after it, when the
    /// test's own apps are already disposed. Each test therefore starts with empty devices.
    /// </summary>
    public void Dispose()
    {
        cloudDevice.Dispose();
        otherDevice.Dispose();
    }

    [Fact]
    public void TwoDevicesConvergeThroughAConflict()
    {
        using var one = Phone(cloudDevice);
        using var two = Phone(otherDevice);
        Play(one, "one", coins: 5);
        Play(two, "two", coins: 7);

        ComeBack(one);
        // Merges counts up over the app's whole life: the first phone goes from 2 here to 3 below,
        // which is one more merge.
        Assert.Equal(2, one.Merges);
        ComeBack(two);
        Assert.Equal(1, two.Merges);
        ComeBack(one);
        Assert.Equal(3, one.Merges);
        // Both phones hold both keys and 5 + 7 = 12 coins; repeated merging has not counted any
        // coins twice.
        Assert.All([one, two], app => Assert.Equal((1, 1, 12), (app.Save.get("one", 0), app.Save.get("two", 0), app.Save.getItemValue(0, 0))));
    }

    [Fact]
    public void ADamagedSaveComesBackFromTheCloudAndADamagedCloudCopyIsKept()
    {
        using var app = Phone(cloudDevice);
        Play(app, "progress", coins: 5);
        app.Quit();
        // Written while the app is not running, so the next start is what meets the garbled save.
        app.Device.WriteData("st_tra_ulocal-player", "garbled");
        Assert.Equal(1, app.StartUp().Save.get("progress", 0));

        string copy = Assert.Single(app.Files.List(Cloud));
        app.Files.ReplaceText(copy, "{}");
        Assert.Equal(1, app.StartUp().Save.get("progress", 0));
        Assert.Equal("{}", app.Files.ReadText(copy + ".damaged"));
    }

    [Fact]
    public void AFailingCloudHoldsBackNoLocalSave()
    {
        using var app = Phone(cloudDevice);
        // Only operations inside the cloud folder fail; the phone's own save files still work.
        app.Files.Fail(FileOperations.All, Cloud);
        Play(app, "first", coins: 1);
        Play(app, "second", coins: 2);
        app.Kill();
        Assert.Equal(2, app.StartUp().Save.getItemValue(0, 0));
        Assert.Contains("cloud folder", app.Log);
    }

    static void Play(HostedApp app, string key, int coins)
    {
        app.Wait(coins);
        app.Save.addTransaction(0, coins).set(key, 1).commit();
        app.Wait(2);
    }

    static void ComeBack(HostedApp app)
    {
        app.StayAway(TimeSpan.FromMinutes(1));
        app.Wait(4);
    }

    /// <summary>Two counters that are begun apart do not add up, so every phone starts from the same one.</summary>
    HostedApp Phone(TestDevice device)
    {
        var app = new HostedApp(device) { Host = new HostOptions { Platform = HostPlatform.Android, CloudFolder = Cloud } }.StartUp();
        app.Wait(2);
        app.Save.setData(null, new() { ["i|d0"] = Convert.ToBase64String(new byte[8]) });
        return app;
    }
}
