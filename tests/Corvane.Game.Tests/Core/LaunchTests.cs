/*
 * Covers the way from process start to a running main scene, and what the game earns and keeps
 * once it is there. Most tests begin with OneTrainRunning, whose train earns 9 a second on top of
 * 1000 gold, so exact totals reveal a lost or doubled second. Others step through the scenes by
 * hand to check the loader and the order of start and load events. Two use devices on disk with a
 * cloud folder, to tell what is written locally from what is sent on.
 */
using Corvane.Engine.Scenes;
using Corvane.Framework.Core;
using Corvane.Game.Content;
using Corvane.Game.Core;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Launch;
using Corvane.Host;

namespace Corvane.Game.Tests.Core;

public sealed class LaunchTests
{
    static readonly Save OneTrainRunning = Save.AtLevel(2).WithSlots("zelen").OnTrack(0);

    [Theory]
    [InlineData(HostPlatform.Desktop)]
    [InlineData(HostPlatform.Android)]
    [InlineData(HostPlatform.Simulator)]
    public void ATrainOnTheTrackEarnsEverySecondAndClosingKeepsEveryCoin(HostPlatform platform)
    {
        using var game = new TestGame(OneTrainRunning) { Host = new() { Platform = platform } }.Play();
        Assert.Equal(SceneNames.Main, game.Scene.Name);
        game.Wait(10);
        Assert.Equal(1000 + 10 * 9, game.Gold);
        Assert.Equal(1090, game.Relaunch().Gold);
        // The score counts the 90 earned and leaves out the 1000 gold that the save began with.
        Assert.Equal(90, game.Core.getScore());
    }

    [Fact]
    public void ANewDeviceWithTheSameCloudComesUpWithTheFirstOnesGoldLevelAndTrains()
    {
        using var firstDevice = new TestDevice(onDisk: true);
        using var secondDevice = new TestDevice(onDisk: true);
        var phone = new HostOptions { Platform = HostPlatform.Android, CloudFolder = firstDevice.DataPath("shared cloud") };
        // The block disposes of the first game before the second launches, so its final gold is in
        // the shared folder by then.
        using (var first = new TestGame(OneTrainRunning, firstDevice) { Host = phone }.Play())
            first.Wait(10);

        using var second = new TestGame(Save.NewGame, secondDevice) { Host = phone }.Play();
        Assert.Equal((1090, 2, 9), (second.Gold, second.Level, second.Stats.PerSecPoints));
        Assert.Equal(["zelen"], second.SavedSlots);
    }

    /// <summary>Against a kill the game is kept on the disk as it runs, but only what is committed goes to the cloud.</summary>
    [Fact]
    public void KeepingTheGameOnTheDiskSendsNothingToTheCloud()
    {
        using var device = new TestDevice(onDisk: true);
        var phone = new HostOptions { Platform = HostPlatform.Android, CloudFolder = device.DataPath("cloud") };
        using var game = new TestGame(OneTrainRunning.WithGold(10_000), device) { Host = phone }.Play();
        game.Wait(2);
        // Both snapshots are taken after two seconds, when the writes of the launch itself are
        // past and cannot be mistaken for later ones.
        var cloud = Cloud();
        string local = LocalSave();

        game.Wait(60);
        Assert.NotEqual(local, LocalSave());
        Assert.Equal(cloud, Cloud());

        // A purchase is committed, unlike the minute of income before it, so now the cloud has to
        // change.
        game.Click("SmartBuy");
        game.Wait(2);
        Assert.NotEqual(cloud, Cloud());

        // Files are keyed by path with their text as value, so a new, missing or altered file
        // makes two snapshots differ.
        Dictionary<string, string> Cloud() =>
            Directory.EnumerateFiles(device.DataPath("cloud"), "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllText);

        // The backup ending in .previous matches the same pattern; without the filter Single would
        // throw on finding two files.
        string LocalSave() =>
            File.ReadAllText(Directory.EnumerateFiles(device.DataFolder, "st_tra*").Single(path => !path.EndsWith(".previous", StringComparison.Ordinal)));
    }

    [Fact]
    public void OpeningTheMainSceneFirstGoesRoundByTheLoader()
    {
        using var game = new TestGame(OneTrainRunning) { Host = null };
        game.Start();
        GameContent.LoadDirectly();
        game.World.Scenes.Load(SceneNames.Main);
        // The main scene does open for one step and only then gives way to the loader, which is
        // why the steps are taken singly.
        game.Step();
        Assert.Equal(SceneNames.Main, game.Scene.Name);
        game.Step();
        Assert.Equal(SceneNames.Loader, game.Scene.Name);
        game.WaitUntilLoaded().Wait(1);
        // One offer and exactly one second's 9 gold show that the detour did not start the game
        // twice.
        Assert.Single(game.OfflineOffers);
        Assert.Equal(1009, game.Gold);
    }

    [Fact]
    public void EveryActiveBehaviourHasStartedBeforeTheGameLoadedEvent()
    {
        using var game = new TestGame(Save.AtLevel(1));
        game.Start();
        game.WaitUntil(() => game.Scene.Name == SceneNames.Main);
        // Added after the main scene appears but before loading ends, it can hear the event only
        // if its OnStart runs first, since that is where it subscribes.
        var latecomer = game.Scene.AddChild("Latecomer").Add(new LoadListener());
        game.WaitUntilLoaded();
        Assert.True(latecomer.Heard);
    }

    [Fact]
    public void AFailingListenerDoesNotStopTheIncome()
    {
        using var game = Launch(OneTrainRunning);
        // It throws each time the event is raised, yet three seconds still pay 3 * 9 = 27.
        TimeController.OnTimePasses.AddListener(() => throw new InvalidOperationException());
        game.ExpectSwallowed<InvalidOperationException>(() => game.Wait(3));
        Assert.Equal(1027, game.Gold);
    }

    [Theory]
    [InlineData(1024, "low", 30)]
    [InlineData(2048, "mid", 60)]
    [InlineData(8192, "base", 60)]
    public void TheDeviceDecidesTheQuality(int megabytes, string variant, int framesPerSecond)
    {
        // Prepare puts the memory size into the world before the game starts, because the quality
        // is chosen from it.
        using var game = new TestGame(Save.AtLevel(1))
        {
            Host = null,
            Prepare = world => world.Provide(new RuntimeInfo { MemoryMegabytes = megabytes }),
        }.Play();
        Assert.Equal((variant, framesPerSecond), (game.Core.getAssetsVariantFromQuality(), game.Core.getFPSFromQuality()));
    }

    sealed class LoadListener : Behaviour
    {
        public bool Heard { get; private set; }

        protected override void OnStart() => Listen(EventsController.OnGameLoaded, _ => Heard = true);
    }
}
