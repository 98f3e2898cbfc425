/*
 * Brings up the rewarded advert, the banner with a toast, and the purchase prompt by calling the
 * game's core directly instead of clicking; the rewarded advert is asked for again until
 * showReward answers true.
 */
using Corvane.Framework.Components;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>What the local host draws over the game.</summary>
sealed class HostShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("host/rewarded", Save.AtLevel(8), game => game.WaitUntil(game.Core.getAds().showReward)),
        new("host/banner-and-toast", Save.AtLevel(8), game =>
        {
            game.Core.getAds().showAds();
            game.Core.showToast("There is nothing to restore.");
        }),
        new("host/purchase", Save.AtLevel(8), game => game.Core.buyProduct(new StoreProduct("game.rads", "FREE", 1, null), null, 1)),
    ];
}
