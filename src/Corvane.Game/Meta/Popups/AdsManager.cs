/*
 * Shows and hides the banner through GCore and counts the ads watched. HideAds and ShowAds share
 * one pending timer, so the latest call wins: a hide cancels a waiting show, and a new show starts
 * the second again.
 */
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Meta.Popups;

/// <summary>Paces the banner: it goes at once, and comes back only after a second with nothing open. Outlives its scene.</summary>
public sealed class AdsManager : SingleBehaviour<AdsManager>
{
    const string AdsWatchedKey = "adsWatchedCount";
    const float BannerDelay = 1;

    Routine? pendingShow;

    public required Storage storage { get; init; }

    public int adsWatchedCount { get; private set; }

    protected override bool DestroysPredecessor => true;

    public void HideAds()
    {
        pendingShow?.Stop();
        GCore.get().hideAds();
    }

    public void ShowAds()
    {
        pendingShow?.Stop();
        // What is open is checked when the second is over, since a popup or the guide may appear
        // meanwhile.
        pendingShow = After(Wait.Seconds(BannerDelay), () =>
        {
            if (!storage.IsPopUpOpened() && !TutorialCharacterController.Instance.IsVisible)
                GCore.get().showAds();
        });
    }

    public void IncrementWatchAds()
    {
        World.Preferences.SetInt(AdsWatchedKey, ++adsWatchedCount);
        World.Preferences.Save();
    }

    protected override void OnWake() => Object.SetParent(World.Scenes.Persistent);

    protected override void OnStart() => adsWatchedCount = World.Preferences.GetInt(AdsWatchedKey);
}
