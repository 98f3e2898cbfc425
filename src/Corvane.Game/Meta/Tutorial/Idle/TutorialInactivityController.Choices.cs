/*
 * Chooses the hint that fits the board. StartInactivityTutorial calls these checks in an order set
 * by the level and stops at the first that returns true. Each check finds its move before it calls
 * Claim, because Claim records the hint for this board and refuses it from then on. The searches
 * read the board through TrainAt and PowerAt, where an empty slot or a gift box has power 0.
 */
using Corvane.Game.Core.Trains;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Meta.Tutorial.Idle;

// Each check starts its hint and returns true, if the board calls for it. They may run in every frame, and so allocate nothing.
public sealed partial class TutorialInactivityController
{
    const int ShortestCombo = 4;
    const int NoSlot = -1;

    bool CheckBuyButton(bool isFast)
    {
        var button = SmartBuyController.Instance;
        bool showsOffer = button.IsInSpecialMode() || button.IsInDiscountMode();
        if (isFast || button.IsInDisabledMode() || (showsOffer && !affectButtonInSpecialMode)
            || !storage.ParkingSlotsAvailable() || !Claim(Hint.Buy))
        {
            return false;
        }
        StartBuyButtonTutorial();
        return true;
    }

    bool CheckMergeSlots(bool isFast)
    {
        // A fast request is skipped once a merge hint has been shown, a fact kept in the
        // preferences and so across runs.
        if ((isFast && MergeSeen()) || StrongestPair() is not var (_, first, second))
            return false;
        bool bothRun = storage.IsMovingAtSlot(first) && storage.IsMovingAtSlot(second);
        if (!Claim(bothRun ? Hint.Tap : Hint.Merge))
            return false;
        // StartMergeTutorialWithSlots passes its second slot on as the first position. If just one
        // train of the pair is running, the parked one is therefore the second argument.
        if (bothRun)
            StartStillAnimation(second);
        else if (storage.IsMovingAtSlot(second))
            StartMergeTutorialWithSlots(second, first);
        else
            StartMergeTutorialWithSlots(first, second);
        return true;
    }

    bool CheckMovingTrains(bool isFast)
    {
        int running = storage.GetMovingTrainsCount();
        // A fast request counts only when nothing is running; a normal one needs a free place on
        // the track.
        if (running >= storage.GetTotalRailSlots() || (isFast && running > 0))
            return false;
        int best = NoSlot;
        for (int slot = 0; slot < storage.GetTotalParkingSlots(); slot++)
        {
            // PowerAt(NoSlot) is 0, so the first parked train with any power wins at the start.
            // Equal power does not replace it, which keeps the lowest slot.
            if (!storage.IsMovingAtSlot(slot) && PowerAt(slot) > PowerAt(best))
                best = slot;
        }
        if (best == NoSlot || !Claim(Hint.MoveToTrack))
            return false;
        StartMoveToTrainTutorialWithSlotIndex(best);
        return true;
    }

    bool CheckCombo()
    {
        if (FindChain() is not var (top, bottom) || !Claim(Hint.Combo))
            return false;
        // The bottom level is the one held twice, and the hint starts from its second train.
        int start = FindSlot(bottom, from: FindSlot(bottom) + 1);
        if (storage.IsMovingAtSlot(start))
            StartStillAnimation(start);
        else
            StartComboTutorial(start, FindSlot(top));
        return true;
    }

    MergeTrainCombination? StrongestPair()
    {
        MergeTrainCombination? strongest = null;
        for (int slot = 0; slot < storage.GetTotalParkingSlots(); slot++)
        {
            // Comparing with null gives false, so the first train gets through. Equal power gets
            // through too: the same train in slots 0, 3 and 5 ends as the pair 0 and 5.
            if (TrainAt(slot) is not { } train || train.Power < strongest?.trainData.Power)
                continue;
            var pair = new MergeTrainCombination(train, FindSlot(train.Power), NoSlot);
            // The pair is a struct, so the index has to be set before it is copied into strongest.
            pair.SetSecondSlotIndex(slot);
            if (pair.firstSlotIndex != slot)
                strongest = pair;
        }
        return strongest;
    }

    /// <summary>The strongest run of consecutive levels that ends in a pair and is long enough, as its highest and lowest level.</summary>
    (int Top, int Bottom)? FindChain()
    {
        for (int top = trainStats.AvailableTrains.Count - 1; top > 0; top--)
        {
            // Without a pair this stays at top, and the length below comes to 2, which is too
            // short. Levels 5, 4, 3 and 3 give 5 - 3 + 2 = 4, just enough.
            int lowestPair = top;
            for (int level = top; level > 0 && FindSlot(level) is var first and not NoSlot; level--)
            {
                if (FindSlot(level, from: first + 1) != NoSlot)
                    lowestPair = level;
            }

            // One train of each level, and the pair's second.
            if (top - lowestPair + 2 >= ShortestCombo)
                return (top, lowestPair);
        }
        return null;
    }

    int FindSlot(int power, int from = 0)
    {
        for (int slot = from; slot < storage.GetTotalParkingSlots(); slot++)
        {
            if (PowerAt(slot) == power)
                return slot;
        }
        return NoSlot;
    }

    /// <summary>A gift box can be neither merged nor sent out, so it is no train here.</summary>
    TrainData? TrainAt(int slot) => slot != NoSlot && storage.GetItemAtPosition(slot) is { IsGift: false } train ? train : null;

    int PowerAt(int slot) => TrainAt(slot)?.Power ?? 0;
}
