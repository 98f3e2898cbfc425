/*
 * Covers the promotion panel, the rating request and the promotional video. The rating and video
 * tests pass callbacks made by Hear, which append a word to heard, so that one list shows which
 * callbacks ran, how often and in what order. StartVideo and CloseVideo wrap the steps that the
 * video tests share, including the waits that let the popup open and close.
 */
using Corvane.Engine.Video;
using Corvane.Game.Core;
using Corvane.Game.Core.Offers;
using Corvane.Game.Meta.Promotion;

namespace Corvane.Game.Tests.Meta.Promotion;

public sealed class PromotionTests
{
    readonly List<string> heard = [];

    [Fact]
    public void ThePanelShowsItsCharactersInTurnAndTheBackKeyClosesIt()
    {
        using var game = Launch(Save.AtLevel(8));
        // There are three characters, so the fourth opening shows that the turn wraps round to the
        // fox.
        for (int opening = 0; opening < 4; opening++)
        {
            game.OpenSettings();
            game.ClickSetting("MoreGames");
            game.Wait(2);
            heard.Add(RotundoPromoPanel.Instance.objectsToEnable.Single(character => character.IsActiveInScene).Name);
            Assert.False(game.HostScreen.ShowsBanner);
            game.PressBack();
            game.Wait(1.5);
            Assert.True(game.HostScreen.ShowsBanner);
        }
        Assert.Equal(["fox", "frog", "pig", "fox"], heard);
    }

    [Fact]
    public void RatingAnswersTheFirstRequestOnceAndClosesAfterItsFade()
    {
        using var game = Launch();
        var toggles = game.Record(ReviewManager.OnReviewToggle);
        EventsController.OnStartReview.Invoke(new Rater(Hear("rate"), Hear("close")));
        // A second request while the first is open is dropped: neither of its callbacks may be
        // heard.
        EventsController.OnStartReview.Invoke(new Rater(Hear("other"), Hear("other")));
        game.Wait(0.5);

        game.DoubleClick(game.Named("Rate"));
        // The rate callback runs at the click and only once, while the close callback follows
        // after the fade.
        Assert.Equal(["rate"], heard);
        game.Wait(0.5);

        Assert.Equal(["rate", "close"], heard);
        Assert.Equal([true, false], toggles);
    }

    [Fact]
    public void TheVideoPlaysWithSoundHoldsItsLastFrameAndStartsAfresh()
    {
        using var game = Launch();
        var video = StartVideo(game);
        // StartVideo has waited one second, by which time playback must have left its first frames
        // behind.
        Assert.InRange(video.videoPlayer.FrameIndex, 15, 24);
        Assert.True(game.World.Mixer.IsPlaying(VideoPlayer.SoundName));
        game.WaitUntil(() => video.videoPlayed);
        game.Wait(1);
        // A second after the end, the picture still stands on the last frame, whose index is the
        // frame count less one.
        Assert.Equal(video.videoPlayer.FrameCount - 1, video.videoPlayer.FrameIndex);
        game.Click("Video/Player/Panel/Play");
        CloseVideo(game);

        StartVideo(game);
        // Play leads to the store only after the clip has run. In the first showing it was clicked
        // after the end and gave "store"; here, one second in, it gives nothing, which shows that
        // the second showing began anew.
        game.Click("Video/Player/Panel/Play");
        CloseVideo(game);

        Assert.Equal(["store", "close", "close"], heard);
        Assert.False(game.World.Mixer.IsPlaying(VideoPlayer.SoundName));
    }

    [Fact]
    public void ThePlayerSetsItselfUpUnseenAtStartAndIsLeftAtRest()
    {
        using var game = Launch();
        var video = game.Find<VideoManager>();
        // The playback has begun to set up: it put the play button away.
        Assert.False(video.playButtonCanvasGroup.IsActive);
        Assert.False(video.Object.IsActive || video.videoCanvasGroup.IsActive);
        Assert.Equal((0f, 0f, 1f), (video.playButtonCanvasGroup.Opacity, video.blackOverlay.Alpha, video.videoBlackOverlay.Alpha));
    }

    [Fact]
    public void AVideoThatCannotBeReadCanStillBeClosed()
    {
        using var game = Launch();
        // The clip cannot be read, so the player is never prepared, but Close must still work and
        // tell the watcher.
        game.Files.Fail(FileOperations.Read, VideoManager.ClipName);
        Assert.False(StartVideo(game).videoPlayer.IsPrepared);
        CloseVideo(game);
        Assert.Equal(["close"], heard);
    }

    static void CloseVideo(TestGame game)
    {
        // The double click checks that closing is reported once, as each showing adds a single
        // "close".
        game.DoubleClick(game.Named("Video/Player/Panel/Frame/Close"));
        game.Wait(0.5);
    }

    Action Hear(string what) => () => heard.Add(what);

    VideoManager StartVideo(TestGame game)
    {
        EventsController.OnStartVideo.Invoke(new VideoWatcher(Hear("store"), Hear("close")));
        game.Wait(1);
        return game.Find<VideoManager>();
    }
}
