/*
 * Maps game events to numbered patterns for Core.vibrate. OnEnable subscribes the handlers for as
 * long as the object is enabled, and each one sends its pattern at once. Only the train count
 * needs memory, to tell a rise from a fall.
 */
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>Answers the game's events with the device's vibration patterns.</summary>
public sealed class HapticFeedbackController : Behaviour
{
    // The platform's numbers for its patterns.
    const int NewCarPattern = 1;
    const int GiftPattern = 2;
    const int DoublingPattern = 3;
    const int MergePattern = 4;
    const int ErrorPattern = 7;

    int currentTramCount;

    static GCore Core => GCore.get();

    protected override void OnEnable()
    {
        // Tested only on enabling: if the core is not ready then, nothing is subscribed until the
        // object is enabled again.
        if (!Core.isCoreInitialized())
            return;
        ListenWhileEnabled(EventsController.OnTrainMerge, OnTrainMerge);
        ListenWhileEnabled(SignalLightController.OnTrainChange, OnTrainChange);
        ListenWhileEnabled(EventsController.OnTrainGiftOpen, OnTrainGiftOpen);
        ListenWhileEnabled(EventsController.OnGiftOpen, OnGiftOpen);
        ListenWhileEnabled(EventsController.OnRewardAdWatched, OnRewardAdChanged);
        ListenWhileEnabled(EventsController.OnErrorMessageDisplay, OnErrorMessageDisplay);
    }

    static void OnTrainMerge(TrainData train) => Core.vibrate(MergePattern);

    static void OnTrainGiftOpen(int slotIx) => OnTrainOrGiftOpen();

    static void OnGiftOpen(BigInteger coins) => OnTrainOrGiftOpen();

    static void OnTrainOrGiftOpen() => Core.vibrate(GiftPattern);

    static void OnRewardAdChanged() => Core.vibrate(DoublingPattern);

    static void OnErrorMessageDisplay(string message) => Core.vibrate(ErrorPattern);

    void OnTrainChange(int tramCount)
    {
        // Only a rise vibrates: 3 to 4 does, 4 to 3 is merely recorded. The count starts at 0, so
        // a first report of 1 or more vibrates too.
        if (tramCount > currentTramCount)
            Core.vibrate(NewCarPattern);
        currentTramCount = tramCount;
    }
}
