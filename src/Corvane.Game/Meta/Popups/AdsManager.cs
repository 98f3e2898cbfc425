// STAND-IN
namespace Corvane.Game.Meta.Popups;

/// <summary>Paces the banner.</summary>
public sealed class AdsManager : SingleBehaviour<AdsManager>
{
    public void IncrementWatchAds() { }

    public void HideAds() { }

    public void ShowAds() { }
}
