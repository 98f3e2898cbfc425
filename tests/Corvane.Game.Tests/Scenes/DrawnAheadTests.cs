using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Tests.Scenes;

public sealed class DrawnAheadTests : IDisposable
{
    const string WhatToDeclare =
        "declare where it is built DrawnAhead.AtRest(), .Growing() or .WhereItWillStand() on it or on something above it, or DrawnAhead.Not(reason) on it";

    readonly TestGame game = TestGame.Launch(Save.AtLevel(12));

    public void Dispose() => game.Dispose();

    /// <summary>
    /// What the first frames do not show (hidden, faded out, out of sight or outside its mask) is drawn ahead with something above it,
    /// or says itself why not; a canvas's "not" speaks only for what it shows. Every canvas says how it is drawn ahead or why not, and a
    /// sliding panel's card is drawn where it will stand. So for those that outlive scenes, such as the host's.
    /// </summary>
    [Fact]
    public void EveryPartThatTheFirstFramesDoNotShowIsDrawnAheadOrSaysWhyNot()
    {
        string[] faults = [.. Faults(game.Scene), .. Faults(game.World.Scenes.Persistent)];
        Assert.True(faults.Length == 0, string.Join("\n", faults));
        Assert.Contains(game.World.Scenes.Persistent.Children, child => child.Get<CanvasScaler>() != null);
    }

    /// <summary>The check itself, on a few parts added to the scene: each fault is named where it is, with what to declare.</summary>
    [Fact]
    public void TheCheckNamesEachPartThatIsNotMetAheadAndWhatToDeclare()
    {
        game.MakeCurrent();
        string[] before = Faults(game.Scene);
        var board = game.Scene.Children.Single(child => child.Name == "Board");
        board.AddPicture("ui/toast").Named("Notice").Object.Hidden();
        board.AddPicture("ui/toast").Named("Excused").Object.Hidden().Add(DrawnAhead.Not("it never shows"));
        var nested = board.AddChild("Nested").Add(new CanvasScaler()).Object;
        nested.AddPicture("ui/toast").Named("Beyond").Object.WorldPosition = new Vector2(100, 0);
        var drawn = game.Scene.AddCanvas("Drawn", Layers.Popups, ahead: DrawnAhead.AtRest()).AddChild("Holder").Hidden();
        drawn.AddPicture("ui/toast", size: Vector2.Zero).Named("Unsized");
        drawn.AddLabel("", LabelStyle.Caption, default, new Vector2(100, 50));
        game.Scene.AddCanvas("Silent", Layers.Popups);

        Assert.Equal(
            [
                $"Main/Board/Notice: hidden, and Main/Board says only that it is not drawn ahead (always in sight: the first frame meets it); {WhatToDeclare}",
                $"Main/Board/Nested: a canvas that says nothing; {WhatToDeclare}",
                $"Main/Board/Nested/Beyond: out of sight, and nothing above it is drawn ahead; {WhatToDeclare}",
                "Main/Drawn/Holder/Unsized: drawn ahead at no size, which meets nothing; give it where it is built a size that it will have",
                "Main/Drawn/Holder/Label: drawn ahead without words, which meets nothing; give it where it is built words that it will have",
                $"Main/Silent: a canvas that says nothing; {WhatToDeclare}",
            ],
            Faults(game.Scene).Except(before));
    }

    /// <summary>
    /// Drawing ahead has each picture decoded, those that wait out of sight or outside their masks too, and the shop a row to show,
    /// before anything opens; and it changes nothing on the screen. A picture of some size is let go of again a few seconds after.
    /// </summary>
    [Fact]
    public void WhatIsDeclaredIsMetAheadWithItsPicturesAndNothingChangesOnScreen()
    {
        game.MakeCurrent();
        // Drawing ahead takes a few seconds, one piece at a time, which the trains would spend on the move.
        game.World.Time.Scale = 0;
        var before = game.World.Stage.DrawToPng();

        var drawn = game.Scene.GetAll<DrawnAhead>().Concat(game.World.Scenes.Persistent.GetAll<DrawnAhead>()).Where(declared => declared.IsDrawn).Select(declared => declared.Object);
        var pictures = drawn.SelectMany(root => root.GetAll<Image>()).Where(image => image.Enabled && image.Sprite != null).ToHashSet();
        Assert.True(game.DrawAhead(afterEach: () => pictures.RemoveWhere(image => image.Sprite!.IsReady)) > 10);

        Assert.True(pictures.Count == 0, string.Join("\n", pictures.Select(image => $"{image.Object}: {image.Sprite!.Name}")));
        Assert.NotEmpty(game.Find<StoreController>().Rows);
        Assert.Equal(before, game.World.Stage.DrawToPng());
    }

    /// <summary>What under the root is not met ahead, as the scene stands when it has loaded, in the order of the tree.</summary>
    string[] Faults(SceneObject root)
    {
        var stage = game.World.Stage;
        var (corner, opposite) = (stage.ScreenToWorld(default), stage.ScreenToWorld(stage.ScreenSize));
        var screen = new Rect(Vector2.Min(corner, opposite), Vector2.Abs(opposite - corner));
        List<string> faults = [];
        HashSet<SceneObject> reported = [];
        Visit(root, new Above(null, null, null, null, screen));
        var panels = root.GetAll<SlidingPanel>().Where(panel => !panel.Sheet.GetAll<DrawnAhead>().Any(declared => declared.Centred));
        return [.. faults, .. panels.Select(panel => $"{panel.Object}: a sliding panel whose card is not drawn where it will stand; declare DrawnAhead.WhereItWillStand() on it")];

        void Visit(SceneObject node, Above above)
        {
            var declared = node.Get<DrawnAhead>();
            bool isCanvas = node.Get<CanvasScaler>() != null;
            if (isCanvas && declared == null && above.Drawn == null && above.Excused == null)
                faults.Add($"{node}: a canvas that says nothing; {WhatToDeclare}");
            above = above with
            {
                Drawn = declared is { IsDrawn: true } ? declared : above.Drawn,
                Excused = declared is { IsDrawn: false } && !isCanvas ? declared : above.Excused,
                CanvasNot = isCanvas ? declared is { IsDrawn: false } ? declared : null : above.CanvasNot,
            };
            if (above.Unseen == null && Unseen(node) is { } why)
                above = above with { Unseen = (node, why) };
            var place = node.WorldRect;
            if (node.Components.FirstOrDefault(IsPart) is { } part)
                Check(node, part, above.Unseen ?? Unseen(part, place, above.Sight, screen), above);
            if (node.Get<Mask>() is { Enabled: true })
                above = above with { Sight = Overlap(above.Sight, place) };
            foreach (var child in node.Children)
                Visit(child, above);
        }

        void Check(SceneObject node, Component part, (SceneObject Node, string Why)? unseen, Above above)
        {
            if (unseen is not { } hidden || above.Excused != null)
                return;
            if (above.Drawn != null)
            {
                if (part is Graphic && (node.Rect.Width == 0 || node.Rect.Height == 0))
                    faults.Add($"{node}: drawn ahead at no size, which meets nothing; give it where it is built a size that it will have");
                else if (part is Label { Text: "" })
                    faults.Add($"{node}: drawn ahead without words, which meets nothing; give it where it is built words that it will have");
                return;
            }
            if (!reported.Add(hidden.Node))
                return;
            string below = hidden.Node == node ? "" : $" with what is below it (such as {node})";
            string said = above.CanvasNot is { } not ? $"{not.Object} says only that it is not drawn ahead ({not.NotBecause})" : "nothing above it is drawn ahead";
            faults.Add($"{hidden.Node}: {hidden.Why}{below}, and {said}; {WhatToDeclare}");
        }
    }

    /// <summary>What the object says of itself, and what is known of those above it as the tree is walked down.</summary>
    /// <param name="Drawn">The nearest declaration above, or on it, that has it drawn ahead.</param>
    /// <param name="Excused">The nearest that says why it need not be, other than a canvas's.</param>
    /// <param name="CanvasNot">Its canvas's, where that says why the canvas need not be drawn ahead.</param>
    /// <param name="Unseen">The highest one above, or itself, that the first frames do not show, and why.</param>
    /// <param name="Sight">What the screen and the masks above it let be seen, in world units.</param>
    readonly record struct Above(DrawnAhead? Drawn, DrawnAhead? Excused, DrawnAhead? CanvasNot, (SceneObject Node, string Why)? Unseen, Rect Sight);

    /// <summary>Why the first frames show neither the object nor anything below it, if they do not.</summary>
    static string? Unseen(SceneObject node) =>
        !node.IsActive ? "hidden" : node.Opacity <= 0 ? "faded out" : node.Scale.X == 0 || node.Scale.Y == 0 ? "shrunk to nothing" : null;

    /// <summary>Why the first frames do not show the part of an object that they would show.</summary>
    static (SceneObject, string)? Unseen(Component part, Rect place, Rect sight, Rect screen) =>
        part is Graphic { Colour.A: <= 0 } ? (part.Object, "faded out")
        : Overlaps(place, sight) ? null
        : (part.Object, Overlaps(place, screen) ? "outside its mask" : "out of sight");

    /// <summary>A component that draws something: a frame without its picture yet does not, nor one switched off.</summary>
    static bool IsPart(Component component) => component is IDrawable && component.Enabled && component is not Image { Sprite: null };

    static bool Overlaps(Rect a, Rect b) => a.Max.X >= b.Min.X && a.Min.X <= b.Max.X && a.Max.Y >= b.Min.Y && a.Min.Y <= b.Max.Y;

    static Rect Overlap(Rect a, Rect b)
    {
        var (min, max) = (Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
        return new Rect(min, Vector2.Max(max - min, Vector2.Zero));
    }
}
