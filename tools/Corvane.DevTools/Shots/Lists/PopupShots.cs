/*
 * Brings up popups, settings and promotions, mostly by raising the game's static events or calling
 * its controllers, and otherwise by answering popups as a player would. Many plays ignore the game
 * they are given because the events they raise are static. The Popup helper supplies the common
 * name prefix and settling time, and the entries that need another moment of an animation replace
 * that time.
 */
using Corvane.Game.Core;
using Corvane.Game.Core.Offers;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Promotion;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Shop;
using Corvane.Host;
using Corvane.Testing;

namespace Corvane.DevTools.Shots.Lists;

/// <summary>Every popup, the toast, the settings and the promotions.</summary>
sealed class PopupShots : IShotList
{
    /// <summary>
    /// Settling adds to any wait in the play: popups/offline is taken 1 + 2 = 3 seconds after
    /// loading, while popups/offline_loading has an empty play and is caught after 0.3.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Popup("offline", Away(2, hours: 0.1), game => game.Wait(1)),
        Popup("offline_tripled", Away(60, hours: 2.5), Multiply) with { SettleSeconds = 0.6 },
        Popup("unlock_merging", Save.AtLevel(2), Unlock) with { SettleSeconds = 0.2 },
        Popup("unlock_flash", Save.AtLevel(2), Unlock) with { SettleSeconds = 0.8 },
        Popup("unlock_level_2", Save.AtLevel(2), Unlock),
        Popup("unlock_level_8", Save.AtLevel(8), Unlock),
        Popup("unlock_level_60", Save.AtLevel(60), game => Unfold(game, Unlock)),
        Popup("better_train", Save.Staged(8), OfferBetterTrain),
        Popup("better_train_level_60", Save.Staged(60).WithoutAdverts(), OfferBetterTrain),
        Popup("train_card", Save.Staged(12), game => Unfold(game, ShowCard)),
        Popup("last_train", Save.Staged(60), _ => EventsController.TriggerOnTrainMaxEvent()),
        Popup("upgrade_station", Save.Staged(60), game => ShowUpgrade(game, MainUpgradeData.Station)),
        Popup("upgrade_part", Save.Staged(60), game => ShowUpgrade(game, MainUpgradeData.GoldenTrain)),
        Popup("facebook", Save.Staged(12), _ => ModalsController.OnShowFacebookModal.Invoke(QBKLoc.LocString("fb_login_request"), null)),
        Popup("no_adverts", Save.Staged(8), game => game.Modals.ShowInAppController(null)) with { SettleSeconds = 0.9 },
        Popup("no_adverts_refused", Save.Staged(8), game => Buy(game, game.RefusePurchase)) with { SettleSeconds = 1 },
        Popup("no_adverts_bought", Save.Staged(8), game => Buy(game, game.ConfirmPurchase)) with { SettleSeconds = 1.4 },
        new("popups/toast", Save.Staged(8), _ => EventsController.TriggerOnErrorMessageDisplay(QBKLoc.LocString("no_more_parking_slots"))),
        Popup("offline_loading", Away(2, hours: 0.1), _ => { }) with { SettleSeconds = 0.3 },
        new("settings/level_5", Save.AtLevel(5), game => game.OpenSettings()),
        new("settings/android", Save.AtLevel(60).With(GCore.PREF_SCORE, "9000000000000000000000"), game => game.OpenSettings())
        {
            Platform = HostPlatform.Android,
        },
        new("settings/muted_level_60", Save.Staged(60), Mute),
        new("promotion/rate", Save.Staged(8), _ => EventsController.OnStartReview.Invoke(new Rater(() => { }, () => { }))),
        new("promotion/video", Save.Staged(8), PlayVideo) { SettleSeconds = 2.5 },
        new("promotion/video_ended", Save.Staged(8), PlayVideo) { SettleSeconds = 8 },
        .. Enumerable.Range(1, 3).Select(times => new Shot($"promotion/panel_{times}", Save.Staged(8), _ => OpenPromotion(times))),
    ];

    /// <summary>
    /// Two seconds replace the record's default of one. Since this returns a finished Shot, an
    /// entry changes the time through a with expression, not an initialiser.
    /// </summary>
    static Shot Popup(string name, Save save, Action<TestGame> play) => new($"popups/{name}", save, play) { SettleSeconds = 2 };

    /// <summary>
    /// Leaves one train on the track and sets the time of leaving back by the given hours, so 0.1
    /// means six minutes away.
    /// </summary>
    static Save Away(int level, double hours) =>
        Save.AtLevel(level).WithSlots(Save.TrainAt(level)).OnTrack(0).LeftAgo(TimeSpan.FromHours(hours), 1);

    /// <summary>
    /// The advert can only be finished once the Multiply answer has started it.
    /// </summary>
    static void Multiply(TestGame game)
    {
        game.AnswerPopup("Multiply");
        game.FinishAdvert();
    }

    /// <summary>
    /// The train is looked up from the loaded game's level, so one play serves the saves of levels
    /// 2, 8 and 60.
    /// </summary>
    static void Unlock(TestGame game) => EventsController.TriggerOnTrainUnlockedEvent(game.Train(Save.TrainAt(game.Level)));

    static void ShowCard(TestGame game)
    {
        game.OpenShop();
        StoreTrainRowController.OnTrainBig.Invoke(game.Train(Save.TrainAt(1)));
    }

    /// <summary>
    /// Opens a popup with the given play and gives it 1.5 seconds to appear before pressing More,
    /// which has to be there to be answered.
    /// </summary>
    static void Unfold(TestGame game, Action<TestGame> open)
    {
        open(game);
        game.Wait(1.5);
        game.AnswerPopup("More");
    }

    /// <summary>
    /// The offered train is four levels behind: at level 8 it is the one for level 4, at level 60
    /// the one for 56. This distance also keeps it away from the last train, whose missing
    /// successor the null-forgiving operator would let through.
    /// </summary>
    static void OfferBetterTrain(TestGame game)
    {
        var train = game.Train(Save.TrainAt(game.Level - 4));
        game.Wait(2);
        EventsController.TriggerOnShowUpgradeOption(train, train.NextTrain!);
    }

    /// <summary>
    /// Shows the last entry of the upgrade's list; an empty list would throw here.
    /// </summary>
    static void ShowUpgrade(TestGame game, string id) => EventsController.TriggerOnUpgradeBigEvent(game.Assets.Upgrade(id).AllUpgrades[^1]);

    /// <summary>
    /// The answer is passed as a delegate so that it runs only after Buy has been pressed and a
    /// purchase is there to refuse or confirm.
    /// </summary>
    static void Buy(TestGame game, Action answer)
    {
        game.Modals.ShowInAppController(null);
        game.Wait(1);
        game.AnswerPopup("Buy");
        answer();
    }

    static void Mute(TestGame game)
    {
        game.OpenSettings();
        game.ClickSetting("Sound");
    }

    /// <summary>
    /// The video and video_ended shots share this play and differ only in settling, 2.5 seconds
    /// against 8. The watcher's two callbacks do nothing.
    /// </summary>
    static void PlayVideo(TestGame game) => EventsController.OnStartVideo.Invoke(new VideoWatcher(() => { }, () => { }));

    /// <summary>
    /// Presses the same button again without closing anything, so panel_3 shows the panel after
    /// three presses.
    /// </summary>
    static void OpenPromotion(int times)
    {
        for (int i = 0; i < times; i++)
            RotundoPromoPanel.Instance.OnOpenClick();
    }
}
