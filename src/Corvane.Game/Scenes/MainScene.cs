using Corvane.Game.Content;
using Corvane.Game.Scenes.Board;
using Corvane.Game.Scenes.Dashboard;
using Corvane.Game.Scenes.Friends;
using Corvane.Game.Scenes.Hud;
using Corvane.Game.Scenes.Landmarks;
using Corvane.Game.Scenes.Map;
using Corvane.Game.Scenes.Popups;
using Corvane.Game.Scenes.Promotion;
using Corvane.Game.Scenes.Railway;
using Corvane.Game.Scenes.Staging;
using Corvane.Game.Scenes.StationView;
using Corvane.Game.Scenes.Statistics;
using Corvane.Game.Scenes.Tutorial;
using Corvane.Game.Scenes.Upgrades;

namespace Corvane.Game.Scenes;

/// <summary>Puts the main scene together, feature by feature. Behaviours wake and start in this order; sorting layers decide what is in front.</summary>
static class MainScene
{
    /// <summary>
    /// Reads the tables, has a worker read the guide's figure, and draws the pictures of a merge ahead, none of which needs a saved
    /// game, before the scene is built.
    /// </summary>
    public static void Prepare()
    {
        GameContent.ReadRigAhead(TutorialBuilder.GuideRig);
        WarmUpBuilder.RehearsePictures(World.Current.Stage, GameAssets.Current);
    }

    public static void Build(SceneObject scene)
    {
        if (!GameContent.IsLoaded)
            GameContent.LoadDirectly();
        var assets = GameAssets.Current;

        // Opened directly, with no saved game to show: the controller alone, which goes back to the loader.
        if (!GCore.get().isCoreInitialized())
        {
            RulesBuilder.AddGameController(scene, assets);
            return;
        }

        SoundBuilder.Build(scene, assets);

        // Map and themes
        MapBuilder.Build(scene, assets);

        // Railway
        var trainSpawner = RailwayBuilder.Build(scene, assets);

        // Buildings
        var goldenTrain = LandmarksBuilder.Build(scene, assets);
        StationViewBuilder.Build(scene, assets);

        // Board
        var board = BoardBuilder.Build(scene, assets);

        // Dashboard and statistics
        DashboardBuilder.Build(scene, assets);
        StatisticsBuilder.Build(scene, assets);

        // Buttons and shop
        HudBuilder.Build(scene, assets, goldenTrain);

        // Upgrade screens
        UpgradeListBuilder.Build(scene, assets);
        PartsScreenBuilder.Build(scene, assets);
        SimpleListBuilder.Build(scene, assets);

        // Friends leaderboard
        FriendsBuilder.Build(scene, assets);

        // Popups and settings
        PopupsBuilder.Build(scene, assets);
        PromotionBuilder.Build(scene);

        // Tutorial
        TutorialBuilder.Build(scene, assets);
        IdleViewBuilder.Build(scene, assets, board);

        // Rules
        RulesBuilder.Build(scene, assets, trainSpawner);
        StageBuilder.Build(scene, assets);
        WarmUpBuilder.Build(scene, assets);
    }
}
