/*
 * Builds particle settings for popup effects, plus two helpers that attach ready-made animated
 * pictures to a scene object. The settings are computed properties, so a read looks up the sprites
 * and returns a new object, and changing that object leaves later reads alone. The helpers build
 * their objects under the given parent and return what the caller needs to move or drive them.
 */
using Corvane.Engine.Animation;
using Corvane.Engine.Effects;
using Corvane.Engine.Graphics;
using Corvane.Game.Content;
using Corvane.Game.Meta.Popups;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Popups;

/// <summary>What flies and shines on the popups.</summary>
static class Sparkles
{
    public static ParticleSettings Stars => new()
    {
        Sprites = [GameContent.Sprite("fx/star")],
        Burst = (14, 14),
        Lifetime = (0.7f, 1.1f),
        Size = (40, 84),
        Speed = (800, 1500),
        Drag = 3,
        Spin = (-200, 200),
        Growth = new Curve((0, 0.3f), (0.25f, 1), (1, 0.5f)),
    };

    public static ParticleSettings Confetti => new()
    {
        Sprites = [GameContent.Sprite("fx/confetti")],
        Colours = [Colours.Gold, Colours.Pink, Colours.Blue, Colours.Green, Colours.Red, Colours.Cream],
        Burst = (70, 70),
        Lifetime = (1.8f, 2.8f),
        Size = (20, 36),
        Speed = (600, 2300),
        Arc = 170,
        Drag = 2.6f,
        Gravity = new Vector2(0, -900),
        Sway = 30,
        Rotation = (0, 360),
        Spin = (-400, 400),
    };

    /// <summary>
    /// A burst of 12 is followed by about 24 × 0.5 = 12 more. A coin thrown straight up at 1300
    /// turns after 1300 / 2600 = 0.5, so it is already falling before its shortest life of 0.8
    /// ends.
    /// </summary>
    public static ParticleSettings Coins => new()
    {
        Sprites = [GameContent.Sprite("fx/coin")],
        Burst = (12, 12),
        Rate = 24,
        Duration = 0.5f,
        Lifetime = (0.8f, 1.1f),
        Size = (48, 76),
        Speed = (800, 1300),
        Arc = 80,
        Area = new Vector2(200, 20),
        Gravity = new Vector2(0, -2600),
        Spin = (-300, 300),
    };

    /// <summary>Slowly turning rays.</summary>
    public static SceneObject AddRays(this SceneObject parent, Vector2 at, float size, Colour colour)
    {
        var holder = parent.AddChild("Rays", at);
        var rays = holder.AddPicture("fx/sunburst", default, new Vector2(size)).Tinted(colour).Object;
        // The state follows itself, and -360 looks the same as 0, so the loop has no visible jump.
        // Only the picture turns, which leaves the returned holder's own rotation to the caller.
        var turning = new AnimatorState("Turning") { Duration = 30, Pose = turn => rays.Rotation = -360 * turn, Next = "Turning" };
        rays.Add(new Animator { States = [turning] });
        return holder;
    }

    public static LoadingSpinner AddSpinner(this SceneObject parent, Vector2 at)
    {
        var image = parent.AddPicture("ui/spinner", at);
        return image.Object.Add(new LoadingSpinner { loadingImage = image });
    }
}
