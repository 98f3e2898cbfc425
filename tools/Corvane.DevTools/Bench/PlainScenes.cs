/*
 * Builds two loads on one canvas: AddFloor makes it and fills it with sprites, then
 * AddLabelsAndTweens adds to what that returned. Fixed seeds repeat the same layout, which keeps
 * runs comparable.
 */
using Corvane.Engine.Scenes;
using Corvane.Engine.Tweening;
using Corvane.Game.Scenes.Kit;

namespace Corvane.DevTools.Bench;

/// <summary>Scenes without any rules, which show what the engine itself costs.</summary>
static class PlainScenes
{
    const int Sprites = 300;
    const int Labels = 40;
    const int Tweens = 50;
    /// <summary>
    /// A tween that ended during a measurement would make the later frames cheaper.
    /// </summary>
    const float TweenSeconds = 600;

    static readonly string[] Icons = ["coin", "gift", "lock", "trash", "home", "shop", "done", "clock", "booster", "train"];

    /// <summary>The floor: a background and 300 sprites of 100 by 100 canvas units.</summary>
    public static SceneObject AddFloor(SceneObject parent)
    {
        var canvas = parent.AddCanvas("Floor", Layers.Hud);
        var random = new Random(1);
        canvas.AddPicture("map/meadow/ground");
        for (int i = 0; i < Sprites; i++)
            canvas.AddIcon(Icons[i % Icons.Length], Anywhere(random), 100);
        return canvas;
    }

    public static void AddLabelsAndTweens(SceneObject floor)
    {
        var random = new Random(2);
        for (int i = 0; i < Labels; i++)
            floor.AddLabel($"<sprite=0> {random.Next(1000)} K", LabelStyle.Number, Anywhere(random), new(300, 70));
        // With each label appended as one child, the last 50 are the 40 labels and the 10 newest
        // sprites.
        foreach (var moved in floor.Children.TakeLast(Tweens))
            moved.TweenScale(1.2f, TweenSeconds);
    }

    /// <summary>
    /// The upper bounds are exclusive: x goes from -490 to 489, y from -910 to 909.
    /// </summary>
    static Vector2 Anywhere(Random random) => new(random.Next(-490, 490), random.Next(-910, 910));
}
