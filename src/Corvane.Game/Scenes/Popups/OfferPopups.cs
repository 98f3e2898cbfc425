/*
 * Builds four popups on paper cards: the offline reward, the better train, the Facebook login and
 * the removal of adverts. Each method opens a PopupView, fills its body, adds moves and cues to
 * its Entrance, and makes a controller that is handed the parts it works with. Clicks are then
 * wired to that controller, and Finish puts it on the popup's root with the entrance animator.
 * Finish fixes the entrance's length and cues, so additions to the entrance must come before it.
 */
using Corvane.Engine.Effects;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Buttons;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Scenes.Popups;

/// <summary>The popups that put a choice to the player, each on a sheet of paper.</summary>
static class OfferPopups
{
    const float CardWidth = 940;
    const float TextWidth = 780;

    public static RewardPopupController BuildOfflineReward(SceneObject canvas)
    {
        var view = PopupView.OnCard(canvas, "Offline", "offline_title", new Vector2(CardWidth, 1320), "ui/ribbon_gold");
        // Shared by the rays, the wagon, the coins and the stars, so that they keep one centre
        // when it is moved.
        var wagonAt = new Vector2(0, 315);
        view.Body.AddRays(wagonAt, 620, Colours.Gold);
        var wagon = view.Body.AddPicture("popups/gold_wagon", wagonAt).Object;
        AddText(view, "offline_text", y: 30, height: 70);
        var plate = view.Body.AddPicture("ui/well_dark", new Vector2(0, -100), new Vector2(700, 150)).Named("Amount").Object;
        var score = plate.AddLabel(Captions.Gold(0), LabelStyle.Number.Sized(88), default, new Vector2(640, 120));
        var collect = view.AddButton("Collect", Face.Green, -300, "offline_collect");
        var multiply = view.AddButton("Multiply", Face.Blue, -480, "");
        // The caption is written directly, because it holds a sprite tag. The same label goes to
        // the controller as its multiplier text.
        multiply.Caption!.Text = "<sprite=0> 2X";
        multiply.Caption!.Style = LabelStyle.Caption.Sized(72).Text;
        var coins = view.Body.AddChild("Coins", wagonAt).Add(new ParticleEffect { Settings = Sparkles.Coins });
        // A second animation, apart from the popup's entrance, with an animator on the plate and a
        // trigger of its own. The sine brings the scale from 1 up to 1.2 and back to 1, so the
        // plate ends as it began; with this ease the peak comes after about 0.18 seconds. The
        // later cue stretches the whole to 0.7 seconds.
        var collected = new Entrance().Move(0, 0.6f, Ease.OutQuad, t => plate.SetScale(1 + 0.2f * MathF.Sin(t * MathF.PI)))
            .Cue(0, coins.Play).Cue(0.7f, coins.Play);
        var popup = new RewardPopupController(view.Frame(wagonAt))
        {
            scoreText = score,
            multiplierText = multiply.Caption,
            moneyParticleSystem = coins,
            loadingCanvasGroup = AddLoadingSign(view.Body, multiply.Object.AnchoredPosition),
            adButton = AddAdvertLooks(multiply),
            rewardAnimator = plate.Add(collected.PlayedOn(RewardPopupController.RewardVideoCollected)),
        };
        // The cue calls the popup, so it can only be added once the popup exists, and it must
        // still come before Finish.
        view.Entrance.Pop(wagon, 0.1f).Cue(0.35f, popup.StartMoneyParticleSystem);
        collect.OnClick(popup.HidePopUp).AddCircleLooks();
        // No AddCircleLooks here, as AddAdvertLooks has already given this button its looks.
        multiply.OnClick(popup.ButtonClick);
        return view.Finish(popup, 0.3f);
    }

    public static TrainUpgradePopupController BuildBetterTrain(SceneObject canvas)
    {
        var view = PopupView.OnCard(canvas, "BetterTrain", "better_train_title", new Vector2(CardWidth, 1300), "ui/ribbon_blue");
        // Raised clear of the buy button, where a late second click on an answer would land.
        view.Body.Y = 70;
        var betterAt = new Vector2(110, 200);
        // The rays are added first, to lie behind the trains, though they open after the new train
        // has begun to grow.
        view.Entrance.Pop(view.Body.AddRays(betterAt, 640, Colours.Gold), 0.35f);
        var current = view.Body.AddFrame("Current", new Vector2(-265, 440), default);
        current.Object.SetScale(0.5f);
        var arrow = view.Body.AddIcon("arrow", new Vector2(-275, 255), 110).Tinted(Colours.Green).Object;
        arrow.Rotation = -35;
        // Holds both the better train and its glow, so that one Pop scales them together.
        var reveal = view.Body.AddChild("Reveal", betterAt);
        var better = reveal.AddFrame("Better", default, default);
        var glow = reveal.AddFrame("Glow", default, default);
        // The glow lies over the better train and hides it at first. It fades from 0.45 to 0.9
        // seconds, slowly to begin with: halfway through the time its alpha is still 0.75.
        view.Entrance.Pop(arrow, 0.15f).Pop(reveal, 0.25f).Move(0.45f, 0.9f, Ease.InQuad, t => glow.Alpha = 1 - t);
        AddText(view, "better_train_text", y: -120, height: 130);
        var accept = view.AddButton("Accept", Face.Blue, -310, "better_train_accept");
        var decline = view.Body.AddButton("Decline", Face.Brown, new(0, -490), new(420, 116), QBKLoc.LocString("popup_no_thanks"));
        var popup = new TrainUpgradePopupController(view.Frame(betterAt))
        {
            trainOneImage = current,
            trainTwoMergeImage = glow,
            trainTwoImage = better,
            adButton = AddAdvertLooks(accept),
        };
        accept.OnClick(popup.VideoButtonClick);
        decline.OnClick(popup.ClosePopUp).AddCircleLooks();
        return view.Finish(popup, 0.45f);
    }

    public static FacebookPopupController BuildFacebook(SceneObject canvas)
    {
        // Kept in a variable because the close button is placed from the card's corner and must
        // move with its size.
        var size = new Vector2(CardWidth, 1060);
        var view = PopupView.OnCard(canvas, "FacebookLogin", "fb_popup_title", size, "ui/ribbon_blue");
        var pictureAt = new Vector2(0, 200);
        view.Entrance.Pop(view.Body.AddPicture("popups/friends", pictureAt).Object, 0.1f);
        var message = AddText(view, "fb_popup_login", y: -150, height: 190);
        var login = view.AddButton("LogIn", Face.Blue, -370, "fb_popup_button");
        var close = AddClose(view, size);
        var popup = new FacebookPopupController(view.Frame(pictureAt)) { messageText = message, fbLoginButton = login.Button };
        login.OnClick(popup.FacebookLoginButtonClick).AddCircleLooks();
        close.OnClick(popup.ClosePopUp).AddCircleLooks();
        return view.Finish(popup, 0.3f);
    }

    public static InAppPopupController1 BuildRemoveAdverts(SceneObject canvas)
    {
        var size = new Vector2(CardWidth, 1240);
        var view = PopupView.OnCard(canvas, "NoAdverts", "inapp_title", size, "ui/ribbon");
        // Both pictures stand in the same place, and PopUpImageSwitcher is given the pair.
        var pictures = view.Body.AddChild("Pictures", new Vector2(0, 280));
        pictures.Add(new PopUpImageSwitcher
        {
            image1 = pictures.AddPicture("popups/with_adverts"),
            image2 = pictures.AddPicture("popups/without_adverts"),
        });
        AddText(view, "inapp_text", y: -95, height: 190);
        var noteAt = new Vector2(0, -280);
        var noteStyle = LabelStyle.Heading.Sized(38).Wrapped();
        var buy = view.AddButton("Buy", Face.Green, -450, "");
        // Its price comes with the product, as the button fades in.
        buy.Caption!.Text = "0.99";
        // Retry and the loading spinner stand where Buy stands, so they would cover one another if
        // shown together. The controller is given all three to switch between.
        var retry = view.AddButton("Retry", Face.Orange, -450, "inapp_retry");
        var close = AddClose(view, size);
        // With slidesTitle off, the frame gets null in place of the ribbon. The spinner starts
        // with an alpha of 0, so it is unseen until its colour is changed.
        var popup = new InAppPopupController1(view.Frame(pictures.AnchoredPosition, slidesTitle: false))
        {
            closeButton = close.Button,
            retryButton = retry.Object,
            errorText = view.Body.AddLabel(QBKLoc.LocString("inapp_purchases_failed"), noteStyle.In(Colours.Bad), noteAt, new Vector2(TextWidth, 130), rich: false),
            successText = view.Body.AddLabel(QBKLoc.LocString("inapp_purchases_success"), noteStyle.Sized(50).In(Colours.Good), new(0, -380), new Vector2(TextWidth, 200)),
            loadingSpinner = view.Body.AddSpinner(buy.Object.AnchoredPosition).loadingImage.Tinted(Colours.Text.WithAlpha(0)),
            buyButton = buy.AddCircleLooks(),
            priceText = buy.Caption!,
        };
        buy.OnClick(popup.BuyButtonClick);
        retry.OnClick(popup.RetryButtonClick).AddCircleLooks();
        close.OnClick(popup.CloseButtonClick).AddCircleLooks();
        // Nothing else was added to this entrance, so it is only the card's growth of 0.3 seconds,
        // with the stars at its very end.
        return view.Finish(popup, 0.3f);
    }

    static Label AddText(PopupView view, string key, float y, float height) =>
        view.Body.AddLabel(QBKLoc.LocString(key), LabelStyle.Body.Sized(44), new Vector2(0, y), new Vector2(TextWidth, height));

    /// <summary>
    /// Only the spinner is scaled down, not the disc beneath it. The caller passes the position of
    /// the button that the sign is to cover.
    /// </summary>
    static SceneObject AddLoadingSign(SceneObject body, Vector2 at)
    {
        var disc = body.AddPicture("ui/round_purple", at).Named("Loading").Object;
        disc.AddSpinner(ButtonView.Middle).Object.SetScale(0.8f);
        return disc;
    }

    /// <summary>
    /// Works from the card's top right corner: for a card of 940 by 1240 that is (470, 620), and
    /// the button lands at (444, 598).
    /// </summary>
    static ButtonView AddClose(PopupView view, Vector2 cardSize) => view.Body.AddCloseButton(cardSize / 2 - new Vector2(26, 22));

    /// <summary>Puts the sign of an advert, or of a free reward, before the caption.</summary>
    static CircleButtonController AddAdvertLooks(ButtonView button)
    {
        // Makes room on the left by moving the caption 50 to the right and narrowing it by 110.
        // Both the caption and this shift are assumed to be fresh: a second call on the same
        // button would narrow it again.
        var caption = button.Caption!.Object;
        (caption.X, caption.Size) = (50, caption.Size - new Vector2(110, 0));
        // The two signs share one spot, and the button's looks receive both.
        var signAt = new Vector2(-175, ButtonView.Middle.Y);
        return button.AddCircleLooks(button.Top.AddIcon("advert", signAt, 92), button.Top.AddIcon("free", signAt, 92));
    }
}
