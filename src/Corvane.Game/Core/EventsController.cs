using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Network;

namespace Corvane.Game.Core;

/// <summary>The game-wide event bus. Its events outlive scenes, so behaviours listen through <c>Listen</c>.</summary>
public static class EventsController
{
    /// <summary>The player has been idle: true after the short idle time, false after the long one.</summary>
    public static readonly WorldEvent<bool> InactivityTutorial = new();

    /// <summary>Back from the background, with the whole seconds away.</summary>
    public static readonly WorldEvent<int> OnUpdateTimerSeconds = new();

    /// <summary>The train-unlock popup has closed.</summary>
    public static readonly WorldEvent<int> OnLateLevelUp = new();

    public static readonly WorldEvent OnManualSkinChange = new();

    /// <summary>The train-unlock popup is closing.</summary>
    public static readonly WorldEvent<int> OnMidLevelUp = new();

    public static readonly WorldEvent<TrainData> OnTrainMerge = new();

    /// <summary>Asks the board to place a train: (train, slot or -1 for the first free one, free).</summary>
    public static readonly WorldEvent<TrainData, int, bool> OnTrainPurchase = new();

    /// <summary>Asks the board to place a gift: (train, slot or -1 for the first free one).</summary>
    public static readonly WorldEvent<TrainData, int> OnTrainGiftReceived = new();

    /// <summary>A bought or gifted train sits in its slot.</summary>
    public static readonly WorldEvent<TrainData, int> OnTrainPurchased = new();

    public static readonly WorldEvent OnTrainDeleted = new();

    /// <summary>The cars on the track have changed.</summary>
    public static readonly WorldEvent OnTrainStationChange = new();

    public static readonly WorldEvent<TrainData> OnTrainUnlock = new();

    public static readonly WorldEvent OnRemoveAllTrams = new();

    /// <summary>The better-train offer: (current train, next train).</summary>
    public static readonly WorldEvent<TrainData, TrainData> OnShowUpgradeOption = new();

    /// <summary>The gift box in this slot was tapped.</summary>
    public static readonly WorldEvent<int> OnTrainGiftOpen = new();

    public static readonly WorldEvent<RailRoadGiftData> OnGiftRemove = new();

    /// <summary>A lump of gold was paid.</summary>
    public static readonly WorldEvent<BigInteger> OnGiftOpen = new();

    public static readonly WorldEvent<VideoWatcher> OnStartVideo = new();

    public static readonly WorldEvent<Rater> OnStartReview = new();

    /// <summary>A merge would pass the last train kind.</summary>
    public static readonly WorldEvent OnTrainMax = new();

    public static readonly WorldEvent OnTrainMaxLate = new();

    public static readonly WorldEvent<UpgradeData> OnUpgradeBig = new();

    public static readonly WorldEvent<CombinedPath> OnShowGift = new();

    public static readonly WorldEvent OnHideGift = new();

    public static readonly WorldEvent<MultiplierButton> OnRewardButtonChange = new();

    /// <summary>True when a train is grabbed, false when it is let go.</summary>
    public static readonly WorldEvent<bool> OnMoveTrainChange = new();

    /// <summary>At load and on every resume, with the offline offer if there is one.</summary>
    public static readonly WorldEvent<BackgroundPointsMultiplier?> OnGameLoaded = new();

    public static readonly WorldEvent OnUpdateScorePerSecond = new();

    public static readonly WorldEvent OnInAppClick = new();

    public static readonly WorldEvent OnRestoreInAppClick = new();

    public static readonly WorldEvent OnAdsInAppSuccess = new();

    public static readonly WorldEvent OnSoundChange = new();

    public static readonly WorldEvent OnRewardAdWatched = new();

    public static readonly WorldEvent OnStoreClosed = new();

    public static readonly WorldEvent<string> OnErrorMessageDisplay = new();

    public static void TriggerInactivityTutorial(bool isFast) => InactivityTutorial.Invoke(isFast);

    public static void TriggerOnLateLevelUp(int level) => OnLateLevelUp.Invoke(level);

    public static void TriggerOnManualSkinChange() => OnManualSkinChange.Invoke();

    public static void TriggerOnMidLevelUp(int level) => OnMidLevelUp.Invoke(level);

    public static void TriggerOnTrainMergeEvent(TrainData newTrain) => OnTrainMerge.Invoke(newTrain);

    public static void TriggerOnTrainPurchase(TrainData newTrain, int slotPosition, bool isFree) =>
        OnTrainPurchase.Invoke(newTrain, slotPosition, isFree);

    public static void TriggerOnTrainGiftReceived(TrainData newTrain, int slotPosition) =>
        OnTrainGiftReceived.Invoke(newTrain, slotPosition);

    public static void TriggerOnTrainPurchased(TrainData newTrain, int slotPosition) =>
        OnTrainPurchased.Invoke(newTrain, slotPosition);

    public static void TriggerOnTrainDeletedEvent() => OnTrainDeleted.Invoke();

    public static void TriggerOnTrainStationChange() => OnTrainStationChange.Invoke();

    public static void TriggerOnTrainUnlockedEvent(TrainData newTrain) => OnTrainUnlock.Invoke(newTrain);

    public static void TriggerOnRemoveAllTrains() => OnRemoveAllTrams.Invoke();

    public static void TriggerOnShowUpgradeOption(TrainData currentTrain, TrainData nextTrain) =>
        OnShowUpgradeOption.Invoke(currentTrain, nextTrain);

    public static void TriggerOnTrainGiftOpenEvent(int slotIndex) => OnTrainGiftOpen.Invoke(slotIndex);

    public static void TriggerOnTrainGiftRemoveEvent(RailRoadGiftData data) => OnGiftRemove.Invoke(data);

    public static void TriggerOnGiftOpen(BigInteger coins) => OnGiftOpen.Invoke(coins);

    public static void TriggerOnTrainMaxEvent() => OnTrainMax.Invoke();

    public static void TriggerOnTrainMaxLateEvent() => OnTrainMaxLate.Invoke();

    public static void TriggerOnUpgradeBigEvent(UpgradeData ud) => OnUpgradeBig.Invoke(ud);

    public static void TriggerOnShowGiftEvent(CombinedPath cp) => OnShowGift.Invoke(cp);

    public static void TriggerOnHideGiftEvent() => OnHideGift.Invoke();

    public static void TriggerOnRewardButtonChange(MultiplierButton mb) => OnRewardButtonChange.Invoke(mb);

    public static void TriggerOnMoveTrainChange(bool highlight) => OnMoveTrainChange.Invoke(highlight);

    public static void TriggerOnGameLoadedEvent(BackgroundPointsMultiplier? bpm) => OnGameLoaded.Invoke(bpm);

    public static void TriggerOnUpdateScorePerSecond() => OnUpdateScorePerSecond.Invoke();

    public static void TriggerOnInAppClick() => OnInAppClick.Invoke();

    public static void TriggerOnInAppRestoreClick() => OnRestoreInAppClick.Invoke();

    public static void TriggerOnInAppSuccess() => OnAdsInAppSuccess.Invoke();

    public static void TriggerOnSoundChange() => OnSoundChange.Invoke();

    public static void TriggerOnRewardAdWatched() => OnRewardAdWatched.Invoke();

    public static void TriggerOnStoreClosed() => OnStoreClosed.Invoke();

    public static void TriggerOnErrorMessageDisplay(string error) => OnErrorMessageDisplay.Invoke(error);
}
