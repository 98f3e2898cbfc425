using System.Collections;
using Corvane.Framework.Core;
using Corvane.Framework.Storage;

namespace Corvane.Game.Core;

// How a cloud copy is merged into the local game. By and large, what is here stays and what is missing is taken.
public sealed partial class GCore
{
    /// <summary>Another player's game has been loaded, or a merge has brought something, and the scene has not been told yet.</summary>
    bool savedGameReplaced;
    Action? savedGameReplacedCB;

    /// <summary>The callback hears when a sign-in or a cloud copy has changed the game that is being played.</summary>
    public void setSavedGameReplacedCB(Action? cb) => savedGameReplacedCB = cb;

    void resolveTransactionsLogConflict(CloudStorage2 storage, Dictionary<string, object?> newData)
    {
        string before = describeProgress();
        bool takesBoard = !hasEverHeldTrain();
        foreach (var (key, value) in newData)
        {
            switch (key)
            {
                case PREF_SOUNDS or PREF_NOTIFICATIONS:
                    storage.mergeTimedValue(key, newData);
                    break;
                case PREF_TRAINS:
                    if (value is Dictionary<string, object?> trains)
                        mergeTrains(trains);
                    break;
                case PREF_SLOTS when takesBoard:
                    // The marks refer to slots, so the two only ever travel together.
                    storage.set(key, value);
                    storage.set(PREF_SLOTS_ACTIVITY, newData.GetValueOrDefault(PREF_SLOTS_ACTIVITY));
                    break;
                case PREF_SLOTS or PREF_SLOTS_ACTIVITY:
                    break;
                case var _ when key.StartsWith(PREF_OBJECTS, StringComparison.Ordinal):
                    // Every launch stores a list for each object, which must not wipe out upgrades bought elsewhere.
                    storage.set(key, getObjectUpgradeLevels(key[PREF_OBJECTS.Length..]).Union(asLevels(value)).ToList());
                    break;
                default:
                    storage.mergeOther(key, value);
                    break;
            }
        }
        checkLoadData(storage);
        catchUpOnLevel();
        savedGameReplaced |= isCoreInitialized() && describeProgress() != before;

        string describeProgress() => Json.Write(newData.Keys.Except(AmountKeys).Select(read).ToList());
    }

    /// <summary>A kind that was unlocked elsewhere can never be unlocked here, so its level must come with it.</summary>
    void catchUpOnLevel()
    {
        int earned = 1 + getTrainsData().Keys.Count(trainId => !isTrainLocked(trainId));
        if (earned > getLevel())
            write(PREF_LEVEL, earned);
    }

    /// <summary>A train is unlocked when either copy says so, and keeps the larger purchase count.</summary>
    void mergeTrains(Dictionary<string, object?> trainsNewData)
    {
        foreach (var (trainId, record) in trainsNewData)
        {
            if (record is not Dictionary<string, object?> remote)
                continue;
            var local = getTrainData(trainId);
            foreach (var (key, value) in remote)
            {
                if (local.TryAdd(key, value))
                    continue;
                if (key == PREF_TRAIN_UNLOCKED)
                    local[key] = 1;
                else if (key == PREF_TRAIN_PURCHASES)
                    local[key] = Math.Max(asInt(local[key]) ?? 0, asInt(value) ?? 0);
            }
        }
    }

    /// <summary>Also true of a board whose trains have all been scrapped.</summary>
    bool hasEverHeldTrain() =>
        read(PREF_SLOTS) is List<object?> { Count: > 0 } slots
        && (slots.Exists(slot => slot is string { Length: > 0 })
            || getTrainsData().Values.Any(record => record is ICollection { Count: > 0 }));
}
