/*
 * Checks how scene objects live: the order of callbacks, loads, separate worlds, routines,
 * anchors, clocks and triggers. Many tests let behaviours note their callbacks in one list, which
 * AssertCalls compares and then empties, so each check covers what happened since the one before.
 * The event and the total are static fields, but their listeners and value belong to the current
 * world, which a launch sets.
 */
using Corvane.Engine.Events;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;

namespace Corvane.Engine.Tests.Scenes;

public sealed class SceneTests
{
    static readonly WorldEvent<int> Counted = new();
    static readonly WorldLocal<int> Total = new();

    readonly List<string> calls = [];

    [Fact]
    public void BehavioursLiveInAFixedOrder()
    {
        // Filled in by the callback below, which has run by the time LaunchScene returns.
        SceneObject hidden = null!;
        using var run = TestWorld.LaunchScene(root =>
        {
            root.AddChild("a").Add(new Recorder(calls));
            root.AddChild("b").Add(new Recorder(calls));
            hidden = root.AddChild("c");
            hidden.Add(new Recorder(calls));
            // Hidden before the scene wakes, so "c" notes nothing during the launch.
            hidden.SetActive(false);
        });
        // Each phase passes over both objects before the next begins, and the launch already
        // includes one frame.
        AssertCalls("a.wake b.wake a.enable b.enable a.start b.start a.frame b.frame");

        hidden.SetActive(true);
        // Showing an object wakes and enables it at once, but its start waits for the next step,
        // where it comes before the frames.
        AssertCalls("c.wake c.enable");
        run.Step();
        AssertCalls("c.start a.frame b.frame c.frame");

        hidden.Destroy();
        AssertCalls("c.disable c.destroy");
        Assert.Null(hidden.OrMissing());
        run.Quit();
        AssertCalls("a.quit b.quit a.disable b.disable a.destroy b.destroy");
    }

    [Fact]
    public void AFailingCallbackDoesNotEndTheFrame()
    {
        using var run = TestWorld.LaunchScene(root => root.AddChild("a").Add(new Recorder(calls)));
        var faulty = run.Find<Recorder>();
        run.Scene.AddChild("b").Add(new Recorder(calls));
        // Set after the launch, whose own first frame must pass.
        faulty.Fails = true;

        run.ExpectSwallowed<InvalidOperationException>(() => run.Step());

        // "b" was added after "a", so its frame comes after the failing one and would be missing
        // had the exception ended the step.
        Assert.Equal("b.frame", calls[^1]);
    }

    [Fact]
    public void ALoadSparesOnlyPersistentObjectsAndTheirListeners()
    {
        using var run = TestWorld.LaunchScene(root => root.Add(new Counter()));
        run.World.Scenes.Persistent.AddChild("kept").Add(new Recorder(calls));
        run.World.Scenes.Register("Next", _ => { });
        Counted.Invoke(1);

        run.World.Scenes.Load("Next");
        run.Step();
        // The counter went with the old scene, so this 10 reaches no listener and the total stays
        // at 1.
        Counted.Invoke(10);

        Assert.Equal(("Next", 1, "kept.frame"), (run.Scene.Name, Total.Value, calls[^1]));
        Assert.Null(Counter.InstanceOrNull);
    }

    [Fact]
    public void TwoWorldsShareNoStatics()
    {
        using var first = TestWorld.LaunchScene(root => root.Add(new Counter()));
        var firstCounter = Counter.Instance;
        Counted.Invoke(1);
        using var second = TestWorld.LaunchScene(root => root.Add(new Counter()));
        // The second world is current since its launch. Its total becomes 5, not 6, and the first
        // keeps its 1.
        Counted.Invoke(5);
        Assert.Equal(5, Total.Value);

        first.MakeCurrent();
        Assert.Equal((1, firstCounter), (Total.Value, Counter.Instance));
    }

    [Fact]
    public void RoutinesRunAtOnceFollowTheirClockAndEndWhenHidden()
    {
        using var run = TestWorld.LaunchScene(root => root.AddChild("a").Add(new Counter()));
        // At half speed a scaled second takes two real ones: nothing comes after 1.9 seconds, and
        // the last 0.1 brings "scaled". The wait in real seconds is not stretched.
        run.World.Time.Scale = 0.5f;
        Counter.Instance.StartRoutine(Steps());
        AssertCalls("begun");
        run.Wait(1);
        AssertCalls("real");
        run.Wait(1.9);
        AssertCalls("");
        run.Wait(0.1);
        AssertCalls("scaled");

        // The routine is waiting for the next frame. Hiding ends it for good, so showing the
        // object again must not bring "too late".
        Counter.Instance.SetActive(false);
        Counter.Instance.SetActive(true);
        run.Wait(1);
        AssertCalls("");

        IEnumerator<Wait> Steps()
        {
            calls.Add("begun");
            yield return Wait.RealSeconds(1);
            calls.Add("real");
            yield return Wait.Seconds(1);
            calls.Add("scaled");
            yield return Wait.NextFrame;
            calls.Add("too late");
        }
    }

    [Fact]
    public void AnchorsFollowTheParentAndReparentingKeepsThePlace()
    {
        using var run = TestWorld.LaunchScene(_ => { });
        var panel = run.Scene.AddChild("panel", new Vector2(100, 0), new Vector2(200, 100));
        var inset = panel.AddChild("inset").Stretch(new Insets(10, 20, 30, 0));
        var corner = inset.AddChild("corner", new Vector2(-5, -5)).Anchor(1, 1);
        // The panel spans 0 to 200 across and -50 to 50 up. Insets of 30 at the right and 20 at
        // the top put the inset's corner at (170, 30), and the offset of -5 gives (165, 25).
        Assert.Equal(new Vector2(165, 25), corner.WorldPosition);
        panel.Size = new Vector2(400, 100);
        // The panel grows about its centre, so its right edge moves from 200 to 300 and the corner
        // by 100.
        Assert.Equal(new Vector2(265, 25), corner.WorldPosition);

        var turned = run.Scene.AddChild("turned", new Vector2(7, 9));
        (turned.Rotation, turned.Scale) = (30, new Vector2(2));
        corner.SetParent(turned, inPlace: true);

        Assert.InRange(Vector2.Distance(new Vector2(265, 25), corner.WorldPosition), 0, 0.001);
        // A unit step along the corner's own axis still measures one unit across, so its turn and
        // scale are kept as well as its place.
        Assert.InRange(Vector2.Distance(new Vector2(266, 25), corner.ToWorld(Vector2.UnitX)), 0, 0.001);
    }

    [Fact]
    public void TheSteadyClockIgnoresASetBackAndCountsSleep()
    {
        using var run = TestWorld.Launch();
        run.Clock.UtcNow -= TimeSpan.FromHours(5);
        run.Wait(1);
        Assert.Equal(1, run.World.Clock.Steady.TotalSeconds, 0.01);
        run.Clock.UtcNow += TimeSpan.FromSeconds(60);
        // One second of frames plus a jump of 60 with no frame run, which counts as sleep.
        Assert.Equal(61, run.World.Clock.Steady.TotalSeconds, 0.01);
    }

    [Fact]
    public void ATriggerReportsEachNewContactOnce()
    {
        using var run = TestWorld.LaunchScene(_ => { });
        var body = run.Scene.AddChild("body", new Vector2(0, 1.2f), new Vector2(2, 0.2f));
        body.Add(new TriggerBody());
        run.Scene.AddChild("area", default, Vector2.One).Add(new TriggerArea()).Entered.AddListener(_ => calls.Add("touched"));
        run.Wait(0.1);
        AssertCalls("");

        // Lying flat, the body ends at 1.1, above the area's top at 0.5. Upright it reaches down
        // to 0.2, and it stays in touch for many frames but is reported once.
        body.Rotation = 90;
        run.Wait(0.5);
        AssertCalls("touched");
    }

    void AssertCalls(string expected)
    {
        Assert.Equal(expected, string.Join(' ', calls));
        calls.Clear();
    }

    sealed class Counter : SingleBehaviour<Counter>
    {
        protected override void OnStart() => Listen(Counted, amount => Total.Value += amount);
    }

    sealed class Recorder(List<string> calls) : Behaviour
    {
        public bool Fails { get; set; }

        protected override void OnWake() => Note("wake");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        /// <summary>
        /// The exception is thrown before Note is entered, so a failing frame leaves no entry.
        /// </summary>
        protected override void OnFrame() => Note(Fails ? throw new InvalidOperationException() : "frame");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        void Note(string call) => calls.Add($"{Object.Name}.{call}");
    }
}
