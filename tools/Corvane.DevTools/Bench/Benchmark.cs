using System.Diagnostics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Game.Core;

namespace Corvane.DevTools.Bench;

/// <summary>Measures the busiest scene of the game and then, in the same window, the plain scenes that it is held against.</summary>
sealed class Benchmark(FrameMeter meter, int frames) : Behaviour
{
    public const int Level = 60;

    const double WarmUpSeconds = 3;

    readonly List<Reading> readings = [];
    bool loaded;

    protected override void OnStart()
    {
        Listen(EventsController.OnGameLoaded, _ => loaded = true);
        StartRoutine(Run());
    }

    IEnumerator<Wait> Run()
    {
        yield return Wait.Until(() => loaded);
        Console.WriteLine($"From process start to the board: {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds:0.0} s");
        Console.WriteLine(Reading.Heading);
        yield return Measure("busiest scene");
        long peakBytes = Process.GetCurrentProcess().PeakWorkingSet64;

        World.Scenes.Current.SetActive(false);
        var floor = PlainScenes.AddFloor(World.Scenes.Persistent);
        yield return Measure("floor: 300 sprites");
        PlainScenes.AddLabelsAndTweens(floor);
        yield return Measure("300 sprites, 40 labels, 50 tweens");

        var busiest = readings[0];
        Console.WriteLine($"The busiest scene costs {busiest.Median / readings[^2].Median:0.00} times the floor.");
        Console.WriteLine($"Its 99th percentile is {busiest.Percentile99 / busiest.Median:0.00} times its median.");
        Console.WriteLine($"Peak memory of the game: {peakBytes >> 20} MB");
        World.RequestQuit();
    }

    Wait Measure(string name) => Wait.For(StartRoutine(Record(name, WarmUpSeconds, frames)));

    IEnumerator<Wait> Record(string name, double warmUp, int count)
    {
        yield return Wait.RealSeconds(warmUp);
        meter.Restart();
        yield return Wait.Until(() => meter.Count >= count);
        readings.Add(meter.Read(name));
        Console.WriteLine(readings[^1]);
    }
}
