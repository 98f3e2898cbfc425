/*
 * Keeps the state of a single upgrade level: unlocked, seen, seen when affordable, and booster
 * used. Initalize loads it from the preferences, the core and the list of bought levels, and also
 * grants self-unlocking levels. Purchases should go through MainUpgradeData.PurchaseUpgrade, which
 * calls the one here and then updates its set and raises the unlock event. Seen marks are written
 * to the preferences, purchases and booster use to the core, under ids built from the object's id
 * and the level number.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Core.Launch;
using Corvane.Game.Meta.Analytics;
using static Corvane.Game.Core.ThisWorld;

namespace Corvane.Game.Core.Upgrades;

/// <summary>One level of an upgradeable object.</summary>
public sealed class UpgradeData(UpgradeRow row, MainUpgradeData mainUpgrade)
{
    static readonly string[] Placeholders = ["{PERCENT}", "{SECONDS}", "{XM}"];

    bool initalized;
    bool upgradeUnlocked;
    bool upgradeSeen;
    bool upgradeSeenWithMoney;

    public MainUpgradeData MainUpgrade => mainUpgrade;

    /// <summary>Part of the saved game's keys, so its form must never change.</summary>
    public string UpgradeID { get; } = $"{mainUpgrade.MainUpgradeID}_{row.upgradeLevel}";

    public int UpgradeLevel => row.upgradeLevel;

    /// <summary>The player level at which it becomes available.</summary>
    public int UpgradeAtLevel => row.upgradeAtLevel;

    public UpgradeCategoryType Category => row.category;

    /// <summary>It never asks for attention, nor lets the levels after it.</summary>
    public bool isSilentUpgrade => row.isSilentUpgrade;

    public bool IsAutoUnlocked => row.isAutoUnlocked;

    /// <summary>It carries a one-time booster.</summary>
    public bool IsUsable => row.isUsable;

    public int UsableSeconds => row.usableSeconds;

    public int UsableMultiplier => row.usableMultiplier;

    public bool upgradeUsed { get; private set; }

    public Sprite StoreImage => field ??= GameContent.Sprite(row.storeImage ?? UsualPicture);

    /// <summary>What is shown in place of a level that is not bought yet.</summary>
    public Sprite StoreSymbolImage => field ??= GameContent.Sprite(row.storeImage ?? $"{UsualPicture}_symbol");

    public bool UpgradeUnlocked
    {
        get
        {
            // Reading too early is logged, not refused; the answer is then false unless a purchase
            // has already set the flag.
            if (!initalized)
                World.Current.Log.Write("ZZZZZZZZZZZZz UPGRADE NOT INITED");
            return upgradeUnlocked;
        }
    }

    /// <summary>
    /// Each placeholder gets the same localePostFix: with "10", both "{PERCENT}" and "{SECONDS}"
    /// turn into 10.
    /// </summary>
    public string UpgradeDescription => row.isLocaleUsingCustomKey
        ? Placeholders.Aggregate(Translate(row.localeKey), (text, placeholder) => text.Replace(placeholder, row.localePostFix))
        : Translate(row.upgradeDescription);

    static GCore Core => GCore.get();

    string UsualPicture => $"upgrades/{mainUpgrade.MainUpgradeID}/{UpgradeLevel}";

    string SeenKey => UpgradeID + "_seen";

    string SeenWithMoneyKey => UpgradeID + "_seen_with_money";

    /// <summary>Acts once in a run, so a level that unlocks by itself later on is recorded at the next launch.</summary>
    public void Initalize(IReadOnlyList<int> mainUpgradeUnlockedLevels, bool again = false)
    {
        if (initalized && !again)
            return;
        // Set before the work below, because SetUpgradePicked reads UpgradeUnlocked, and a
        // listener that leads back to Initialize must find this level done.
        initalized = true;
        // Only the presence of the key counts, not its value.
        upgradeSeenWithMoney = Preferences.HasKey(SeenWithMoneyKey);
        upgradeSeen = Preferences.HasKey(SeenKey);
        upgradeUsed = Core.hasBoosterBeenUsedAtLeastOnceAfterBeeingUnlockedByTheUserDutingGameplayOfCorvane(UpgradeID);
        upgradeUnlocked = mainUpgradeUnlockedLevels.Contains(UpgradeLevel);
        if (!Core.isCoreInitialized() || !IsAutoUnlocked || !IsUpgradeAvailable() || upgradeUnlocked)
            return;
        // Both marks are stored before the core is asked, so they remain even if it refuses.
        Mark(ref upgradeSeen, SeenKey);
        Mark(ref upgradeSeenWithMoney, SeenWithMoneyKey);
        // Must precede SetUpgradePicked, which throws for a locked level. If the core returns
        // false, the level still counts as unlocked in this run, but is neither picked nor
        // announced.
        upgradeUnlocked = true;
        if (!Core.upgradeObject(mainUpgrade.MainUpgradeID, 0, UpgradeLevel))
            return;
        mainUpgrade.SetUpgradePicked(this);
        UpgradesController.TriggerOnUpgradeUnlockEvent();
    }

    /// <summary>False when the gold is short.</summary>
    public bool PurchaseUpgrade()
    {
        if (!IsUpgradeAvailable())
            throw new InvalidOperationException("Logic Error: Level Not High Enough");
        // Already in the saved game: the flag is brought in line and the call succeeds without
        // charging or logging a second purchase.
        if (mainUpgrade.HasUpgradeLevelUnlocked(UpgradeLevel))
            return upgradeUnlocked = true;
        upgradeUnlocked = Core.upgradeObject(mainUpgrade.MainUpgradeID, GetPrice(), UpgradeLevel);
        if (!upgradeUnlocked)
            return false;
        CVAnalytics.Instance.LogOnPurchaseUpgrade(mainUpgrade, this);
        GameController.Instance.UpdateNextCheapestUpgrade();
        return true;
    }

    public BigInteger GetPrice() => UpgradesController.Instance.CalculateUpgradePrice(this);

    public bool IsUpgradeAvailable() => Core.getLevel() >= UpgradeAtLevel;

    /// <summary>
    /// The controller is checked first because GetPrice goes through it. Silent levels answer false
    /// whatever the gold, though they can still be bought.
    /// </summary>
    public bool HasEnoughMoney() => !isSilentUpgrade && UpgradesController.InstanceOrNull != null && Core.getCurrency() >= GetPrice();

    /// <summary>
    /// True means there is nothing new to show. A level available from player level 5 counts as
    /// seen at 4, then as unseen at 5 until it is marked.
    /// </summary>
    public bool IsUpgradeSeen() => !IsUpgradeAvailable() || isSilentUpgrade || upgradeSeen;

    public bool IsUpgradeSeenWithMoney() => !IsUpgradeAvailable() || isSilentUpgrade || upgradeSeenWithMoney;

    public void SetUpgradeSeen()
    {
        if (IsUpgradeAvailable() && !upgradeSeen)
            Mark(ref upgradeSeen, SeenKey);
    }

    public void SetUpgradeSeenWithMoney()
    {
        // The price is checked again here, so a level the player cannot afford stays unmarked and
        // can raise its notice later.
        if (IsUpgradeAvailable() && !upgradeSeenWithMoney && Core.getCurrency() >= GetPrice())
            Mark(ref upgradeSeenWithMoney, SeenWithMoneyKey);
    }

    public bool IsUpgradeUsed() => upgradeUsed;

    public void SetUpgradeUsed()
    {
        // Takes the level out of GetNextUsableUpgrade and GetTotalBoosterTime at once; the core
        // keeps it under UpgradeID, by which Initalize reads it back. Nothing here checks that the
        // level is unlocked or has a booster, so callers must.
        upgradeUsed = true;
        Core.setBoosterUsed(UpgradeID);
    }

    public override string ToString() => UpgradeID;

    /// <summary>
    /// Takes the field by reference so that memory and preferences change together, and saves at
    /// once.
    /// </summary>
    static void Mark(ref bool flag, string key)
    {
        flag = true;
        Preferences.SetInt(key, 1);
        Preferences.Save();
    }
}
