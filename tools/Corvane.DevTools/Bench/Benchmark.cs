using System.Diagnostics;
using Corvane.DevTools.Safety;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Game.Core;
using Corvane.Game.Railway.Board;
using Corvane.Game.Scenes;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.DevTools.Bench;

/// <summary>Measures the busiest scene of the game and then, in the same window, the plain scenes that it is held against.</summary>
sealed class Benchmark(FrameMeter meter, int frames) : Behaviour
{
    const double SettleSeconds = 6;
    const double WarmUpSeconds = 2;
    const int FramesAfterAnAction = 90;

    readonly List<Reading> readings = [];
    bool loaded;

    protected override void OnStart()
    {
        Listen(EventsController.OnGameLoaded, _ => loaded = true);
        StartRoutine(Run());
    }

    /// <summary>Keeps the hints and the idle view away.</summary>
    protected override void OnFrame() => World.Input.PressKey(Key.Other);

    IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => loaded);
        Console.WriteLine($"From process start to the board: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.0} s");
        Console.WriteLine(Reading.Heading);
        yield return Wait.RealSeconds(SettleSeconds);
        BusiestScene.Arrange();
        yield return Measure("busiest scene", SettleSeconds, frames);
        foreach (var (name, action) in Actions())
        {
            action();
            yield return Measure(name, warmUp: 0, FramesAfterAnAction);
        }
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;

        World.Scenes.Current.SetActive(false);
        var floor = PlainScenes.AddFloor(World.Scenes.Persistent);
        yield return Measure("floor: 300 sprites", WarmUpSeconds, frames);
        PlainScenes.AddLabelsAndTweens(floor);
        yield return Measure("300 sprites, 40 labels, 50 tweens", WarmUpSeconds, frames);

        var busiest = readings[0];
        Console.WriteLine($"The busiest scene costs {busiest.Median / readings[^2].Median:0.00} times the floor.");
        Console.WriteLine($"Its 99th percentile is {busiest.Percentile99 / busiest.Median:0.00} times its median.");
        Console.WriteLine($"Peak memory of the game: {peakBytes >> 20} MB");
        World.RequestQuit();
    }

    /// <summary>What must cause no hitch, each done for the first time in this run.</summary>
    (string Name, Action Do)[] Actions() =>
    [
        ("a save", () => GameAssets.Current.Storage.SetInventoryItemMoving(0, true)),
        ("a merge", MergeLastPair),
        ("opening the shop", ButtonsController.Instance.StoreButton),
        ("opening a popup", () => StoreTrainRowController.OnTrainBig.Invoke(GameAssets.Current.TrainStats.AvailableTrains[54])),
    ];

    void MergeLastPair()
    {
        var slots = World.Scenes.Find<MainSlotContainer>()!.slots;
        StartRoutine(Victim.Drag(slots[^1], slots[^2]));
    }

    Wait Measure(string name, double warmUp, int count) => Wait.For(StartRoutine(Record(name, warmUp, count)));

    IEnumerator<Wait> Record(string name, double warmUp, int count)
    {
        if (warmUp > 0)
            yield return Wait.RealSeconds(warmUp);
        meter.Restart();
        yield return Wait.Until(() => meter.Count >= count);
        readings.Add(meter.Read(name));
        Console.WriteLine(readings[^1]);
    }
}
