/*
 * Checks the guide's behaviour: his animations, the words in his bubble and when he comes and
 * goes. The tests read the animation now playing and the label's text at set moments, so the waits
 * between the steps are part of what is tested.
 */
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Tests.Meta.Tutorial;

public sealed class GuideTests
{
    [Fact]
    public void HeGreetsFrownsAtARefusedActionAndTypesHisWords()
    {
        using var game = Launch(Save.NewGame);
        var (rig, words) = (game.Guide.skeletonAnimation, game.Tutorial.tutorialText);
        game.WaitUntil(() => words.Object.IsActiveInScene);
        Assert.Equal("in_and_greet", rig.Playing);
        game.Wait(0.2);
        // About 20 characters after 0.2 s, which is a typing speed of some 100 a second.
        Assert.InRange(words.VisibleCharacters, 17, 23);

        game.Wait(1);
        game.Click("SettingsButton");
        Assert.Equal("not_happy", rig.Playing);
        game.Wait(2);
        Assert.Equal("idle", rig.Playing);
    }

    [Fact]
    public void ErrorsInTheBubbleGiveWayToTheWordsFromBeforeTheFirst()
    {
        using var game = Launch(Save.NewGame);
        var typewriter = game.Tutorial.tutorialTeleText;
        game.WaitUntil(() => typewriter.Object.IsActiveInScene);
        typewriter.SetErrorTextImmediately("first", 1);
        typewriter.SetErrorTextImmediately("second", 2);
        // At 1.5 s the first error's time is up, but it must not clear the second. At 2.1 s the
        // second ends too, and the tutorial's words return, not "first".
        game.Wait(1.5);
        Assert.Equal(("second", typewriter.errorTextColor), (typewriter.label.Text, typewriter.label.Colour));
        game.Wait(0.6);
        Assert.Equal((Constants.tutorialTextBuyInitial, typewriter.textColor), (typewriter.label.Text, typewriter.label.Colour));
        // The restored words appear in full and are not typed again.
        Assert.True(typewriter.label.VisibleCharacters >= typewriter.label.CharacterCount);
    }

    [Theory]
    [InlineData(11, false)]
    [InlineData(12, true)]
    public void HeCheersANewLevelAboveTwelveAndLeaves(int level, bool cheers)
    {
        using var game = Launch(Save.AtLevel(level).WithLevels(level, level));
        // Merging the two equal trains gives one of the next level: 11 leads to 12, without a
        // cheer, and 12 to 13, with one.
        game.MoveTrain(1, 0);
        game.ClosePopup();
        game.Wait(1.5);
        Assert.Equal(cheers, game.Guide.IsVisible);
        game.Wait(5);
        Assert.False(game.Guide.IsVisible || game.Tutorial.IsTutorialRunning());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void AGameThatHasOutgrownTheFirstPlayFinishesItWithoutHim(int level)
    {
        using var game = Launch(Save.AtLevel(level).WithTutorials().WithLevels(level));
        var starts = game.Record(TutorialController.OnTutorialStart);
        game.Wait(3);
        Assert.True(game.Storage.TutorialFinished);
        Assert.Empty(starts);
    }
}
