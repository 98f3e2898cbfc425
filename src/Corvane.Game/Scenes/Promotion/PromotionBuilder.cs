/*
 * Builds three promotional views: a sliding panel with a bouncing character, a rate prompt and a
 * video player. In each, the view's objects are made first, a controller is added that refers to
 * them, and the buttons are then bound to that controller's methods. The prompt and the video
 * start hidden, and a display manager on their canvas holds the controller. The panel is instead
 * closed through its CloseRequested event.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Video;
using Corvane.Game.Meta.Promotion;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Scenes.Promotion;

/// <summary>What the game asks for itself and its sister games: the promotion panel, the rate prompt and the video.</summary>
static class PromotionBuilder
{
    static readonly string[] Characters = ["fox", "frog", "pig"];

    public static void Build(SceneObject scene)
    {
        BuildPanel(scene);
        BuildRatePrompt(scene.AddCanvas("Rating", Layers.Popups, 1, DrawnAhead.Growing()));
        BuildVideo(scene.AddCanvas("Video", Layers.Popups, 2, DrawnAhead.Growing()));
    }

    static void BuildPanel(SceneObject scene)
    {
        var view = scene.AddSlidingPanel("Promotion", QBKLoc.LocString("promotion_title"), SlideTrack.Far, "ui/ribbon_blue");
        var content = view.Card.Content;
        var poster = content.AddPicture("promotion/poster", new Vector2(0, 225)).Object;
        // The characters hang from this one object, so a single animator moves whichever of them
        // is enabled. They share one spot and would overlap if shown together.
        var bouncer = poster.AddChild("Bouncer");
        bouncer.Add(new Animator { States = [new("Bounce") { Duration = 0.9f, Pose = t => Bounce(bouncer, t), Next = "Bounce" }] });
        // Added after the bouncer because the list creates the character pictures as its children.
        // The panel keeps them in the order of Characters.
        var promotion = view.Canvas.Add(new RotundoPromoPanel
        {
            container = view.Panel,
            objectsToEnable = [.. Characters.Select(name => bouncer.AddPicture($"promotion/{name}", new Vector2(0, 224)).Object)],
        });
        content.AddLabel(QBKLoc.LocString("promotion_text"), LabelStyle.Body.Sized(44), new Vector2(0, -420), new Vector2(820, 190));
        content.AddButton("Get", Face.Green, new Vector2(0, -630), new Vector2(560, 150), QBKLoc.LocString("promotion_button"))
            .OnClick(promotion.OpenRotundoApp).AddCircleLooks();
        view.Panel.CloseRequested.AddListener(promotion.OnCloseButtonClick);
    }

    /// <summary>One hop, squashed at either end. The origin is between the character's feet.</summary>
    static void Bounce(SceneObject character, float progress)
    {
        // A parabola that is 0 at progress 0 and 1 and reaches 1 at 0.5, so Y runs from -384 up to
        // -294 and back. Equal ends let the state repeat without a jump.
        float height = 4 * progress * (1 - progress);
        // Squash acts only while height is below 1/3. On the ground it is 0.1, giving a scale of
        // (1.1, 0.9); at height 0.2 it is 0.04; from 1/3 upwards the scale is exactly 1.
        float squash = 0.1f * Math.Max(0, 1 - 3 * height);
        (character.Y, character.Scale) = (-384 + 90 * height, new Vector2(1 + squash, 1 - squash));
    }

    static void BuildVideo(SceneObject canvas)
    {
        var holder = canvas.AddGroup("Player").Hidden();
        var group = holder.AddGroup("Panel");
        var dimmer = group.AddDimmer();
        var screenSize = new Vector2(880, 660);
        // The frame is 96 larger than the screen both ways, which leaves a border of 48 on each
        // side.
        var frame = group.AddSolidPanel("Frame", new Vector2(0, 80), screenSize + new Vector2(96)).Object;
        var player = frame.AddChild("Screen", default, screenSize).Add(new VideoPlayer());
        // Added after the player and equal to it in size, so it can cover the picture alone, while
        // the dimmer lies behind the whole frame.
        var curtain = frame.AddFill("Curtain", Colours.Dusk, default, screenSize);
        var play = group.AddButton("Play", Face.Green, new Vector2(0, -410), new Vector2(600, 150), QBKLoc.LocString("video_button"));
        var video = holder.Add(new VideoManager
        {
            videoPlayer = player,
            blackOverlay = dimmer,
            videoBlackOverlay = curtain,
            playButtonCanvasGroup = play.Object,
            videoCanvasGroup = group,
        });
        // Bound only now, because the manager needs the play button's object and the button needs
        // the manager's method.
        play.OnClick(video.OnPlayButtonClick).AddCircleLooks();
        frame.AddCloseButton(frame.Size / 2 - new Vector2(20)).OnClick(video.OnCloseButtonClick).AddCircleLooks();
        // Sits on the canvas and not in the hidden holder, so hiding the player does not hide this
        // component with it.
        canvas.Add(new VideoDisplayManager { videoManager = video });
    }

    static void BuildRatePrompt(SceneObject canvas)
    {
        var panel = canvas.AddGroup("Panel").Hidden();
        var review = panel.Add(new ReviewManager());
        panel.AddDimmer();
        var card = panel.AddCard("Card", default, new Vector2(940, 780), QBKLoc.LocString("rate_title"), "ui/ribbon_gold");
        for (int place = -2; place <= 2; place++)
        {
            // Five stars in an arch. The middle one is at (0, 190) with size 150; the outer ones
            // are at x = ±300, y = 190 - 48 = 142, with size 126 and a tilt of 18 degrees,
            // opposite on the two sides.
            var at = new Vector2(150 * place, 190 - 12 * place * place);
            card.Content.AddPicture("fx/star", at, new Vector2(150 - 12 * Math.Abs(place))).Object.Rotation = -9 * place;
        }
        card.Content.AddLabel(QBKLoc.LocString("rate_text"), LabelStyle.Body.Sized(44), new Vector2(0, -10), new Vector2(780, 140));
        card.Content.AddButton("Rate", Face.Green, new Vector2(0, -205), new Vector2(520, 140), QBKLoc.LocString("rate_button"))
            .OnClick(review.OnRateButtonClick).AddCircleLooks();
        card.Close.OnClick(review.OnCloseButtonClick).AddCircleLooks();
        canvas.Add(new ReviewDisplayManager { reviewManager = review });
    }
}
