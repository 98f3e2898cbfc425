using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Promotion;

/// <summary>Brings up the promotional video when it is asked for.</summary>
public sealed class VideoDisplayManager : PromptDisplay
{
    public required VideoManager videoManager { get; init; }

    public void OnStartVideo(VideoWatcher videoWatcher) => ShowNextFrame(() => videoManager.PlayAdVideo(videoWatcher));

    protected override void OnStart()
    {
        if (!GCore.get().isCoreInitialized())
            return;
        Listen(EventsController.OnStartVideo, OnStartVideo);
        // One unseen frame lets the player set itself up early.
        videoManager.SetActive(true);
        After(Wait.NextFrame, () => videoManager.SetActive(false));
    }
}
