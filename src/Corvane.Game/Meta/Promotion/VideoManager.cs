using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Engine.Video;
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Promotion;

/// <summary>Plays the video for our game Splintra, and offers its store page at the end.</summary>
public sealed class VideoManager : PromptPanel
{
    public const string ClipName = "mzarn";

    const float Dimming = 0.5f;
    const float CurtainDelay = 0.4f;

    public required VideoPlayer videoPlayer { get; init; }

    /// <summary>Darkens the game.</summary>
    public required Graphic blackOverlay { get; init; }

    /// <summary>Covers the picture until it runs.</summary>
    public required Graphic videoBlackOverlay { get; init; }

    public required SceneObject playButtonCanvasGroup { get; init; }

    /// <summary>Everything that is seen.</summary>
    public required SceneObject videoCanvasGroup { get; init; }

    public bool videoPlayed { get; private set; }

    public void PlayAdVideo(VideoWatcher vw)
    {
        FadeIn(vw);
        videoCanvasGroup.SetActive(true);
        StopAllRoutines();
        StartRoutine(Playback());
    }

    public void OnPlayButtonClick() => OpenPrompt?.clickAd();

    public void OnMovieFinished(VideoPlayer player)
    {
        videoPlayed = true;
        playButtonCanvasGroup.SetActive(true);
        playButtonCanvasGroup.TweenOpacity(1, FadeSeconds);
    }

    protected override void OnWake() => Listen(videoPlayer.Finished, OnMovieFinished);

    /// <summary>Shown for one frame at start-up, it begins to set up the playback; in any case it is left at rest.</summary>
    protected override void OnStart()
    {
        if (GCore.get().isCoreInitialized())
            StartRoutine(Playback());
        blackOverlay.KillTweens();
        (playButtonCanvasGroup.Opacity, blackOverlay.Alpha, videoBlackOverlay.Alpha) = (0, 0, 1);
        videoCanvasGroup.SetActive(false);
    }

    IEnumerator<Wait> Playback()
    {
        blackOverlay.TweenAlpha(Dimming, FadeSeconds);
        videoBlackOverlay.KillTweens();
        (videoPlayed, playButtonCanvasGroup.Opacity, videoBlackOverlay.Alpha) = (false, 0, 1);
        playButtonCanvasGroup.SetActive(false);
        videoPlayer.Prepare(null);
        yield return Wait.NextFrame;

        var loading = VideoClip.LoadAsync(ClipName);
        yield return Wait.For(loading);
        videoPlayer.Prepare(loading.Result);
        if (!videoPlayer.IsPrepared)
        {
            World.Log.Write($"The video cannot be played: {loading.Error}");
            yield break;
        }
        videoPlayer.Play();
        videoBlackOverlay.TweenAlpha(0, FadeSeconds).SetDelay(CurtainDelay);
    }
}
