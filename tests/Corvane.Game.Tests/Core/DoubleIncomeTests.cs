/*
 * Checks the income doubling that a watched advert gives: how long it lasts, how a further advert
 * extends it and when it runs out. The constructor launches a game on a scripted host and records
 * the published buttons, so Button is the newest state and older ones can still be compared. Tests
 * play adverts through Watch and read state and remaining time together through AssertButton.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Tests.Core;

public sealed class DoubleIncomeTests : IDisposable
{
    readonly ScriptedHost host = new();
    readonly TestGame game;
    readonly List<MultiplierButton> published;

    public DoubleIncomeTests()
    {
        game = Launch(Save.AtLevel(7).With("roztc", 10), host);
        published = game.Record(EventsController.OnRewardButtonChange);
        // Recording starts before time moves, so the states published in these six seconds are
        // already in the list when a test first reads Button.
        game.FastForward(6);
    }

    MultiplierButton Button => published[^1];

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnAdvertGives150SecondsAndAnotherAddsToWhatIsLeft()
    {
        Watch();
        AssertButton(State.EnabledHasTimeCanExtend, 150);
        game.FastForward(110);
        Watch();
        // After 110 seconds 40 of the 150 are left, and the second advert makes that 190. In this
        // state watchAd throws, so adverts cannot be piled up without end.
        AssertButton(State.EnabledExtended, 190);
        Assert.Equal("Wrong state: EnabledExtended", Assert.Throws<InvalidOperationException>(() => Button.watchAd(_ => { })).Message);
        game.FastForward(41);
        // 190 - 41 is 149, and with no more than one advert's worth left the button can extend
        // again.
        AssertButton(State.EnabledHasTimeCanExtend, 149);
        game.FastForward(150);
        Assert.Equal([State.Disabled, State.Enabled], published[^2..].Select(button => button.state));
    }

    [Fact]
    public void ASkippedAdvertGivesNothingAndCostsNothing()
    {
        Watch(toTheEnd: false);
        // Four seconds after the skip the button is still disabled, and two seconds later it
        // accepts an advert.
        game.FastForward(4);
        Assert.Equal(State.Disabled, Button.state);
        game.FastForward(2);
        Watch();
        game.FastForward(140);
        Watch(toTheEnd: false);
        AssertButton(State.EnabledHasTimeCanExtend, 10);
    }

    /// <summary>
    /// Fifty seconds of play leave 100 of the 150. An absence of 45 seconds takes nothing off, 70
    /// seconds leave 30, and 300 seconds outlast the rest.
    /// </summary>
    [Theory]
    [InlineData(45, 100)]
    [InlineData(70, 30)]
    [InlineData(300, 0)]
    public void OnlyALongAbsenceUsesTheTimeUp(int away, int left)
    {
        Watch();
        game.FastForward(50);
        game.StayAway(TimeSpan.FromSeconds(away));
        game.Step(2);
        if (left > 0)
        {
            AssertButton(State.EnabledHasTimeCanExtend, left);
            game.FastForward(left - 1);
            Assert.True(game.Core.has2xActive());
            game.FastForward(2);
        }
        Assert.False(Button.IsActive);
    }

    [Fact]
    public void AClockSetBackDoesNotMakeItLastForEver()
    {
        Watch();
        Watch();
        // Two adverts give 300 seconds. An end time held against this clock alone would now lie
        // 400 days further off, yet 302 seconds of play must reach it.
        game.Clock.UtcNow -= TimeSpan.FromDays(400);
        game.FastForward(302);
        Assert.False(game.Core.has2xActive());
    }

    [Fact]
    public void AFreeDoublingNeedsNoAdvert()
    {
        game.Core.setFakeMultiplierButton();
        game.Step(2);
        Button.watchAd(_ => { });
        game.Wait(2.1);
        Assert.Null(host.Showing);
        AssertButton(State.EnabledHasTimeCanExtend, 150);
    }

    [Fact]
    public void TheDoublingPaysTheSameAmountTwiceAsOften()
    {
        (game.Stats.PerSecPoints, game.Stats.pointsDoubledFromRewardButton) = (7, true);
        // Gold is read after the doubled pace has had time to begin; ten seconds then hold 20
        // payments of 7, which is 140.
        game.Wait(1.2);
        var before = game.Gold;
        game.Wait(10);
        Assert.Equal(20 * 7, game.Gold - before);
    }

    /// <summary>The advert takes half a minute, none of which may count.</summary>
    void Watch(bool toTheEnd = true)
    {
        Button.watchAd(_ => { });
        game.FastForward(30);
        host.EndAdvert(toTheEnd);
        game.Step(2);
    }

    void AssertButton(State state, int secondsLeft) =>
        Assert.Equal((state, secondsLeft), (Button.state, (Button.endTime - game.World.Clock.Now).WholeSeconds()));
}
