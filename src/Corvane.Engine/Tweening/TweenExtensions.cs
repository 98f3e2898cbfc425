/*
 * Each method hands Tween.Value a getter and a setter for one property, and the tween calls them
 * as it plays, so a delayed tween starts from whatever the property holds by then. The target
 * passed along is what KillTweens matches and whose destruction ends the tween. Starting a tween
 * does not stop an earlier one on the same property: both write at each step, and outside
 * sequences the one made later writes last.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;
using Corvane.Engine.Ui;

namespace Corvane.Engine.Tweening;

/// <summary>The everyday tweens. An object and each picture or text on it are separate targets.</summary>
public static class TweenExtensions
{
    /// <summary>
    /// Leaves tweens of its children and of the graphics on it running, as those have other
    /// targets.
    /// </summary>
    public static void KillTweens(this ISceneElement target) => Tween.KillAll(target);

    public static Tween TweenPosition(this SceneObject target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.AnchoredPosition, value => target.AnchoredPosition = value, to, duration);

    public static Tween TweenX(this SceneObject target, float to, float duration) =>
        Tween.Value(target, () => target.X, value => target.X = value, to, duration);

    public static Tween TweenY(this SceneObject target, float to, float duration) =>
        Tween.Value(target, () => target.Y, value => target.Y = value, to, duration);

    public static Tween TweenLocalPosition(this SceneObject target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.LocalPosition, value => target.LocalPosition = value, to, duration);

    /// <summary>
    /// The destination is copied at the call, so a goal that moves afterwards is not followed.
    /// </summary>
    public static Tween TweenWorldPosition(this SceneObject target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.WorldPosition, value => target.WorldPosition = value, to, duration);

    public static Tween TweenSize(this SceneObject target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.Size, value => target.Size = value, to, duration);

    /// <summary>
    /// An ease may overshoot: from 0 to 1 with OutBack, the scale is about 1.09 at half time, yet
    /// ends on exactly 1.
    /// </summary>
    public static Tween TweenScale(this SceneObject target, Vector2 to, float duration) =>
        Tween.Value(target, () => target.Scale, value => target.Scale = value, to, duration);

    public static Tween TweenScale(this SceneObject target, float to, float duration) => target.TweenScale(new Vector2(to), duration);

    /// <summary>
    /// Mixed as plain numbers, not by the shorter way round: from 350 to 10 it turns back through
    /// 180.
    /// </summary>
    public static Tween TweenRotation(this SceneObject target, float degrees, float duration) =>
        Tween.Value(target, () => target.Rotation, value => target.Rotation = value, degrees, duration);

    public static Tween TweenTilt(this SceneObject target, float degrees, float duration) =>
        Tween.Value(target, () => target.Tilt, value => target.Tilt = value, degrees, duration);

    /// <summary>Fades the object with everything under it.</summary>
    public static Tween TweenOpacity(this SceneObject target, float to, float duration) =>
        Tween.Value(target, () => target.Opacity, value => target.Opacity = value, to, duration);

    /// <summary>Fades one picture or text.</summary>
    public static Tween TweenAlpha(this Graphic target, float to, float duration) =>
        Tween.Value(target, () => target.Alpha, value => target.Alpha = value, to, duration);

    /// <summary>
    /// Under the default OutQuad, a fill from 0 to 1 stands at 0.75 at half time.
    /// </summary>
    public static Tween TweenFill(this Image target, float to, float duration) =>
        Tween.Value(target, () => target.FillAmount, value => target.FillAmount = value, to, duration);
}
