using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Staging;

namespace Corvane.Game.Scenes.Staging;

/// <summary>What a staged game looks like: rich, fully upgraded for its level, with its train running and its lessons learnt.</summary>
static class StageBuilder
{
    /// <summary>The gold, in first prices of the level's own train: enough for the next few levels.</summary>
    const int TrainsWorthOfGold = 100;
    const int FreeSlots = 2;
    const int FirstLevelAfterTutorial = 3;

    /// <summary>When a stage was asked for, adds the generator as the first object of the scene, so call it last.</summary>
    public static void Build(SceneObject scene, GameAssets assets)
    {
        if (scene.World.Find<StageRequest>() is not { Level: var level })
            return;
        var kinds = assets.TrainStats.AvailableTrains;
        int parked = Math.Min(level + 1, assets.TrainStats.maxParkingSlots) - FreeSlots;
        var generator = scene.AddChild("Stage").Add(new ProgressGenerator
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            desiredLevel = level,
            initCurrency = kinds[level - 1].InitPrice * TrainsWorthOfGold,
            desiredTrains = [.. kinds.Take(level).Reverse().Take(parked)],
            upgradesLevel =
            [
                .. assets.Upgrades.Select(upgrade => new UpgradeToLevel(upgrade, upgrade.AllUpgrades.Count(step => step.UpgradeAtLevel <= level))),
            ],
        });
        generator.Object.SetSiblingIndex(0);
        if (level >= FirstLevelAfterTutorial)
            generator.Generated.AddListener(() => SkipAhead(assets, parked));
    }

    static void SkipAhead(GameAssets assets, int parked)
    {
        var storage = assets.Storage;
        GCore.get().setTutorialFinished();
        storage.TutorialTunnelFinished = storage.TutorialCollectedFinished = Has(MainUpgradeData.Tunnel, 1);
        storage.TutorialTrainFinished = Has(MainUpgradeData.GoldenTrain, 1);
        storage.TutorialBridgeFinished = Has(MainUpgradeData.Bridge, 1);
        storage.TutorialBuildingFinished = Has(MainUpgradeData.CoalingBuilding, 1);
        storage.TutorialGareFinished = Has(MainUpgradeData.Station, 2);
        for (int slot = 0; slot < Math.Min(parked, storage.GetTotalRailSlots()); slot++)
            storage.SetInventoryItemMoving(slot, true);

        bool Has(string id, int upgradeLevel) => assets.Upgrade(id).HasUpgradeLevelUnlocked(upgradeLevel);
    }
}
