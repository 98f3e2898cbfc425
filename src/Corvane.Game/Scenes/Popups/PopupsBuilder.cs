using Corvane.Engine.Graphics;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Popups;

/// <summary>The modal popups with their controller, the toast, and the banner's pacing.</summary>
static class PopupsBuilder
{
    public static void Build(SceneObject scene, GameAssets assets)
    {
        scene.AddChild("BannerPacing").Add(new AdsManager { storage = assets.Storage });
        var canvas = scene.AddCanvas("Popups", Layers.Popups, ahead: DrawnAhead.Growing());
        canvas.Add(new ModalsController
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            rewardPopupController = OfferPopups.BuildOfflineReward(canvas),
            trainUnlockPopupController = ShowcasePopups.BuildUnlock(canvas),
            trainUpgradePopupController = OfferPopups.BuildBetterTrain(canvas),
            trainBigPopupController = ShowcasePopups.BuildTrainCard(canvas),
            trainMaxPopupController = ShowcasePopups.BuildLastTrain(canvas, assets),
            upgradeBigPopupController = ShowcasePopups.BuildUpgradePicture(canvas, assets.Upgrades[0].AllUpgrades[0]),
            facebookPopupController = OfferPopups.BuildFacebook(canvas),
            inAppPopupController = OfferPopups.BuildRemoveAdverts(canvas),
        });
        var toastCanvas = scene.AddCanvas("Toast", Layers.Toast, ahead: DrawnAhead.Growing());
        BuildToast(toastCanvas);
        BuildSavingNotice(toastCanvas);
    }

    /// <summary>It lies on the middle track, between the two groups of slots, and lets clicks through.</summary>
    static void BuildToast(SceneObject canvas)
    {
        var toast = canvas.AddPicture("ui/toast", new Vector2(0, 100), new Vector2(900, 150)).Object;
        // With the words of the commonest, so that it is drawn ahead as it will show.
        var text = toast.AddLabel(QBKLoc.LocString("max_capacity_reached", ""), LabelStyle.Caption.Wrapped(), default, new Vector2(830, 116), rich: false);
        canvas.Add(new ErrorMessagePopUp { errorMessagePopUp = toast, messageText = text });
    }

    /// <summary>It lies on the top track just under the dashboard, or over the dashboard while a popup dims it, and lets clicks through.</summary>
    static void BuildSavingNotice(SceneObject canvas)
    {
        var notice = canvas.AddPicture("ui/toast", default, new Vector2(880, 112)).Named("SavingNotice").Object;
        var text = notice.AddLabel("", LabelStyle.Caption.Sized(30).Wrapped(), default, new Vector2(820, 84), rich: false);
        canvas.Add(new SavingNotice { notice = notice, noticeText = text, usualPlace = new(0, 728), placeDuringModal = new(0, 866) });
    }
}
