/*
 * Tests the test world itself: failures in worker and posted work must surface, web replies must
 * wait while held, and links must be recorded. Each test launches a world of its own and drives it
 * by hand.
 */
namespace Corvane.Engine.Tests;

/// <summary>Every other test leans on these promises.</summary>
public sealed class HarnessTests
{
    [Fact]
    public void ASwallowedExceptionFailsTheTestUnlessItIsExpected()
    {
        using var test = TestWorld.Launch();

        test.World.Workers.Run(() => throw new FormatException());
        Assert.IsType<FormatException>(Assert.Throws<AggregateException>(() => test.Step()).InnerException);

        test.World.Post(() => throw new FormatException());
        test.ExpectSwallowed<FormatException>(() => test.Step());
        // Nothing was posted since the last step, so nothing is swallowed, and an expectation left
        // unmet is itself an error.
        Assert.Throws<InvalidOperationException>(() => test.ExpectSwallowed<FormatException>(() => test.Step()));
    }

    [Fact]
    public void AHeldWebReplyArrivesTheMomentItIsReleased()
    {
        using var test = TestWorld.Launch();
        test.Web.Answer("/scores", "[]");
        test.Web.Hold();
        var known = test.World.Web.PostForm("https://example.org/scores", [new("id", "7")]);
        var unknown = test.World.Web.Get("https://example.org/other");
        test.Step();
        Assert.False(known.IsDone);

        test.Web.Release();

        // No step runs between the release and these reads, so the reply has to land within
        // Release itself.
        Assert.Equal("[]"u8.ToArray(), known.Body);
        Assert.NotNull(unknown.Error);
        Assert.Equal("id=7", test.Web.Requests[0].Body);
    }

    [Theory]
    [InlineData("https://example.org/a b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/sh", false)]
    [InlineData("--help", false)]
    public void OnlyWebLinksReachTheBrowser(string url, bool opens)
    {
        using var test = TestWorld.Launch();

        Assert.Equal(opens, test.World.Window.OpenLink(url));
        // The space in an accepted link is escaped on the way, and a refused one leaves the list
        // empty.
        Assert.Equal(opens ? ["https://example.org/a%20b"] : [], test.Window.OpenedLinks);
    }
}
