/*
 * Exercises the layer that carries messages, timers, queued actions and web requests between the
 * game and the native host. Each test builds its own CoreRig, makes calls on it, then moves time
 * on with Wait or Step and plays the host through Plugin. Callbacks are noted in the rig, and
 * Heard returns what was noted since it was last read, with entries joined by "|" and values by
 * ",". ExpectSwallowed wraps the steps in which an exception must arise without stopping the rest.
 */
using System.Net;
using System.Text;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Framework.Core;
using Corvane.Framework.Tests.Core;

namespace Corvane.Framework.Tests.Bridge;

public sealed class BridgeTests
{
    [Fact]
    public void TimersRunInOrderOfDueTimeAndSurviveAFailingOne()
    {
        using var t = new CoreRig();
        foreach (var (seconds, name) in new[] { (2, "late"), (1, "first"), (1, "second"), (0, "soon") })
            CoreNativeBehaviour.waitForSeconds(seconds, () => t.Note(name));
        CoreNativeBehaviour.waitForSeconds(0.5f, () => throw new ArithmeticException());
        Assert.Equal("", t.Heard());
        // In 1.1 seconds the timers at 0, 0.5 and 1 fall due, but not the one at 2. The throw at
        // 0.5 must not cost the two at 1 their turn, and those two keep the order in which they
        // were set.
        t.ExpectSwallowed<ArithmeticException>(() => t.Wait(1.1));
        Assert.Equal("soon|first|second", t.Heard());
    }

    [Fact]
    public void TheQueueDrainsTwiceASecondAndSurvivesAFailingAction()
    {
        using var t = new CoreRig();
        t.Wait(0.1);
        CoreNativeBehaviour.run(() => throw new ArithmeticException());
        // The inner action joins the queue while it is being drained, yet must be heard within the
        // same 0.2 seconds, long before another half second has passed.
        CoreNativeBehaviour.run(() => CoreNativeBehaviour.run(t.Hear));
        t.Wait(0.3);
        t.ExpectSwallowed<ArithmeticException>(() => t.Wait(0.2));
        Assert.Equal("called", t.Heard());
    }

    [Fact]
    public void TimersAndTheQueueIgnoreAClockSetBackAndCountTimeSuspended()
    {
        using var t = new CoreRig();
        t.Wait(0.1);
        CoreNativeBehaviour.waitForSeconds(1, () => t.Note("timer"));
        CoreNativeBehaviour.waitForSeconds(600, () => t.Note("long"));
        CoreNativeBehaviour.run(() => t.Note("queue"));
        t.Clock.UtcNow -= TimeSpan.FromHours(1);
        // Although the clock went back an hour, these 0.9 seconds still count: the queue drains,
        // and the timer of 1 second comes due in the next 0.2.
        t.Wait(0.9);
        Assert.Equal("queue", t.Heard());
        t.Wait(0.2);
        Assert.Equal("timer", t.Heard());
        // A jump forward counts as elapsed time, so ten minutes on top of the second already
        // counted pass the 600 of the long timer.
        t.Clock.UtcNow += TimeSpan.FromMinutes(10);
        t.Wait(0.1);
        Assert.Equal("long", t.Heard());
    }

    [Fact]
    public void AWebRequestCallsBackOnceWithABodyOrAnError()
    {
        using var t = new CoreRig();
        t.Web.Answer("/echo", request => new HttpResponseMessage { Content = new StringContent($"{request.Method} {request.Body}") });
        t.Web.Answer("/gone", "sorry", HttpStatusCode.NotFound);
        t.Core.wwwRequest("http://[", null, OnResult);
        // A line break cannot stand in a header value, so this request ends in an error with a
        // null body, like the malformed address above and the 404 below.
        t.Core.wwwRequest("http://test/echo", null, new Dictionary<string, string> { ["X-Key"] = "a\r\nb" }, OnResult);
        t.Core.wwwRequest("http://test/echo", "a=1", new Dictionary<string, string> { ["Content-Type"] = "text/plain" }, OnResult);
        t.Core.wwwRequest("http://test/echo", [new("b", "x y")], OnResult);
        t.Core.wwwRequest("http://test/gone", null, OnResult);
        t.Wait(0.5);
        Assert.Equal("null,true|null,true|POST a=1,false|POST b=x+y,false|null,true", t.Heard());

        void OnResult(byte[]? body, string? error) => t.Note(body == null ? null : Encoding.UTF8.GetString(body), error != null);
    }

    [Fact]
    public void RequestsAreNumberedByComponentAndAnsweredOnlyOnceAndADroppedReplySaysWhy()
    {
        using var t = new CoreRig();
        t.Core.getNetwork().isAvailable(t.Hear);
        t.Core.getStore().getProduct(new(1, "x"), t.Hear, t.Fail);
        // The network request was made first, yet the store's is number 1 as well, because each
        // component counts its own.
        Assert.Equal(1, t.Plugin.Last.RequestId);
        t.Plugin.Reply(99);
        t.Plugin.Reply(Store.R_STORE_GET_PRODUCT, BaseComp.ERROR);
        t.ExpectSwallowed<KeyNotFoundException>(() => t.Plugin.Reply(Store.R_STORE_GET_PRODUCT, BaseComp.ERROR));
        Assert.Equal("Unknown component: 9", t.ExpectSwallowed<ArgumentException>(() => t.Plugin.Raise(9, 1)).Message);
        Assert.Equal("failed", t.Heard());
        Assert.Equal(["Dropped the reply 3 to component 2: Store has no request 1", "Dropped the reply 1 to component 9: Unknown component: 9"],
            t.Log.Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// Each text breaks the message format in its own way, such as a missing d, a quoted number or
    /// a fraction. 4294967297 is 2^32 + 1, which cut down to 32 bits would become 1, the number of
    /// a first request.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[1]")]
    [InlineData("""{"co":7,"c":1,"r":1,"a1":1,"a2":0}""")]
    [InlineData("""{"co":"7","c":1,"r":1,"a1":1,"a2":0,"d":null}""")]
    [InlineData("""{"co":7,"c":1,"r":4294967297,"a1":1,"a2":0,"d":null}""")]
    [InlineData("""{"co":7,"c":1,"r":1,"a1":1.5,"a2":0,"d":null}""")]
    [InlineData("""{"co":7,"c":1,"r":1,"a1":1,"a2":0,"d":[]}""")]
    public void AMalformedTextReachesNoComponent(string text)
    {
        using var t = new CoreRig();
        t.Core.getNetwork().isAvailable(t.Hear);
        t.ExpectSwallowed<Exception>(() => t.Plugin.Post(text));
        // Status 2 is heard as false. As a request can be answered once, hearing it shows that the
        // bad text did not use the request up.
        t.Plugin.Reply(Network.R_IS_AVAILABLE, 2);
        Assert.Equal("false", t.Heard());
    }

    [Theory]
    [InlineData(RuntimePlatform.Android)]
    [InlineData(RuntimePlatform.OSXPlayer)]
    [InlineData(RuntimePlatform.LinuxPlayer)]
    public void RandomRepliesNeverCrashTheProgram(RuntimePlatform platform)
    {
        using var t = new CoreRig(platform);
        t.Core.initCloudStorage("game", "pass", useTransactionsLog: true, null, false);
        t.StartUp();
        t.Core.initGameServices(0);
        t.Core.initInAppCallback();
        t.Core.setFBLoginCB(null, null, false);
        var random = new Random(3);
        string[] keys = ["a", "c", "d", "e", "f", "i", "l", "m", "n", "p", "r", "s", "t", "u", "y"];

        t.ExpectSwallowed<Exception>(() =>
        {
            for (int round = 0; round < 1500; round++)
            {
                t.Core.getScores("board", false, 0, 5, (_, _, _, _) => { });
                t.Core.isRateAvailable(_ => { });
                int component = random.Next(10);
                // About half the numbers are 0. The rest stay close to the newest requests, since
                // each round makes another: round 10 gives 10 to 14, so that some replies can meet
                // a waiting request.
                int requestId = random.Next(2) * (round + random.Next(5));
                var data = random.Next(5) == 0 ? null : AnyObject(0);
                t.Plugin.Post(new NativeMessage(component, random.Next(35), requestId, random.Next(-1, 5), random.Next(3), data).ToJson());
                t.Step();
            }
            t.Wait(30);
        });

        // Throws away what the random replies caused, so that the last check hears the one proper
        // reply.
        t.Heard();
        t.Core.getNetwork().isAvailable(t.Hear);
        t.Plugin.Reply(Network.R_IS_AVAILABLE, 1);
        t.Wait(1);
        Assert.Equal("true", t.Heard());

        Dictionary<string, object?> AnyObject(int depth) => keys.Where(_ => random.Next(2) == 0).ToDictionary(key => key, _ => AnyValue(depth));

        // Cases 6 and 7, which nest, can be drawn at depths 0 and 1 but not at 2, so the recursion
        // ends.
        object? AnyValue(int depth) => random.Next(depth < 2 ? 8 : 6) switch
        {
            0 => null,
            1 => random.Next(5),
            2 => random.NextInt64(),
            3 => random.NextDouble(),
            4 => "game",
            5 => "%",
            6 => new[] { AnyValue(depth + 1), AnyObject(depth + 1) }[..random.Next(3)],
            _ => AnyObject(depth + 1),
        };
    }
}
