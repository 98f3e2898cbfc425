/*
 * Buys the levels of four map upgrades that are not unlocked by themselves, and checks that each
 * purchase changes the figure it is meant to raise. Figure picks that value by the level's
 * category and words it as the description does, so one text serves both for the before and after
 * comparison and for the promise in the row.
 */
using Corvane.Game.Core.Upgrades;
using static Corvane.Game.Core.Upgrades.MainUpgradeData;
using static Corvane.Game.Core.Upgrades.UpgradeCategoryType;

namespace Corvane.Game.Tests.Screens.Upgrades;

public sealed class BonusTests
{
    /// <summary>
    /// Added to the bonus because the description names the total: a bonus of 5 reads as 15%.
    /// </summary>
    const int PlainOfflinePercent = 10;

    [Theory]
    [InlineData(Tunnel)]
    [InlineData(Bridge)]
    [InlineData(CoalingBuilding)]
    [InlineData(Station)]
    public void EveryLevelBringsItsFigureToWhatItsRowPromises(string id)
    {
        using var game = Launch(Save.AtLevel(60).WithSlots(Save.TrainAt(5)).WithGold(BigInteger.Pow(10, 60)));
        var upgrade = game.Assets.Upgrade(id);
        foreach (var level in upgrade.AllUpgrades.Where(level => !level.IsAutoUnlocked))
        {
            string before = Figure(game, level);
            Assert.True(upgrade.PurchaseUpgrade(level));
            Assert.NotEqual(before, Figure(game, level));
            // A description without digits promises no amount, so there the change alone is
            // checked. The leading space keeps 5% from matching inside 15%.
            if (level.UpgradeDescription.Any(char.IsDigit))
                Assert.Contains(" " + Figure(game, level), level.UpgradeDescription);
        }
    }

    /// <summary>
    /// Categories not named here are taken to pay through a collectable, measured in single gifts:
    /// a reward worth three gifts reads 3x.
    /// </summary>
    static string Figure(TestGame game, UpgradeData level) => level.Category switch
    {
        TOWER_TRAIN_BONUS => $"{game.Stats.BonusPercent * 100:0}%",
        TOWER_OFFLINE_EARNINGS => $"{PlainOfflinePercent + game.Assets.BonusesReward.GetBgrBonusPercent()}%",
        GARE_GIFT_TIME => $"{game.Assets.GiftBonusReward.GetGiftAdditionalTime():0} seconds",
        GARE_GIFT_VALUE => $"{game.Assets.GiftBonusReward.GetGiftCurrencyBonusPercent() * 100:0}%",
        GARE_GIFT_TRAIN => $"{game.Assets.GiftBonusReward.GetTrainGiftAdditionalLevel()}",
        _ => $"{level.MainUpgrade.CollectableReward!.GetCollectableBonusReward(level.MainUpgrade) / game.Storage.GetCurrencyGiftSingle()}x",
    };
}
