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
/// change that makes the busiest scene, a save, merges, the shop and a popup), then the first opening of everything else that the
/// scene can show, found by <see cref="Openers"/>, and then, in the same window, the plain scenes that the busiest one is held against.
/// </summary>
/// <param name="dataFolder">Where the game keeps its save.</param>
/// <param name="report">Takes the figures once all is measured, before the game quits.</param>
sealed class Benchmark(FrameMeter meter, int frames, bool onlyStartUp, string dataFolder, Action<RunFigures> report) : Behaviour
{
    const double SettleSeconds = 6;
    const double WarmUpSeconds = 2;
    const double PauseSeconds = 1;
    const int FramesAfterAnAction = 90;

    /// <summary>The card of a new level comes after the merge's own animation.</summary>
    const int FramesOfAnUnlock = 150;

    /// <summary>Longer than any opening's own animation and the idle clock; what has not shown by then is taken for refused.</summary>
    const double SecondsToShow = 40;

    readonly List<Reading> readings = [];
    readonly List<Reading> firsts = [];
    readonly List<string> notOpened = [];
    readonly List<SceneObject> shownByFirsts = [];
    bool loaded;
    bool keepsAwake = true;

    static Storage Storage => GameAssets.Current.Storage;

    /// <summary>Found once the game has loaded: a search of the scene in the frame of an action would count against it.</summary>
    IReadOnlyList<TrainSlot> slots = [];

    protected override void OnStart()
    {
        Listen(EventsController.OnGameLoaded, _ => loaded = true);
        StartRoutine(Run());
    }

    /// <summary>Keeps the hints and the idle view away, until the opening of the idle view lets them come.</summary>
    protected override void OnFrame()
    {
        if (keepsAwake)
            World.Input.PressKey(Key.Other);
    }

    IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => loaded);
        double startUp = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        Console.WriteLine($"From process start to the board: {startUp:0.00} s");
        if (onlyStartUp)
        {
            Console.WriteLine($"Peak memory so far: {Process.GetCurrentProcess().PeakWorkingSet64 >> 20} MB");
            World.RequestQuit();
            yield break;
        }
        Console.WriteLine(Reading.Heading);
        slots = World.Scenes.Find<MainSlotContainer>()!.slots;
        var dragged = World.Scenes.Find<TrainMover>()!.renderCanvasRT;
        var shop = World.Scenes.Find<StoreController>()!.Object;
        yield return Wait.RealSeconds(SettleSeconds);
        BusiestScene.FillBoard();
        double settleBy = Time.RealElapsed + SecondsToShow;
        yield return Wait.Until(() => BusiestScene.HasSettled() || Time.RealElapsed > settleBy);
        yield return Wait.RealSeconds(SettleSeconds);
        yield return First("a theme change", BusiestScene.ChangeTheme);
        yield return Measure(RunFigures.Busiest, SettleSeconds, frames);
        yield return First("a save", () => Storage.SetInventoryItemMoving(0, true));
        yield return First("a merge", () => Merge(slots[^1], slots[^2]), shows: dragged);
        yield return Wait.For(StartRoutine(Unlock()));
        yield return First("opening the shop", ButtonsController.Instance.StoreButton, shows: shop);
        yield return First("opening a popup", () => StoreTrainRowController.OnTrainBig.Invoke(GameAssets.Current.TrainStats.AvailableTrains[54]));
        yield return Wait.For(StartRoutine(CloseShop()));
        yield return Wait.For(StartRoutine(OpenEverything()));
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;

        World.Scenes.Current.SetActive(false);
        var floor = PlainScenes.AddFloor(World.Scenes.Persistent);
        yield return Measure(RunFigures.Floor, WarmUpSeconds, frames);
        PlainScenes.AddLabelsAndTweens(floor);
        yield return Measure("300 sprites, 40 labels, 50 tweens", WarmUpSeconds, frames);

        report(new RunFigures(startUp, peakBytes >> 20, readings, firsts, notOpened));
        World.RequestQuit();
    }

    /// <summary>One after another, each closed and gone before the next, with a pause between.</summary>
    IEnumerator<Wait> OpenEverything()
    {
        var scene = World.Scenes.Current;
        var openings = Openers.All(awake => keepsAwake = awake, dataFolder).SelectMany(opener => opener.Find(scene)).ToList();
        // Taken before anything opens: what shows now is seen in the busiest scene.
        notOpened.AddRange(Openers.Gaps(scene, openings, shownByFirsts));

        // Finding them walks the whole scene, which must count neither against the first of them nor in the game's peak of memory: the
        // garbage that it leaves would otherwise keep the collector's heap at nearly twice its size from then on.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        yield return Wait.RealSeconds(PauseSeconds);
        foreach (var opening in openings)
        {
            opening.Open();
            yield return Wait.For(StartRoutine(Record(opening)));
            opening.Close();
            yield return Wait.Until(opening.IsGone);
            yield return Wait.RealSeconds(PauseSeconds);
        }
    }

    IEnumerator<Wait> Record(Opening opening)
    {
        meter.Restart();
        double giveUpAt = Time.RealElapsed + SecondsToShow;
        yield return Wait.Until(() => opening.IsShown() || Time.RealElapsed > giveUpAt);
        if (!opening.IsShown())
        {
            notOpened.Add($"{opening.Name} (did not show when asked)");
            yield break;
        }
        meter.KeepLast(1);
        yield return Wait.Until(() => meter.Count >= 1 + opening.Frames);
        Keep(meter.Read(opening.Name), firsts);
    }
    /// <summary>The top level is taken back, and two trains of the level below meet again.</summary>
    IEnumerator<Wait> Unlock()
    {
        var trains = GameAssets.Current.TrainStats.AvailableTrains;
        var (top, below) = (trains[^1], trains[^2]);
        GCore.get().getTrainData(top.TrainID).Remove(GCore.PREF_TRAIN_UNLOCKED);
        var partner = slots.First(slot => slot.TrainData == below);
        Storage.GetFreeTrain(below, isFree: false);
        yield return Wait.RealSeconds(PauseSeconds);
        var added = slots.Last(slot => slot.TrainData == below);
        yield return First("a merge that unlocks a level (its card)", () => Merge(added, partner), FramesOfAnUnlock);
        var card = World.Scenes.Find<TrainUnlockPopupController>()!;
        if (!card.IsShown)
            throw new InvalidOperationException("The merge brought no card of a new level");
        card.HidePopUp();
        yield return Wait.Until(() => !card.IsShown);
        // A level that unlocks a theme has the game choose the theme again, as it does for a player: what is measured from here on
        // must stand over the busiest scene, which is measured in the snowy one.
        BusiestScene.ChangeTheme();
        yield return Wait.RealSeconds(SettleSeconds);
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
    /// <param name="shows">What it shows, besides the scene's usual look.</param>
    Wait First(string name, Action action, int count = FramesAfterAnAction, SceneObject? shows = null)
    {
        if (shows != null)
            shownByFirsts.Add(shows);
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
        Keep(meter.Read(name), also);
    }

    void Keep(Reading reading, List<Reading>? also)
    {
        readings.Add(reading);
        also?.Add(reading);
        Console.WriteLine(reading);
    }
}
