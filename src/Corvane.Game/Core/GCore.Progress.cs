using System.Globalization;

namespace Corvane.Game.Core;

// What the player owns: trains, slots, level and upgrade levels, with the tutorial and sound switches.
public sealed partial class GCore
{
    public const int MAX_SLOTS = 16;
    public const int HighestLevel = 60;

    Action<bool>? soundsCB;

    public Dictionary<string, object?> getTrainsData() => readOrAdd<Dictionary<string, object?>>(PREF_TRAINS);

    public Dictionary<string, object?> getTrainData(string trainId)
    {
        var record = findTrainData(trainId);
        if (record == null)
            getTrainsData()[trainId] = record = [];
        return record;
    }

    public int getTrainPurchases(string trainId) => readTrainCount(trainId, PREF_TRAIN_PURCHASES);

    public int getTrainFreePurchases(string trainId) => readTrainCount(trainId, PREF_TRAIN_FREE_PURCHASES);

    public bool purchaseTrain(string trainId, BigInteger cost)
    {
        if (cost > getCurrency())
            return false;
        var record = getTrainData(trainId);
        record[PREF_TRAIN_PURCHASES] = getTrainPurchases(trainId) + 1;
        record.Remove(PREF_TRAIN_DISCOUNT);
        pay(cost);
        return true;
    }

    public void trainPurchasedForFree(string trainId) => getTrainData(trainId)[PREF_TRAIN_FREE_PURCHASES] = getTrainFreePurchases(trainId) + 1;

    public bool isTrainLocked(string trainId) => !hasTrainMark(trainId, PREF_TRAIN_UNLOCKED);

    public void unlockTrain(string trainId)
    {
        if (!isTrainLocked(trainId))
            throw new InvalidOperationException("Train is already unlocked");
        int level = getLevel() + 1;
        write(PREF_LEVEL, level);
        getTrainData(trainId)[PREF_TRAIN_UNLOCKED] = 1;
        commitStorage();
        sendConvEvent(level);

        // Rewards have been free until now, so no advert has been asked for.
        if (level == AdvertsFromLevel)
            preloadRewardAd();
    }

    /// <summary>One more than the number of train kinds unlocked.</summary>
    public int getLevel() => Math.Clamp(readInt(PREF_LEVEL, 1), 1, HighestLevel);

    public List<object?> getSlotsData() => readOrAdd<List<object?>>(PREF_SLOTS);

    /// <summary>A train id, or the empty text.</summary>
    public string getObjectAtSlot(int slotIndex) => getSlotsData().ElementAtOrDefault(slotIndex) as string ?? "";

    /// <summary>Also takes the slot's train off the track.</summary>
    public void setObjectAtSlot(int slotIndex, string slotObject, bool commit)
    {
        if (slotObject == null)
            throw new InvalidOperationException("Slot object must not be null");
        var slots = getSlotsData();
        while (slots.Count <= slotIndex)
            slots.Add("");
        slots[slotIndex] = slotObject;
        getSlotsActivityData().Remove(slotKey(slotIndex));
        if (commit)
            commitStorage();
    }

    public Dictionary<string, object?> getSlotsActivityData() => readOrAdd<Dictionary<string, object?>>(PREF_SLOTS_ACTIVITY);

    public void setSlotObjectActive(int slotIndex, bool state)
    {
        if (state)
            getSlotsActivityData()[slotKey(slotIndex)] = 1;
        else
            getSlotsActivityData().Remove(slotKey(slotIndex));
        commitStorage();
    }

    /// <summary>Whether the slot's train is on the track. A mark on an empty slot means nothing.</summary>
    public bool isObjectAtSlotActive(int slotIndex) =>
        getSlotsActivityData().ContainsKey(slotKey(slotIndex)) && getObjectAtSlot(slotIndex) != "";

    public bool hasMovingTrains() => Enumerable.Range(0, getSlotsData().Count).Any(isObjectAtSlotActive);

    /// <summary>-1 when every slot is taken.</summary>
    public int findEmptySlot(int totalSlots) => Enumerable.Range(0, totalSlots).FirstOrDefault(slot => getObjectAtSlot(slot) == "", -1);

    /// <summary>The levels bought for a map object, in the order bought.</summary>
    public IReadOnlyList<int> getObjectUpgradeLevels(string objName)
    {
        string key = PREF_OBJECTS + objName;
        object? stored = read(key);
        if (stored is List<int> converted)
            return converted;
        List<int> levels = [.. asLevels(stored)];
        write(key, levels);
        return levels;
    }

    public bool upgradeObject(string objName, BigInteger cost, int level)
    {
        if (getCurrency() < cost)
            return false;
        var levels = getObjectUpgradeLevels(objName);
        if (levels.Contains(level))
            throw new InvalidOperationException($"Object {objName} already upgraded to level {level}");
        // A new list, because a save that is under way still reads the old one.
        write(PREF_OBJECTS + objName, levels.Append(level).ToList());
        pay(cost);
        return true;
    }

    public bool hasBoosterBeenUsedAtLeastOnceAfterBeeingUnlockedByTheUserDutingGameplayOfCorvane(string booster) =>
        readFlag(PREF_BOOST + booster);

    public void setBoosterUsed(string booster) => write(PREF_BOOST + booster, true);

    public bool hasTutorialFinished() => readFlag(PREF_TUTORIAL_FINISHED);

    /// <summary>Saved at once, or a kill would bring the last steps back.</summary>
    public void setTutorialFinished()
    {
        if (hasTutorialFinished())
            return;
        write(PREF_TUTORIAL_FINISHED, true);
        commitStorage();
        checkMultiplierButtonState();
    }

    public bool getSoundState() => readFlag(PREF_SOUNDS, true);

    /// <summary>The callback hears the stored state at once, and again whenever sound must go on or off.</summary>
    public void setSoundCallback(Action<bool>? cb)
    {
        soundsCB = cb;
        cb?.Invoke(getSoundState());
    }

    public void toggleSound()
    {
        if (!isCoreInitialized())
            throw new InvalidOperationException("Core not initialized");
        bool state = !getSoundState();
        getTransactionsLog().setTimedValue(PREF_SOUNDS, state);
        commitStorage();
        soundsCB?.Invoke(state);
    }

    static IEnumerable<int> asLevels(object? stored) => (stored as List<object?> ?? []).Select(asInt).OfType<int>();

    static string slotKey(int slotIndex) => slotIndex.ToString(CultureInfo.InvariantCulture);

    void pay(BigInteger cost)
    {
        // A free upgrade on a new device must not store the starting gold, which would then win over the cloud's.
        if (!cost.IsZero)
            setCurrency(getCurrency() - cost);
        commitStorage();
    }

    Dictionary<string, object?>? findTrainData(string trainId) =>
        (read(PREF_TRAINS) as Dictionary<string, object?>)?.GetValueOrDefault(trainId) as Dictionary<string, object?>;

    int readTrainCount(string trainId, string key) => asInt(findTrainData(trainId)?.GetValueOrDefault(key)) ?? 0;

    bool hasTrainMark(string trainId, string key) => findTrainData(trainId)?.ContainsKey(key) == true;
}
