/*
 * Builds one scene that exercises text, images, masks, scrolling, tweens, particles, dragging and
 * triggers side by side. Build lays everything on one canvas, except the locomotive, which hangs
 * from the root. Continuous motion goes through Loop, which calls a pose function with the
 * progress of a repeating animation, while the rest moves on clicks, drags and touches. Nothing is
 * kept between builds: the closures and components hold the objects they move.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Content;
using Corvane.Game.Scenes.Kit;

namespace Corvane.DevTools.Showcase;

/// <summary>The engine's visible facilities on one screen, for checking a change to the engine by eye.</summary>
static class ShowcaseScene
{
    public static void Build(SceneObject root)
    {
        root.World.Stage.Background = Colour.Rgb(0x8FCB62);
        var canvas = root.AddCanvas("Showcase", Layers.Hud);
        AddTexts(canvas);
        AddImages(canvas);
        AddList(canvas);
        AddMotion(canvas);
        AddTrack(root, canvas);
        canvas.AddRig("guide", new Vector2(-300, -900)).Loop("idle");
    }

    static void AddTexts(SceneObject canvas)
    {
        canvas.AddLabel("<sprite=0> 1.25 K <color=#ff8080>rich</color> <size=60%>small</size>", LabelStyle.Title, new(0, 880), new(1000, 90));
        canvas.AddLabel("<sprite=0> plain", LabelStyle.Heading, new(-290, 790), new(460, 60), rich: false);
        canvas.AddLabel("A caption that shrinks until it fits", LabelStyle.Caption, new(250, 790), new(500, 60));
        var typed = canvas.AddPanel("Bubble", new(0, 650), new(900, 190), "ui/bubble").Object
            .AddLabel("This sentence wraps over more than one line, and types itself out.", LabelStyle.Body, default, new(820, 150));
        // Progress runs twice as fast as the loop, so the text is complete at t = 0.5, after two
        // seconds, and stays readable for the other two. From there on the value exceeds the
        // character count: at t = 0.75 it is one and a half times as large.
        Loop(typed.Object, 4, t => typed.VisibleCharacters = (int)(2 * t * typed.CharacterCount));
    }

    static void AddImages(SceneObject canvas)
    {
        var bar = canvas.AddProgressBar("Bar", new(-270, 470), new(420, 50));
        var dial = canvas.AddIcon("clock", new(40, 470), 120);
        (dial.Type, dial.FillDirection) = (ImageType.Filled, FillDirection.Clockwise);
        var flap = canvas.AddPicture("flaps/7_upper", new(170, 470)).Object;
        // Puts the pivot on the lower edge, so the tilt swings the flap about its hinge rather
        // than its middle.
        flap.Pivot = new Vector2(0.5f, 0);
        canvas.AddPicture("flaps/7_lower", new(170, 451));
        // One loop on the bar drives all three: at t = 0.5 the bar and the dial are half full and
        // the flap is tilted by -45 degrees, and at the end it stands edge-on.
        Loop(bar.Object, 3, t => (bar.FillAmount, dial.FillAmount, flap.Tilt) = (t, t, -90 * t));

        var window = canvas.AddChild("Window", new(380, 450), new(240, 160));
        // The mask clips what is added under the window, so the picture and the shade both end at
        // its rounded corners.
        window.Add(new Mask { CornerRadius = 40 });
        window.AddPicture("trains/default24/big");
        // The hole is an object of its own, 130 on a side, that the overlay refers to; moving or
        // resizing that object would move the gap in the shade.
        window.AddGroup("Shade").Add(new CutOutOverlay { Hole = window.AddChild("Hole", default, new(130)), Colour = Colour.Black.WithAlpha(0.6f) });
    }

    static void AddList(SceneObject canvas)
    {
        // Levels 22 to 40 make 19 rows of 150, or 2850 in height against a view of 660, so the
        // list has to scroll.
        var list = canvas.AddPanel("List", new(270, -560), new(480, 720)).Object.AddScrollList("Rows", default, new(430, 660));
        for (int level = 22; level <= 40; level++)
        {
            var row = list.Content.AddRow("Row", new(390, 150)).Object;
            var train = row.AddPicture($"trains/default{level}/slot", new(-80, 0)).Object;
            // Each pass declares its own train, so a button turns only the picture in its row. The
            // target is the present angle plus 360, so a press in mid-turn aims a full turn on
            // from where the picture is then.
            row.AddRoundButton("Spin", Face.Blue, new(120, 0), "restore")
                .OnClick(() => train.TweenRotation(train.Rotation + 360, 0.8f).SetEase(Ease.OutBack));
        }
    }

    static void AddMotion(SceneObject canvas)
    {
        // The burst's two equal bounds fix it at 20 coins, thrown from the middle of the button
        // that sets it off.
        var coins = canvas.AddChild("Coins", new(-300, 200)).Add(new ParticleEffect
        {
            Settings = new() { Sprites = [GameContent.Sprite("fx/coin")], Burst = (20, 20), Speed = (400, 800), Arc = 90, Gravity = new(0, -1400), Size = 50 },
        });
        canvas.AddButton("Burst", Face.Green, new(-300, 200), new(300, 130), "BURST").OnClick(coins.Play);
        var piece = canvas.AddPicture("trains/zelen/slot", new(300, 200)).Object;
        // The bolt belongs to the canvas and not to the piece, so its start stays put while the
        // piece drags its end about.
        piece.Add(new Draggable { Bolt = canvas.Add(new LightningLine { StartPosition = new(0, 1.5f) }) });
    }

    /// <summary>A locomotive in world units, which makes a gift jump whenever it touches it.</summary>
    static void AddTrack(SceneObject root, SceneObject canvas)
    {
        // Added to the root rather than the canvas, so its size and the -4 to 4 of its run are not
        // in the canvas's units.
        var engine = root.AddChild("Locomotive", default, new(0.9f, 0.4f));
        engine.Add(new WorldSprite { Sprite = GameContent.Sprite("trains/zelen/locomotive") });
        engine.Add(new TriggerBody());
        engine.Add(new ParticleEffect
        {
            PlaysWhenEnabled = true,
            Settings = new() { Sprites = [GameContent.Sprite("fx/smoke")], Rate = 8, Size = 0.4f, Drift = new(0, 0.5f), LeftBehind = true },
        });
        // Runs from -4 to 4 in three seconds and then jumps back to the left to start again.
        Loop(engine, 3, t => engine.X = float.Lerp(-4, 4, t));
        var gift = canvas.AddPicture("gifts/coins").Object;
        // The heights are absolute, 120 and then 0, where the gift was placed, so it comes back to
        // the same spot however often it jumps. A jump takes 0.8 seconds, well within the
        // three-second lap.
        gift.Add(new TriggerArea()).Entered.AddListener(_ =>
            Tween.Sequence(gift).Append(gift.TweenY(120, 0.2f)).Append(gift.TweenY(0, 0.6f).SetEase(Ease.OutBounce)));
    }

    /// <summary>
    /// The single state names itself as the next, which is what repeats it. The pose is given
    /// progress from 0 to 1, not seconds.
    /// </summary>
    static void Loop(SceneObject target, float seconds, Action<float> pose) =>
        target.Add(new Animator { States = [new AnimatorState("Loop") { Duration = seconds, Pose = pose, Next = "Loop" }] });

    /// <summary>Follows the pointer on the end of a bolt, and goes home a moment after it is dropped.</summary>
    sealed class Draggable : Behaviour, IPointerHandler
    {
        /// <summary>
        /// Taken once at the start, before any drag can move the object, so each return leads to
        /// the place where it was laid out.
        /// </summary>
        Vector2 home;

        public required LightningLine Bolt { get; init; }

        public void OnPointerDrag(PointerEvent pointer) => Object.WorldPosition = pointer.WorldPosition;

        /// <summary>
        /// The pause of 0.3 seconds leaves the piece visibly where it was dropped before it springs
        /// home.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) => After(Wait.Seconds(0.3), () => Object.TweenPosition(home, 0.6f).SetEase(Ease.OutElastic));

        protected override void OnStart() => home = Object.AnchoredPosition;

        /// <summary>
        /// Read at the end of the frame, after drags and tweens have moved the object, so the bolt
        /// does not trail a frame behind it.
        /// </summary>
        protected override void OnEndOfFrame() => Bolt.EndPosition = Object.WorldPosition;
    }
}
