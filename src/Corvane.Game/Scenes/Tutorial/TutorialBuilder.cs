/*
 * Builds the tutorial's overlay and hands its pieces to the TutorialController. The order of the
 * calls in Build is the drawing order, and the controller is added last because it takes the
 * masks, bubble and pointers made before it. The guide and the speech bubble have components of
 * their own, and PlaceFor tells the bubble where to stand in each phase.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Tutorial.Guide;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Tutorial;

/// <summary>The tutorial's canvas, back to front: focus mask, guide, bubble, pointers. None of it catches the pointer.</summary>
static class TutorialBuilder
{
    public const string GuideRig = "guide";

    const float GuideScale = 0.92f;

    /// <summary>How far to the right he stands for the 2x button.</summary>
    const float GuideShift = 453;

    static readonly Vector2 GuideFeet = new(-328, -925);

    // The lower board is empty or idle in every step, so the bubble covers nothing that it talks about.
    static readonly BubblePlace AboveGuide = new(new(-30, -265), new(900, 200), Tail: new(-250, -114));
    /// <summary>
    /// Keeps the bubble where it is and moves the tail alone, from -250 to 170, towards the guide's
    /// shifted place.
    /// </summary>
    static readonly BubblePlace AboveMirroredGuide = AboveGuide with { Tail = new(170, -114) };
    /// <summary>
    /// The tail points sideways here: half the width is 310, so -324 puts it 14 units outside the
    /// left edge, just as -114 lies 14 below a bubble 200 high.
    /// </summary>
    static readonly BubblePlace BesideGuide = new(new(190, -800), new(620, 190), Tail: new(-324, 30), TailAngle: -90);

    public static void Build(SceneObject scene, GameAssets assets)
    {
        var canvas = scene.AddCanvas("Tutorial", Layers.Tutorial, ahead: DrawnAhead.AtRest());
        canvas.IgnoresPointer = true;
        canvas.Add(new TutorialCurtain { storage = assets.Storage });

        // Two masks with a hole each, so that the controller can handle them separately: it gets
        // the first as an overlay and the second as an object.
        var focus = AddFocusMask(canvas, "Focus");
        var spriteFocus = AddFocusMask(canvas, "Sprite Focus");
        AddGuide(canvas);
        var (bubble, typewriter) = AddBubble(canvas);
        var circle = canvas.AddPicture("ui/pulse_circle").Named("Circle").InFrontOfTutorial(1).Hidden();
        var hand = canvas.AddPicture("ui/hand").Named("Hand").InFrontOfTutorial(3).Hidden();
        // A child of the hand, so it moves with it, but its order of 2 draws it behind the hand
        // (3) and in front of the circle (1).
        var shadow = hand.Object.AddPicture("ui/hand", new(7, -12)).Named("Shadow").InFrontOfTutorial(2).Tinted(Colours.Dusk.WithAlpha(0.3f));

        // The circle's present sprite is passed along with the hold sprite, so the controller can
        // return to it after a change.
        canvas.Add(new TutorialController
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            scoreBooster = assets.ScoreBooster,
            upgrades = assets.Upgrades,
            handImage = hand,
            handImageInner = shadow,
            circleImage = circle,
            circleSprite = circle.Sprite!,
            circleHoldSprite = GameContent.Sprite("ui/hold_circle"),
            textBubbleImage = bubble,
            tutorialTeleText = typewriter,
            darkOverlayImage = focus,
            circleCutoffMaskImage = focus.Hole,
            darkOverlaySprite = spriteFocus.Object,
            circleCutoffMaskSprite = spriteFocus.Hole,
        });
    }

    static Image InFrontOfTutorial(this Image image, int order)
    {
        image.Object.InLayer(Layers.Tutorial, order);
        return image;
    }

    static CutOutOverlay AddFocusMask(SceneObject canvas, string name)
    {
        // Hidden until it is needed. The hole starts at SpriteCutOutSize in both masks.
        var overlay = canvas.AddGroup(name).Hidden();
        var hole = overlay.AddChild("Cut-out", size: new Vector2(TutorialController.SpriteCutOutSize));
        return overlay.Add(new CutOutOverlay { Hole = hole, Colour = Colours.Dusk.WithAlpha(0.55f) });
    }

    static void AddGuide(SceneObject canvas)
    {
        // Scales the stand so that MirroredX units inside it measure GuideShift on the canvas. The
        // figure is scaled by the inverse, so its final size is unit * (0.92 / unit) = 0.92,
        // whatever the shift. Change the shift or the size through the constants, not here.
        const float unit = GuideShift / TutorialCharacterController.MirroredX;
        var stand = canvas.AddChild("Guide", GuideFeet);
        stand.SetScale(unit);
        var rig = stand.AddRig(GuideRig, default);
        rig.Figure.SetScale(GuideScale / unit);
        // Takes the figure's first child as the root bone, so the rig must have been added before
        // and must have at least one child.
        stand.Add(new GuideWings { RootBone = rig.Figure.Children[0] });
        stand.Add(new TutorialCharacterController { skeletonAnimation = rig });
    }

    static (Image Bubble, TeleTypeTest Typewriter) AddBubble(SceneObject canvas)
    {
        // At the size of its commonest place, and with the first words, so that it is drawn ahead as it will show: each text sets its own.
        var holder = canvas.AddChild("Speech", AboveGuide.Centre, AboveGuide.Size).Hidden();
        // The picture and the text both stretch with the holder, so a new place needs to set only
        // the holder's size.
        var bubble = holder.AddPicture("ui/bubble");
        bubble.Object.Stretch();
        var tail = holder.AddPicture("ui/bubble_tail");
        var text = holder.AddLabel(QBKLoc.LocString("tutorial_hello"), LabelStyle.Body.Sized(46), default, default);
        text.Object.Stretch(new(40, 24));
        var typewriter = text.Object.Add(new TeleTypeTest { label = text, textColor = Colours.Text, errorTextColor = Colours.Bad });
        // On the canvas, because the holder it controls starts hidden.
        canvas.Add(new SpeechBubble { Holder = holder, Tail = tail.Object, Typewriter = typewriter, PlaceFor = PlaceFor });
        return (bubble, typewriter);
    }

    /// <summary>
    /// A phase without an arm of its own gets the place above the guide, so a new phase needs an
    /// entry only when that place does not suit it.
    /// </summary>
    static BubblePlace PlaceFor(TutorialPhase phase) => phase switch
    {
        TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_FREE_UPGRADE => BesideGuide,
        TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_SPEED_6X => AboveMirroredGuide,
        _ => AboveGuide,
    };
}
