/*
 * Tests the upgradeable objects first, with the railway's loops as the reference for the paths
 * they affect, and then the economy's rewards against those same objects. CheckLevels holds each
 * object's levels to an unbroken numbering and to rising player levels, and CheckRewards looks up
 * the object that each reward names.
 */
namespace Corvane.Packer.Checks;

/// <summary>The upgradeable objects, and the rewards that follow from their levels.</summary>
public sealed class UpgradesCheck : IContentCheck
{
    const int HighestPlayerLevel = 60;

    public void Check(ContentReview review)
    {
        var objects = review.Table("upgrades").Items;
        var loops = review.Table("railway")["loops"].Items.Select(loop => loop["id"].Integer).ToHashSet();
        ContentNode.RequireDistinct(objects.Select(upgrade => upgrade["mainUpgradeID"]));
        foreach (var upgrade in objects)
        {
            review.RequireText(upgrade["mainUpgradeID"]);
            foreach (var loop in upgrade["affectedByPaths"].Items)
                loop.Require(loops.Contains(loop.Integer), "the railway has no such loop");
            CheckLevels(review, upgrade["allUpgrades"]);
            // A level without a storeImage needs a picture named after its object and number, as
            // in "upgrades/" plus the id plus "/2".
            foreach (var level in upgrade["allUpgrades"].Items.Where(level => level.Optional("storeImage") == null))
                review.RequirePicture(level, $"upgrades/{upgrade["mainUpgradeID"].Text}/{level["upgradeLevel"].Integer}");
        }
        CheckRewards(review.Table("economy"), objects);
    }

    static void CheckLevels(ContentReview review, ContentNode levels)
    {
        levels.Require(levels.Items.Count > 0, "an object has at least one level");
        // Starting from 0 makes 1 the lowest player level for the first entry. The rise is strict:
        // 3, 5, 9 passes, while 3, 5, 5 fails at the third.
        int previous = 0;
        foreach (var (index, level) in levels.Items.Index())
        {
            level["upgradeLevel"].Require(level["upgradeLevel"].Integer == index + 1, $"the level at this place has the number {index + 1}");
            var atLevel = level["upgradeAtLevel"];
            atLevel.Require(
                atLevel.Integer > previous && atLevel.Integer <= HighestPlayerLevel, $"player levels rise, up to {HighestPlayerLevel}");
            // Set even when the requirement failed, so each level is compared with its direct
            // neighbour.
            previous = atLevel.Integer;
            review.RequireText(level.Optional("localeKey") ?? level["upgradeDescription"]);
        }
    }

    static void CheckRewards(ContentNode economy, IReadOnlyList<ContentNode> objects)
    {
        var collectables = economy["collectableRewards"].Items;
        ContentNode.RequireDistinct(collectables.Select(reward => reward["rewardId"]));
        foreach (var step in collectables.SelectMany(reward => new[] { reward["percentageStep"], reward["bgrSecPerStep"] }))
            step.Require(step.Number > 0, "a step is above 0");
        // The two bonus rewards name an upgradeable object just as the collectables do, so one
        // loop tests them together.
        ContentNode[] rewards = [.. collectables, economy["bonusesReward"], economy["giftBonusReward"]];
        foreach (var id in rewards.Select(reward => reward["mainUpgradeID"]))
            id.Require(objects.Any(upgrade => upgrade["mainUpgradeID"].Text == id.Text), "there is no such upgradeable object");
        var addLevel = economy["giftBonusReward"]["trainGiftAddLevel"];
        addLevel.Require(addLevel.Integer >= 1, "a gift train gains at least one level");
    }
}
