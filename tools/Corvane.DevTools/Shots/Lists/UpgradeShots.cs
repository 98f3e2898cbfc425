/*
 * Shows the upgrade list and the parts screen, both at rest and during purchases, boosting and
 * recharging. Most saves derive from a few shared ones with far more gold than the purchases need.
 * The plays open a screen first and then act on its rows, with Recharge building on Boost.
 */
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Upgrades;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>The upgrade list and the parts screen, with rows in all four states, and their animations.</summary>
sealed class UpgradeShots : IShotList
{
    /// <summary>
    /// Serves both as the upgrade's id and as the start of the preference key in parts/first, so
    /// changing it changes that key too.
    /// </summary>
    const string Train = MainUpgradeData.GoldenTrain;

    static readonly Save Rich = Save.AtLevel(22).WithGold(BigInteger.Pow(10, 15));
    /// <summary>
    /// Must stay below Rich: static fields are initialised in the order they are written, and above
    /// it Rich would still be null.
    /// </summary>
    static readonly Save Returning = Rich.WithPreference("parts_first_launch", 1);
    /// <summary>
    /// Owns parts 1 to 9, so the row that parts/finished buys, index 9, is the tenth.
    /// </summary>
    static readonly Save NineParts = Save.AtLevel(35).WithGold(BigInteger.Pow(10, 24)).WithUpgrades(Train, [.. Enumerable.Range(1, 9)]);

    public IEnumerable<Shot> Shots =>
    [
        new("upgrades/tunnel", Rich.WithUpgrades(MainUpgradeData.Tunnel, 1, 2), game => game.OpenUpgrades(MainUpgradeData.Tunnel)),
        new("upgrades/bridge_short", Rich.WithGold(0).WithUpgrades(MainUpgradeData.Bridge, 1), game => game.OpenUpgrades(MainUpgradeData.Bridge)),
        new("upgrades/station_complete", Save.Staged(60), game => game.OpenUpgrades(MainUpgradeData.Station)),
        new("upgrades/building", Rich, BuyCoalingTower) { SettleSeconds = 1.25 },
        new("upgrades/simple", Rich.WithUpgrades(Train, 1), game => UpgradesStoreScreen.Instance.ShowPopUpWithMainUpgrade(game.Assets.Upgrade(Train))),
        new("parts/first", Save.AtLevel(7).WithPreference($"{Train}_button_shown", 1), game => game.OpenParts()),
        new("parts/states", Save.AtLevel(18).WithGold(BigInteger.Pow(10, 12)).WithUpgrades(Train, 1, 2, 3), ShowFourStates),
        new("parts/bought", Returning.WithUpgrades(Train, 1, 2, 3), game => BuyPart(game, 3)) { SettleSeconds = 0.9 },
        new("parts/finished", NineParts, game => BuyPart(game, 9)) { SettleSeconds = 2.7 },
        new("parts/boosting", Returning.WithUpgrades(Train, 1, 2), Boost),
        new("parts/recharging", Save.Staged(40), Recharge),
    ];

    static void BuyCoalingTower(TestGame game)
    {
        game.OpenUpgrades(MainUpgradeData.CoalingBuilding);
        game.ClickRow(game.UpgradeList.Rows[0]);
    }

    /// <summary>
    /// The list can only be scrolled once the screen is open. The position is a fraction of the
    /// scroll range, not a distance, so adding rows shifts what is in view.
    /// </summary>
    static void ShowFourStates(TestGame game)
    {
        game.OpenParts();
        game.PartsScreen.scrollRect.NormalisedPosition = 0.645f;
    }

    /// <summary>
    /// The index counts from 0 while parts count from 1: with parts 1, 2 and 3 owned, index 3 is
    /// the fourth row, the next one to buy.
    /// </summary>
    static void BuyPart(TestGame game, int index)
    {
        game.OpenParts();
        game.ClickRow(game.PartsScreen.Rows[index]);
    }

    /// <summary>
    /// The screen is opened again after three seconds so that the picture shows the parts while the
    /// boost is running.
    /// </summary>
    static void Boost(TestGame game)
    {
        game.OpenParts();
        game.Click("Parts/Booster");
        game.Wait(3);
        game.OpenParts();
    }

    /// <summary>
    /// Every part is marked as used before the booster is pressed, and the clock moves six minutes
    /// only afterwards, so that the time passes for a recharge already under way.
    /// </summary>
    static void Recharge(TestGame game)
    {
        foreach (var part in game.Assets.Upgrade(Train).AllUpgrades)
            part.SetUpgradeUsed();
        Boost(game);
        game.Clock.Advance(TimeSpan.FromMinutes(6));
    }
}
