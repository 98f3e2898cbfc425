using Corvane.Engine.Events;
using Corvane.Framework.Bridge;
using Corvane.Framework.Core;
using Corvane.Game.Core;
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Trains;
using Corvane.Game.Scenes;
using Corvane.Host;

namespace Corvane.Testing;

/// <summary>The whole game without a window, played by a test. Each feature adds its own moves in a file of its own.</summary>
public sealed partial class TestGame : TestWorld
{
    Save? unwrittenSave;

    /// <summary>A desktop with the local host and the best quality, unless the test sets another <see cref="TestWorld.Host"/>.</summary>
    /// <param name="save">Is put on the device before the first launch.</param>
    public TestGame(Save save, TestDevice? device = null) : base(device: device) =>
        (unwrittenSave, Host) = (save, new HostOptions { Quality = DeviceQuality.Base });

    /// <summary>Runs in every new world just before the game starts: the place to provide a host or other settings.</summary>
    public Action<Engine.World>? Prepare { get; init; }

    /// <summary>What each game-loaded event of this launch carried.</summary>
    public List<BackgroundPointsMultiplier?> OfflineOffers { get; private set; } = [];

    public GCore Core => InWorld(GCore.get);

    public GameAssets Assets => InWorld(() => GameAssets.Current);

    public Storage Storage => Assets.Storage;

    public TrainStats Stats => Assets.TrainStats;

    public int Level => Core.getLevel();

    public BigInteger Gold
    {
        get => Core.getCurrency();
        set => Core.setCurrency(value);
    }

    /// <summary>The saved game's list of train ids, which is only as long as the highest slot ever used.</summary>
    public string[] SavedSlots => [.. Core.getSlotsData().Cast<string>()];

    /// <summary>Launches the game and runs it until it has loaded. Without a save, that is level 1 with the tutorials behind it.</summary>
    public static TestGame Launch(Save? save = null) => new TestGame(save ?? Save.AtLevel(1)).Play();

    /// <summary>The same with a host that the test controls, message by message.</summary>
    public static TestGame Launch(Save save, ScriptedHost host) => new TestGame(save)
    {
        Host = null,
        Prepare = world =>
        {
            world.Provide(new RuntimeInfo { Platform = RuntimePlatform.LinuxPlayer });
            world.Provide<IThirdPartyHost>(host);
        },
    }.Play();

    /// <summary>Launches a game that has been set up by hand, and runs it until it has loaded.</summary>
    public TestGame Play()
    {
        Start();
        return WaitUntilLoaded();
    }

    public new TestGame Relaunch(TimeSpan after = default)
    {
        base.Relaunch(after);
        return WaitUntilLoaded();
    }

    public TestGame WaitUntilLoaded()
    {
        WaitUntil(() => OfflineOffers.Count > 0);
        return this;
    }

    public TrainData Train(string trainId) =>
        Stats.GetTrainDataWithID(trainId) ?? throw new ArgumentException($"There is no train \"{trainId}\"");

    /// <summary>Clicks where the named object is, with the real pointer.</summary>
    public void Click(string path) => Click(Named(path));

    /// <summary>A list that grows by everything the event carries from now on, until the next launch.</summary>
    public List<T> Record<T>(WorldEvent<T> source)
    {
        MakeCurrent();
        List<T> raised = [];
        source.AddListener(raised.Add);
        return raised;
    }

    protected override void Boot()
    {
        Prepare?.Invoke(World);
        if (unwrittenSave?.Stage is { } stage)
            World.Provide(stage);
        unwrittenSave?.WriteTo(Device, World, Host?.Platform == HostPlatform.Android ? "local-player" : null);
        unwrittenSave = null;
        OfflineOffers = Record(EventsController.OnGameLoaded);
        EventsController.OnGameLoaded.AddListener(_ => ApplyFallsIdle());
        GameEntry.Start(World);
    }

    T InWorld<T>(Func<T> read)
    {
        MakeCurrent();
        return read();
    }
}
