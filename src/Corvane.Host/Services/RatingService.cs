/*
 * Tells the game whether a rating may be asked for and shows the rating card, the two being joined
 * by one stored flag that the card's callback sets and the availability answer reads inverted.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Host.Cards;

namespace Corvane.Host.Services;

/// <summary>The platform's own rating, on offer until the player has given one.</summary>
sealed class RatingService : HostService
{
    const string RatedKey = "host.rated";

    public RatingService(LocalHost host) : base(host, NComm.COMP_MISC)
    {
        On(Misc.MISC_RATE_AVAILABLE, request =>
            Reply(request, Misc.R_MISC_RATE_AVAILABLE, Status(!World.Preferences.GetFlag(RatedKey)), BaseComp.OK));
        On(Misc.MISC_NATIVE_RATE, Ask);
        // The same card also serves requests that come under a different component code.
        On(NComm.COMP_CUST, RaterComp.RATE, Ask);
    }

    void Ask(NativeMessage request) => Screen.Show(RatingCard.Of(() =>
    {
        World.Preferences.SetFlag(RatedKey, true);
        Screen.ShowToast("Thank you!");
    }));
}
