/*
 * Checks tweens, sequences, eases and the animator by moving one box and running the world's time
 * forward. The tests that move it make their world current before creating anything, then compare
 * the box's position and the callbacks noted in a list.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Scenes;
using Corvane.Engine.Tweening;

namespace Corvane.Engine.Tests.Tweening;

public sealed class TweenTests : IDisposable
{
    readonly TestWorld run = TestWorld.LaunchScene(_ => { });
    readonly List<string> calls = [];
    readonly SceneObject box;

    /// <summary>
    /// Field initialisers run before the constructor, so the scene is ready here.
    /// </summary>
    public TweenTests() => box = run.Scene.AddChild("box");

    public void Dispose() => run.Dispose();

    [Fact]
    public void ATweenReadsItsStartWhenItBeginsAndEasesOut()
    {
        run.MakeCurrent();
        Noted(box.TweenX(200, 1).SetDelay(0.5f));
        run.Wait(0.25);
        // Moved during the delay, so the tween must start from 100. Half a second into it the box
        // has gone 0.75 of the way, 100 + 75 = 175.
        box.X = 100;
        run.Wait(0.75);
        Assert.Equal(175, box.X, 0.01);
        run.Wait(0.5);
        Assert.Equal(200, box.X);
        Assert.Equal(["start", "complete", "kill"], calls);
    }

    [Fact]
    public void ASequenceChainsJoinsAndInsertsEvenInOneLongFrame()
    {
        run.MakeCurrent();
        var sequence = Tween.Sequence()
            .Append(box.TweenX(10, 0.1f))
            .Join(box.TweenY(5, 0.05f))
            .AppendCallback(() => calls.Add($"{box.X},{box.Y}"))
            .AppendInterval(0.05f)
            .Append(box.TweenX(20, 0.1f))
            .InsertCallback(0, () => calls.Add("first"));
        // The joined move runs inside the first 0.1, so the parts add up to 0.1 + 0.05 + 0.1.
        Assert.Equal(0.25f, sequence.Duration, 0.001f);

        run.FastForward(0.25);

        // The callback must see 10 and 5, the values at its own time, though the same frame
        // carries X on to 20.
        Assert.Equal(["first", "10,5"], calls);
        Assert.Equal((20, false), (box.X, sequence.IsActive));
    }

    [Theory]
    [InlineData("nothing", "start complete kill")]
    [InlineData("kill", "kill")]
    [InlineData("destroy", "")]
    public void AnInstantTweenWaitsForTheNextStep(string meanwhile, string expected)
    {
        run.MakeCurrent();
        Noted(box.TweenX(1, 0));
        // Even with no duration the value is not applied on creation, which leaves time to kill
        // the tween or destroy the box.
        Assert.Equal(0, box.X);
        if (meanwhile == "kill")
            box.KillTweens();
        if (meanwhile == "destroy")
            box.Destroy();

        run.Step();

        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void NoEaseJumps()
    {
        // Over steps of a thousandth, no ease may change by more than 0.05.
        foreach (var ease in Enum.GetValues<Ease>())
            Assert.All(Enumerable.Range(0, 1000), i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05, 0.05));
    }

    [Fact]
    public void AnAnimatorPlaysATriggeredStateWithItsEventsAndMovesOn()
    {
        run.MakeCurrent();
        var show = new AnimatorState("show") { Duration = 1, Pose = t => box.X = t, Events = [(0.5f, () => calls.Add("half"))], Next = "rest" };
        var animator = box.Add(new Animator { States = [new AnimatorState("rest"), show] });

        animator.SetTrigger("show");
        // Twice the state's duration, enough to end at pose 1, fire the event at 0.5 once and move
        // on to "rest".
        run.Wait(2);

        Assert.Equal((1, "rest", "half"), (box.X, animator.Current?.Name, Assert.Single(calls)));
    }

    void Noted(Tween tween) => tween.OnStart(() => calls.Add("start")).OnComplete(() => calls.Add("complete")).OnKill(() => calls.Add("kill"));
}
