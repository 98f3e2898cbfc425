using Corvane.Engine;
using Corvane.Game.Core;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Themes;
using Corvane.Game.Scenes;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.DevTools.Bench;

/// <summary>Level 60 with 16 trains, 10 cars, the golden train, 6X, the advert banner and snow.</summary>
static class BusiestScene
{
    public const int Level = 60;

    /// <summary>Makes it out of a staged game that has loaded. The two trains that it adds are a pair, in the last slots.</summary>
    public static void Arrange()
    {
        FillBoard();
        ChangeTheme();
    }

    /// <summary>
    /// All of it but the snow. The game shows the banner a few seconds after start-up to a player at this level; one who was brought
    /// here after start-up would see it only after the next popup.
    /// </summary>
    public static void FillBoard()
    {
        var assets = GameAssets.Current;
        while (assets.Storage.CanAddTrain())
            assets.Storage.GetFreeTrain(assets.TrainStats.AvailableTrains[20], isFree: false);
        BronzeTrainController.Instance.SpawnSpecialTrain();
        GCore.get().startEnabledMultiplierTimerForSecs(GCore.MULTIPLIER_BUTTON_TIME_SECONDS);
        GCore.get().showAds();
    }

    /// <summary>
    /// Whether the banners that announce the golden train's and then the multiplier's bonus have both come and gone, some eight seconds
    /// after the board was filled. Until then their drop, coins and sparkles are drawn in every frame.
    /// </summary>
    public static bool HasSettled() =>
        DoublePointsController.InstanceOrNull is { animationRunning: false, perSecState: DBPerSecState.DB_6X };

    /// <summary>Fades the map to the snowy theme, as a player's choice does.</summary>
    public static void ChangeTheme()
    {
        GameAssets.Current.TrainStats.Skins.SetCurrentSkinChoice("skin_winter");
        World.Current.Scenes.Find<SkinsController>()!.OnManualSkinChange();
    }
}
