using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Screens.Shop;

/// <summary>Tells the player why a train cannot be had.</summary>
static class Refusal
{
    public static void Explain(bool slotIsFree) =>
        EventsController.TriggerOnErrorMessageDisplay(QBKLoc.LocString(slotIsFree ? "not_enough_gold" : "no_more_parking_slots"));
}
