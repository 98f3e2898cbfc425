/*
 * Tracks one map object and its upgrade levels: which are unlocked, which one gives the object its
 * look, and whether there is something new to point out. Ownership is kept in three places: the
 * saved game behind BoughtLevels, each level's own UpgradeUnlocked, and the set unlockedUpgrades.
 * Initialize brings the last two in line with the first and must run before the levels are
 * queried; PurchaseUpgrade then updates them together. The two notice flags are cached results,
 * refreshed only by their update methods, while the picked look is kept in the preferences.
 */
using Corvane.Game.Core.Rewards;
using Corvane.Game.Railway.Network;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core.Upgrades;

/// <summary>An upgradeable object of the map, with its levels in display order.</summary>
public sealed class MainUpgradeData
{
    public const string Tunnel = "tunnel";
    public const string GoldenTrain = "main_bronze_train";
    public const string Bridge = "bridge";
    public const string CoalingBuilding = "coaling_building";
    public const string Station = "gare";

    readonly List<UpgradeData> allUpgrades;
    readonly Dictionary<string, UpgradeData> idToUpgradeData;
    readonly HashSet<UpgradeData> unlockedUpgrades = [];

    /// <summary>
    /// The id is assigned first because each UpgradeData builds its UpgradeID from it. The row
    /// needs at least one level, since level 0 borrows the category of the first, and level numbers
    /// must differ or the dictionary build throws. Level 0 stays out of allUpgrades, so no search
    /// or count meets it.
    /// </summary>
    public MainUpgradeData(MainUpgradeRow row, IEnumerable<CombinedPath> loops)
    {
        (MainUpgradeID, IsGareHasMoreUpgrades) = (row.mainUpgradeID, row.isGareHasMoreUpgrades);
        AffectedByPaths = [.. loops.Where(loop => row.affectedByPaths.Contains(loop.pathID))];
        defaultUpgrade = new UpgradeData(new UpgradeRow(0, 0, row.allUpgrades[0].category, isSilentUpgrade: true), this);
        allUpgrades = [.. row.allUpgrades.Select(level => new UpgradeData(level, this))];
        idToUpgradeData = allUpgrades.ToDictionary(level => level.UpgradeID);
    }

    /// <summary>
    /// Goes into preference keys, the core's upgrade records, picture paths and the translation
    /// key, so changing an id cuts the object off from its stored progress.
    /// </summary>
    public string MainUpgradeID { get; }

    /// <summary>Its screen opens only once the second level is available.</summary>
    public bool IsGareHasMoreUpgrades { get; }

    /// <summary>Level 0: how the object looks before anything is bought.</summary>
    public UpgradeData defaultUpgrade { get; }

    public IReadOnlyList<UpgradeData> AllUpgrades => allUpgrades;

    public IReadOnlyList<CombinedPath> AffectedByPaths { get; }

    public CollectableBonusReward? CollectableReward { get; internal set; }

    /// <summary>There is a new level that the player has not seen.</summary>
    public bool ShouldNotifyImportance { get; private set; }

    /// <summary>There is a level that the player can now afford, and has not seen so.</summary>
    public bool ShouldNotifyImportanceMoney { get; private set; }

    /// <summary>The build-up picture that the golden-train screen shows.</summary>
    public int PickedTrainImageIndex { get; set; }

    public string Title => Translate(MainUpgradeID);

    /// <summary>Every level is unlocked.</summary>
    public bool IsComplete => allUpgrades.TrueForAll(static level => level.UpgradeUnlocked);

    /// <summary>
    /// Asked from the core at each use, so it follows purchases without a refresh here.
    /// </summary>
    IReadOnlyList<int> BoughtLevels => GCore.get().getObjectUpgradeLevels(MainUpgradeID);

    string PickedKey => MainUpgradeID + "_pickedUpgradeKey";

    public static string IntListToDelimitedString(IEnumerable<int> intList, char Delimiter) => string.Join(Delimiter, intList);

    /// <summary>Safe to call again.</summary>
    public void Initialize()
    {
        unlockedUpgrades.Add(defaultUpgrade);
        var bought = BoughtLevels;
        foreach (var level in allUpgrades)
        {
            if (bought.Contains(level.UpgradeLevel) || level.IsAutoUnlocked)
                unlockedUpgrades.Add(level);
            level.Initalize(bought);
        }
        // Must follow the loop: both searches read the unlocked and seen state that Initalize has
        // just loaded into the levels.
        UpdateShouldNotifyImportance();
        UpdateShouldNotifyImportanceMoney();
    }

    /// <summary>Starts over from a saved game that has been replaced.</summary>
    public void Reload()
    {
        unlockedUpgrades.Clear();
        // again makes levels that are already initialised reread everything. The Initialize call
        // after it then only refills the set and refreshes the flags, as the levels return early.
        allUpgrades.ForEach(level => level.Initalize(BoughtLevels, again: true));
        Initialize();
    }

    public bool PurchaseUpgrade(UpgradeData upgradeData)
    {
        if (!upgradeData.PurchaseUpgrade())
            return false;
        // Comes before the event, so that listeners asking IsUpgradeUnlocked already get true. A
        // level that the saved game already has also ends up here, without being charged.
        unlockedUpgrades.Add(upgradeData);
        UpgradesController.TriggerOnUpgradeUnlockEvent();
        return true;
    }

    /// <summary>
    /// An unknown id looks up null, which the set never holds, so the answer is false.
    /// </summary>
    public bool IsUpgradeUnlocked(string upgradeID) => unlockedUpgrades.Contains(idToUpgradeData.GetValueOrDefault(upgradeID)!);

    /// <summary>By the saved game, as the next two are.</summary>
    public bool HasUpgradeLevelUnlocked(int upgradeLevel) => BoughtLevels.Contains(upgradeLevel);

    public int GetUnlockedUpgradesCount() => BoughtLevels.Count;

    /// <summary>
    /// Max throws on an empty list; 0 stands for the look before any purchase.
    /// </summary>
    public int GetMaxUpgradeLevel() => BoughtLevels is { Count: > 0 } bought ? bought.Max() : 0;

    /// <summary>
    /// Counts the levels' own flags. A self-unlocking level raises its flag even when the core does
    /// not record it, so this can exceed GetUnlockedUpgradesCount.
    /// </summary>
    public int GetTotalUnlockedUpgradesCount() => allUpgrades.Count(level => level.UpgradeUnlocked);

    public UpgradeData? GetCurrentUpgrade() => allUpgrades.FindLast(IsOwned);

    /// <summary>
    /// May return a level the player cannot buy yet. With level 1 owned and level 2 out of reach,
    /// this gives level 2, whereas GetNextCheapestUpgrade passes over it.
    /// </summary>
    public UpgradeData? GetNextUpgrade() => allUpgrades.Find(level => !IsOwned(level));

    /// <summary>The next level to buy.</summary>
    public UpgradeData? GetNextCheapestUpgrade() => allUpgrades.Find(IsForSale);

    public UpgradeData? GetNextUsableUpgrade() => allUpgrades.Find(level => level.IsUpgradeAvailable() && HasBooster(level));

    /// <summary>The first level that the player's own is too low for.</summary>
    public UpgradeData? GetNextLevelUpgrade() => allUpgrades.Find(level => !level.IsUpgradeAvailable());

    public float GetTotalBoosterTime() => allUpgrades.Where(HasBooster).Sum(level => level.UsableSeconds);

    public UpgradeData? GetLatestWithCategory(UpgradeCategoryType categoryType) =>
        allUpgrades.FindLast(level => level.UpgradeUnlocked && level.Category == categoryType);

    public void UpdateShouldNotifyImportance() => ShouldNotifyImportance = FindUnseen() != null;

    public void UpdateShouldNotifyImportanceMoney() => ShouldNotifyImportanceMoney = FindNewlyAffordable() != null;

    /// <summary>
    /// The flag gates a fresh search, so the result can be null even while the flag is still true.
    /// </summary>
    public UpgradeData? GetShouldNotifyImportanceObj() => ShouldNotifyImportance ? FindUnseen() : null;

    public UpgradeData? GetShouldNotifyImportanceMoneyObj() => ShouldNotifyImportanceMoney ? FindNewlyAffordable() : null;

    public void MarkUpgradeSeen()
    {
        // Levels not yet available are skipped and so still raise a notice once the player reaches
        // them.
        allUpgrades.ForEach(level => level.SetUpgradeSeen());
        UpdateShouldNotifyImportance();
    }

    public void MarkUpgradeSeenWithMoney()
    {
        foreach (var level in allUpgrades.Where(IsNewlyAffordable))
            level.SetUpgradeSeenWithMoney();
        UpdateShouldNotifyImportanceMoney();
    }

    /// <summary>The level whose look the object shows. Until the player picks one, the last that is unlocked.</summary>
    public UpgradeData? GetPickedUpgradeData()
    {
        Initialize();
        if (Preferences.HasKey(PickedKey))
            return allUpgrades.Find(IsStoredPick);
        var latest = allUpgrades.FindLast(level => level.UpgradeUnlocked);
        // Storing the choice makes it stick: if level 2 is the latest now, unlocking level 3 does
        // not change the look until SetUpgradePicked is called again.
        if (latest != null)
            SetUpgradePicked(latest);
        return latest;
    }

    public void SetUpgradePicked(UpgradeData ud)
    {
        if (!ud.UpgradeUnlocked)
            throw new InvalidOperationException("Upgrade Not Unlocked");
        Preferences.SetInt(PickedKey, ud.UpgradeLevel);
        Preferences.Save();
    }

    public bool IsUpgradePicked(UpgradeData ud)
    {
        Initialize();
        return Preferences.HasKey(PickedKey) && IsStoredPick(ud);
    }

    public override string ToString() => MainUpgradeID;

    static bool IsOwned(UpgradeData level) => level.IsUpgradeAvailable() && level.UpgradeUnlocked;

    static bool IsForSale(UpgradeData level) => level.IsUpgradeAvailable() && !level.UpgradeUnlocked;

    static bool HasBooster(UpgradeData level) => level.UpgradeUnlocked && level.IsUsable && !level.IsUpgradeUsed();

    static bool IsNewlyAffordable(UpgradeData level) => !level.IsUpgradeSeenWithMoney() && level.HasEnoughMoney();

    /// <summary>
    /// Compares level numbers only, so the level must belong to this object. A stored pick that is
    /// not unlocked matches nothing, and GetPickedUpgradeData then returns null.
    /// </summary>
    bool IsStoredPick(UpgradeData level) => level.UpgradeLevel == Preferences.GetInt(PickedKey) && level.UpgradeUnlocked;

    /// <summary>
    /// With levels 2, 3 and 4 for sale, 2 seen, 3 silent and 4 unseen, the search stops at 3 and
    /// finds nothing. Once 3 is bought it is no longer for sale, and 4 is found.
    /// </summary>
    UpgradeData? FindUnseen() => FindNoteworthy(level => !level.IsUpgradeSeen());

    UpgradeData? FindNewlyAffordable() => FindNoteworthy(IsNewlyAffordable);

    /// <summary>The first such level for sale, unless a silent one comes before it.</summary>
    UpgradeData? FindNoteworthy(Func<UpgradeData, bool> isNoteworthy) =>
        allUpgrades.Where(IsForSale).TakeWhile(level => !level.isSilentUpgrade).FirstOrDefault(isNoteworthy);
}
