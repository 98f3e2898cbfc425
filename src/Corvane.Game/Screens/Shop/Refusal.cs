using Corvane.Game.Core;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Screens.Shop;

/// <summary>Tells the player why a train cannot be had.</summary>
static class Refusal
{
    /// <summary>A full board is emptied by merging, and also by scrapping wherever the player has the trash.</summary>
    public static void Explain(Storage storage, bool slotIsFree) => EventsController.TriggerOnErrorMessageDisplay(QBKLoc.LocString(
        slotIsFree ? "not_enough_gold" : TrashButton.IsOffered(storage) ? "no_more_parking_slots" : "no_more_parking_slots_no_trash"));
}
