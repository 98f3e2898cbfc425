using Corvane.Game.Meta.Promotion;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Promotion;

/// <summary>What the game asks for itself and its sister games: the promotion panel, the rate prompt and the video.</summary>
static class PromotionBuilder
{
    public static void Build(SceneObject scene)
    {
        BuildPanel(scene);
        BuildRatePrompt(scene.AddCanvas("Rating", Layers.Popups, 1));
    }

    static void BuildPanel(SceneObject scene)
    {
        var view = scene.AddSlidingPanel("Promotion", QBKLoc.LocString("promotion_title"), SlideTrack.Far, "ui/ribbon_blue");
        var content = view.Card.Content;
        var promotion = view.Canvas.Add(new RotundoPromoPanel { container = view.Panel, objectsToEnable = [] });
        content.AddLabel(QBKLoc.LocString("promotion_text"), LabelStyle.Body.Sized(44), new Vector2(0, -420), new Vector2(820, 190));
        content.AddButton("Get", Face.Green, new Vector2(0, -630), new Vector2(560, 150), QBKLoc.LocString("promotion_button"))
            .OnClick(promotion.OpenRotundoApp).AddCircleLooks();
        view.Panel.CloseRequested.AddListener(promotion.OnCloseButtonClick);
    }

    static void BuildRatePrompt(SceneObject canvas)
    {
        var panel = canvas.AddGroup("Panel").Hidden();
        var review = panel.Add(new ReviewManager());
        panel.AddDimmer();
        var card = panel.AddCard("Card", default, new Vector2(940, 780), QBKLoc.LocString("rate_title"), "ui/ribbon_gold");
        for (int place = -2; place <= 2; place++)
        {
            var star = card.Content.AddPicture("fx/star", new Vector2(150 * place, 190 - 12 * place * place), new Vector2(150 - 12 * Math.Abs(place)));
            star.Object.Rotation = -9 * place;
        }
        card.Content.AddLabel(QBKLoc.LocString("rate_text"), LabelStyle.Body.Sized(44), new Vector2(0, -10), new Vector2(780, 140));
        card.Content.AddButton("Rate", Face.Green, new Vector2(0, -205), new Vector2(520, 140), QBKLoc.LocString("rate_button"))
            .OnClick(review.OnRateButtonClick).AddCircleLooks();
        card.Close.OnClick(review.OnCloseButtonClick).AddCircleLooks();
        canvas.Add(new ReviewDisplayManager { reviewManager = review });
    }
}
