// STAND-IN
using Corvane.Game.Core.Offers;

namespace Corvane.Game.Meta.Popups;

/// <summary>The remove-adverts offer.</summary>
public sealed class InAppPopupController1 : Behaviour
{
    public void ShowPopupWithAnimation(Offer offer) => offer.close();
}
