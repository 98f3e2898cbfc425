using System.Diagnostics;
using Corvane.DevTools.Safety;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Game.Core;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Railway.Board;
using Corvane.Game.Scenes;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.DevTools.Bench;

/// <summary>
/// Measures the busiest scene of the game, what must cause no hitch when it is done for the first time in a run (the theme
/// change that makes the busiest scene, a save, merges, the shop and a popup), and then, in the same window, the plain scenes
/// that the busiest one is held against.
/// </summary>
sealed class Benchmark(FrameMeter meter, int frames, bool onlyStartUp) : Behaviour
{
    const double SettleSeconds = 6;
    const double WarmUpSeconds = 2;
    const double PauseSeconds = 1;
    const int FramesAfterAnAction = 90;

    /// <summary>The card of a new level comes after the merge's own animation.</summary>
    const int FramesOfAnUnlock = 150;

    readonly List<Reading> readings = [];
    readonly List<Reading> firsts = [];
    bool loaded;

    static Storage Storage => GameAssets.Current.Storage;

    IReadOnlyList<TrainSlot> Slots => World.Scenes.Find<MainSlotContainer>()!.slots;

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
        Console.WriteLine($"From process start to the board: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.00} s");
        if (onlyStartUp)
        {
            Console.WriteLine($"Peak memory so far: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
            World.RequestQuit();
            yield break;
        }
        Console.WriteLine(Reading.Heading);
        yield return Wait.RealSeconds(SettleSeconds);
        BusiestScene.FillBoard();
        yield return Wait.RealSeconds(SettleSeconds);
        yield return First("a theme change", BusiestScene.ChangeTheme);
        yield return Measure("busiest scene", SettleSeconds, frames);
        yield return First("a save", () => Storage.SetInventoryItemMoving(0, true));
        yield return First("a merge", () => Merge(Slots[^1], Slots[^2]));
        yield return Wait.For(StartRoutine(Unlock()));
        yield return First("opening the shop", ButtonsController.Instance.StoreButton);
        yield return First("opening a popup", () => StoreTrainRowController.OnTrainBig.Invoke(GameAssets.Current.TrainStats.AvailableTrains[54]));
        yield return Wait.For(StartRoutine(CloseShop()));
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;

        World.Scenes.Current.SetActive(false);
        var floor = PlainScenes.AddFloor(World.Scenes.Persistent);
        yield return Measure("floor: 300 sprites", WarmUpSeconds, frames);
        PlainScenes.AddLabelsAndTweens(floor);
        yield return Measure("300 sprites, 40 labels, 50 tweens", WarmUpSeconds, frames);

        var busiest = readings.Single(reading => reading.Name == "busiest scene");
        Console.WriteLine($"The busiest scene costs {busiest.Median / readings[^2].Median:0.00} times the floor.");
        Console.WriteLine($"Its 99th percentile is {busiest.Percentile99 / busiest.Median:0.00} times its median.");
        Console.WriteLine($"Peak memory of the game: {peakBytes >> 20} MB");
        Console.WriteLine($"First actions, in multiples of the busiest scene's median of {busiest.Median:0.00} ms:");
        Console.WriteLine(Reading.RatioHeading);
        foreach (var first in firsts)
            Console.WriteLine(first.Against(busiest.Median));
        World.RequestQuit();
    }

    /// <summary>The top level is taken back, and two trains of the level below meet again.</summary>
    IEnumerator<Wait> Unlock()
    {
        var trains = GameAssets.Current.TrainStats.AvailableTrains;
        var (top, below) = (trains[^1], trains[^2]);
        GCore.get().getTrainData(top.TrainID).Remove(GCore.PREF_TRAIN_UNLOCKED);
        var partner = Slots.First(slot => slot.TrainData == below);
        Storage.GetFreeTrain(below, isFree: false);
        yield return Wait.RealSeconds(PauseSeconds);
        var added = Slots.Last(slot => slot.TrainData == below);
        yield return First("a merge that unlocks a level (its card)", () => Merge(added, partner), FramesOfAnUnlock);
        var card = World.Scenes.Find<TrainUnlockPopupController>()!;
        if (!card.IsShown)
            throw new InvalidOperationException("The merge brought no card of a new level");
        card.HidePopUp();
        yield return Wait.Until(() => !card.IsShown);
        yield return Wait.RealSeconds(PauseSeconds);
    }

    IEnumerator<Wait> CloseShop()
    {
        World.Scenes.Find<TrainBigPopupController>()!.HidePopUp();
        yield return Wait.RealSeconds(PauseSeconds);
        World.Input.PressKey(Key.Back);
        yield return Wait.RealSeconds(PauseSeconds);
    }

    void Merge(TrainSlot from, TrainSlot onto) => StartRoutine(Victim.Drag(from, onto));

    /// <summary>Measures the frames after something is done for the first time in this run, while it shows.</summary>
    Wait First(string name, Action action, int count = FramesAfterAnAction)
    {
        action();
        return Wait.For(StartRoutine(Record(name, warmUp: 0, count, firsts)));
    }

    Wait Measure(string name, double warmUp, int count) => Wait.For(StartRoutine(Record(name, warmUp, count)));

    IEnumerator<Wait> Record(string name, double warmUp, int count, List<Reading>? also = null)
    {
        if (warmUp > 0)
            yield return Wait.RealSeconds(warmUp);
        meter.Restart();
        yield return Wait.Until(() => meter.Count >= count);
        readings.Add(meter.Read(name));
        also?.Add(readings[^1]);
        Console.WriteLine(readings[^1]);
    }
}
