/*
 * Tries every giftTime seconds, while enabled, to place one gift on the track. GiveTheAGift checks
 * that the moment suits, PickRandomCombinedPath chooses a loop that the train can switch to, and
 * PlaceGiftOn spawns the object and has FigureOutGiftType decide the content. Show then hands the
 * data to the GiftController and keeps it as the active gift, which blocks further attempts until
 * OnGiftRemove clears it. The running count of gifts steers the choice of type and is kept in the
 * preferences.
 */
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Railway.Gifts;

/// <summary>Now and then lays a gift on a loop that the train is not running, and decides what it holds.</summary>
public sealed class RailRoadGiftsController : SingleBehaviour<RailRoadGiftsController>
{
    public const int GIFTS_START_LEVEL = 3;

    /// <summary>Up to this level gifts are trains, which a beginner needs more than gold.</summary>
    public const int MIN_LEVEL_FOR_MONEY = 6;
    public const int LEVEL_FOR_ROTUNDO_AD = 3;

    const string GiftsGivenKey = "giftsGiven";

    static readonly RecurringOccasion PromotionGift = new("RotundoPreviewCheckTime", TimeSpan.FromDays(1));

    readonly List<RailRoadGiftData> giftCombinations = [];
    Routine? schedule;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    /// <summary>Every this-many-th gift is a vault.</summary>
    public int specialGiftCount { get; init; } = 5;

    /// <summary>Seconds between attempts.</summary>
    public float giftTime { get; init; } = 30;

    public int giftsGiven { get; private set; }

    /// <summary>The type chosen last.</summary>
    public RailRoadGiftType giftType { get; private set; }

    public GiftController? activeGiftController { get; private set; }

    static int Level => GCore.get().getLevel();

    public IEnumerator<Wait> GiveAGift(float time)
    {
        while (true)
        {
            // The wait comes first, so enabling the controller does not produce a gift at once.
            // The loop has no exit of its own; OnDisable stops it.
            yield return new WaitForSecondsSmooth(time);
            GiveTheAGift();
        }
    }

    /// <summary>One attempt.</summary>
    public void GiveTheAGift()
    {
        if (storage.IsStoreOpened || storage.IsPopupOpened || !storage.TutorialFinished || activeGiftController != null)
            return;
        var run = trainStats.MainLocomotiveData;
        // Outside automatic mode manualCombinedPath counts if it is set; otherwise combinedPath
        // does.
        var current = (trainStats.isAutomatic ? null : run.manualCombinedPath) ?? run.combinedPath;
        if (current.PathCanReceiveGift && Level >= GIFTS_START_LEVEL)
            PlaceGiftOn(PickRandomCombinedPath(current));
    }

    public CombinedPath PickRandomCombinedPath(CombinedPath current)
    {
        // At least one other loop must be within reach: with none, the indexing below throws.
        var reachable = trainStats.CombinedPaths
            .Where(loop => loop.pathID != current.pathID && current.IsPossibleSwitchToPath(loop.pathID))
            .ToList();
        return reachable[World.Random.Next(reachable.Count)];
    }

    /// <summary>Lays a gift on the first free spot of the loop, if it has one.</summary>
    public void PlaceGiftOn(CombinedPath loop)
    {
        foreach (var segment in loop.Segments())
        {
            // A spot fits if it has something to spawn, switches to this loop, and its giftID is
            // not among the gifts already placed.
            var spot = segment.pathPointActions.Find(action =>
                action.spawnObject != null && !CheckGiftScheduled(action) && action.switchToPathID == loop.pathID);
            if (spot == null)
                continue;
            var placed = PoolManager.Spawn(spot.spawnObject!, segment.GetPositionWithOffsetPercentage(spot.locationPercentage));
            placed.SetParent(Object);
            // FigureOutGiftType advances the counter, so it is called here, once a gift has really
            // been spawned.
            if (placed.Get<GiftController>() is { } gift)
                Show(gift, loop, new RailRoadGiftData(loop.pathID, segment.pathID, spot.giftID, giftType = FigureOutGiftType()));
            return;
        }
    }

    public bool CheckGiftScheduled(PathPointAction action) => giftCombinations.Exists(gift => gift.giftID == action.giftID);

    /// <summary>Counts one more gift.</summary>
    public RailRoadGiftType FigureOutGiftType()
    {
        // The choice uses the count before this gift. Above level 6, with room for trains and no
        // promotion, counts 0 to 5 give gold, train, gold, train, gold, vault.
        int before = giftsGiven++;
        // A successful TryTake spends the day's chance, so it stands last, after the level and the
        // availability.
        if (Level >= LEVEL_FOR_ROTUNDO_AD && GCore.get().isRotundoAdAvailable() && PromotionGift.TryTake())
            return RailRoadGiftType.GIFT_ROTUNDO;
        bool givesMoney = Level > MIN_LEVEL_FOR_MONEY;
        // The test for before > 0 keeps the first gift from being a vault, as 0 % 5 is also 0. The
        // vault is tested ahead of the gold, so a count of 10 gives a vault although it is even.
        // As a divisor, specialGiftCount must not be 0.
        if (givesMoney && before > 0 && before % specialGiftCount == 0)
            return RailRoadGiftType.GIFT_SPECIAL;
        // Without room for a train, gold is given at the lower levels and on odd counts too.
        return (givesMoney && before % 2 == 0) || !storage.CanAddTrain() ? RailRoadGiftType.GIFT_CURRENCY : RailRoadGiftType.GIFT_TRAIN;
    }

    public void OnGiftRemove(RailRoadGiftData data)
    {
        activeGiftController = null;
        // The data is matched by reference, so it must be the very object that Show added.
        // Afterwards CheckGiftScheduled no longer finds it, and its spot can be used again.
        giftCombinations.Remove(data);
    }

    protected override void OnWake() => giftsGiven = World.Preferences.GetInt(GiftsGivenKey);

    protected override void OnEnable() => schedule = StartRoutine(GiveAGift(giftTime));

    protected override void OnStart() => Listen(EventsController.OnGiftRemove, OnGiftRemove);

    protected override void OnDisable()
    {
        schedule?.Stop();
        // The count lives in memory while the controller runs; this is where it is stored for the
        // next OnWake.
        World.Preferences.SetInt(GiftsGivenKey, giftsGiven);
    }

    void Show(GiftController gift, CombinedPath loop, RailRoadGiftData data)
    {
        gift.GiftData = data;
        EventsController.TriggerOnShowGiftEvent(loop);
        gift.ShowGiftWithData(data);
        giftCombinations.Add(data);
        activeGiftController = gift;
    }
}
