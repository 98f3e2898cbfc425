/*
 * Checks the short message raised through EventsController: how long it stays, and in which
 * tutorial phases it is held back.
 */
using Corvane.Game.Core;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Tests.Meta.Popups;

public sealed class ToastTests
{
    [Fact]
    public void ASecondMessageReplacesTheFirstAndGoesWhenThatWouldHave()
    {
        using var game = Launch();
        EventsController.TriggerOnErrorMessageDisplay("first");
        game.Wait(0.5);
        EventsController.TriggerOnErrorMessageDisplay("second");
        // Counted from the first message, the second is still seen at 1.7 s and gone at 1.9 s. Had
        // it restarted the time at 0.5 s, it would last beyond 2.2 s and fail the last check.
        game.Wait(1.2);
        Assert.Contains("second", game.Texts);
        game.Wait(0.2);
        Assert.DoesNotContain("second", game.Texts);
    }

    [Theory]
    [InlineData(TutorialPhase.TUTORIAL_PHASE_BUY_INITIAL, false)]
    [InlineData(TutorialPhase.TUTORIAL_PHASE_PARK_LEVEL_TWO, true)]
    [InlineData(TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_SPEED_3X, true)]
    public void ATutorialHushesItExceptWhileThePlayerWaits(TutorialPhase phase, bool shown)
    {
        using var game = Launch(Save.NewGame);
        TutorialController.Instance.phase = phase;
        EventsController.TriggerOnErrorMessageDisplay("message");
        Assert.Equal(shown, game.Texts.Contains("message"));
    }
}
