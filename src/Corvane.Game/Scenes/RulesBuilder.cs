/*
 * Adds the controllers without a view of their own to a "Rules" object, and a pointer-blocking
 * overlay on a separate canvas. The train spawner is passed in, so the railway has to be built
 * first. The game controller has its own method, which puts it on any given holder.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Railway.Trains;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes;

/// <summary>The main scene's controllers that have nothing to show.</summary>
static class RulesBuilder
{
    public static void Build(SceneObject scene, GameAssets assets, MoveObjSpawner trainSpawner)
    {
        // First in the tree, so that the game's state is restored before anything that shows it wakes or starts.
        var rules = scene.AddChild("Rules");
        // The spawner already exists by now, so Rules is created after other objects and would
        // otherwise come behind them. Moving it to index 0 is what puts it first.
        rules.SetSiblingIndex(0);
        rules.AddChild("Analytics").Add(new CVAnalytics());
        rules.Add(new UpgradesController { trainStats = assets.TrainStats, ScoreBooster = assets.ScoreBooster });
        rules.Add(new BronzeTrainController { trainStats = assets.TrainStats, SpecialTrain = assets.SpecialTrain, trainSpawner = trainSpawner });
        AddGameController(rules, assets);
        rules.Add(new TimeController { trainStats = assets.TrainStats });

        // The overlay is not under Rules: it has its own canvas in the loading layer, and its
        // controller sits on the blocker itself.
        scene.AddCanvas("Overlay", Layers.Loading, ahead: DrawnAhead.Not("it blocks the pointer and draws nothing")).AddBlocker().Add(new OverallCanvasController());
    }

    public static void AddGameController(SceneObject holder, GameAssets assets) => holder.Add(new GameController
    {
        storage = assets.Storage,
        trainStats = assets.TrainStats,
        mainUpgrades = assets.Upgrades,
        collectableBonusRewards = assets.CollectableRewards,
        bonusReward = assets.BonusesReward,
        scoreBooster = assets.ScoreBooster,
        specialTrain = assets.SpecialTrain,
    });
}
