using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Ui;
using Corvane.Game.Content;

namespace Corvane.Game.Scenes.Kit;

/// <summary>Canvases, pictures and labels. Every builder of the kit adds a child, placed by its centre in canvas units.</summary>
public static class Basics
{
    /// <summary>In the order of their numbers in rich text.</summary>
    static readonly string[] InlineIconNames = ["icons/coin", "icons/advert", "icons/free"];

    /// <summary>A canvas that covers the window, with its origin in the middle. The parent must be in world units.</summary>
    /// <param name="ahead">
    /// How it is drawn ahead while the game loads, or why not. A canvas of the main scene says so here, or lower down, where what is
    /// drawn ahead in its place is built.
    /// </param>
    public static SceneObject AddCanvas(this SceneObject parent, string name, string layer, int order = 0, DrawnAhead? ahead = null)
    {
        var canvas = parent.AddChild(name).InLayer(layer, order);
        canvas.Add(new CanvasScaler());
        if (ahead != null)
            canvas.Add(ahead);
        return canvas;
    }

    /// <summary>An empty object that fills its parent, to show, hide or fade several things together.</summary>
    public static SceneObject AddGroup(this SceneObject parent, string name) => parent.AddChild(name).Stretch();

    /// <summary>A picture at its native size, or stretched to the given one; sliced pictures keep their borders.</summary>
    public static Image AddPicture(this SceneObject parent, string picture, Vector2 at = default, Vector2? size = null) =>
        parent.AddPicture(GameContent.Sprite(picture), at, size);

    public static Image AddPicture(this SceneObject parent, Sprite sprite, Vector2 at = default, Vector2? size = null) =>
        parent.AddChild(sprite.Name[(sprite.Name.LastIndexOf('/') + 1)..], at, size ?? sprite.Size).Add(new Image { Sprite = sprite });

    /// <summary>An "icons/" picture, by its short name.</summary>
    public static Image AddIcon(this SceneObject parent, string icon, Vector2 at, float size) =>
        parent.AddPicture($"icons/{icon}", at, new Vector2(size));

    /// <summary>An empty frame for a picture that is chosen later, which it fits without distortion.</summary>
    public static Image AddFrame(this SceneObject parent, string name, Vector2 at, Vector2 size) =>
        parent.AddChild(name, at, size).Add(new Image { KeepsAspect = true });

    /// <summary>An animated figure from a rig under <c>content/data</c>, placed by the rig's origin.</summary>
    public static RigPlayer AddRig(this SceneObject parent, string rig, Vector2 at) =>
        parent.AddChild(rig, at).Add(new RigPlayer(GameContent.Rig(rig), GameContent.Sprite));

    /// <summary>Text that shrinks to fit its box.</summary>
    /// <param name="rich">False for text from outside the game, whose tags must not act.</param>
    public static Label AddLabel(this SceneObject parent, string text, LabelStyle style, Vector2 at, Vector2 box, bool rich = true)
    {
        // The loader scene has labels before there are any icons.
        if (parent.World.Get<InlineIcons>() is { Sprites.Count: 0 } icons && InlineIconNames.All(GameContent.HasSprite))
            icons.Sprites = [.. InlineIconNames.Select(GameContent.Sprite)];
        return parent.AddChild("Label", at, box).Add(new Label { Text = text, Style = style.Text, Colour = style.Colour, IsRich = rich });
    }

    /// <summary>
    /// Darkens all of its parent and keeps the pointer from what is behind; fade it by its alpha. A flat colour, which a driver fills
    /// at a fraction of the cost of a picture stretched over the screen.
    /// </summary>
    public static Box AddDimmer(this SceneObject parent, float alpha = 0.75f) =>
        parent.AddBlocker("Dimmer").Add(new Box { Colour = Colours.Dusk.WithAlpha(alpha) });

    /// <summary>A rectangle of one colour.</summary>
    public static Box AddFill(this SceneObject parent, string name, Colour colour, Vector2 at, Vector2 size) =>
        parent.AddChild(name, at, size).Add(new Box { Colour = colour });

    /// <summary>Unseen, but keeps the pointer from what is behind its parent.</summary>
    public static SceneObject AddBlocker(this SceneObject parent, string name = "Blocker") => parent.AddGroup(name).Add(new PointerBlocker()).Object;

    /// <summary>Draws it in one of the <see cref="Layers"/>, which this makes known to the stage.</summary>
    public static SceneObject InLayer(this SceneObject target, string layer, int order = 0)
    {
        target.World.Stage.SortingLayers = Layers.BackToFront;
        (target.SortingLayer, target.SortingOrder) = (layer, order);
        return target;
    }

    public static SceneObject Hidden(this SceneObject target)
    {
        target.SetActive(false);
        return target;
    }

    public static T Hidden<T>(this T component) where T : Component
    {
        component.SetActive(false);
        return component;
    }

    public static T Named<T>(this T component, string name) where T : Component
    {
        component.Object.Name = name;
        return component;
    }

    public static T Tinted<T>(this T graphic, Colour colour) where T : Graphic
    {
        graphic.Colour = colour;
        return graphic;
    }
}
