/*
 * Shows or hides an ornament by theme: each public method comes down to one test on SkinData,
 * which a ThemeDecoration on the ornament's parent keeps along with the ornament and the fade
 * time.
 */
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Scenes.Kit;

/// <summary>Makes an object an ornament that only some themes show.</summary>
public static class Decorations
{
    public static SceneObject ShownInSnow(this SceneObject ornament, float fadeSeconds = SkinsController.FadeSeconds) =>
        ornament.ShownInThemes(skin => skin.HasSnow, fadeSeconds);

    /// <param name="skinId">One of the constants of <see cref="SkinData"/>.</param>
    public static SceneObject ShownInTheme(this SceneObject ornament, string skinId, float fadeSeconds = SkinsController.FadeSeconds) =>
        ornament.ShownInThemes(skin => skin.SkinID == skinId, fadeSeconds);

    public static SceneObject ShownInThemes(this SceneObject ornament, Func<SkinData, bool> belongsTo, float fadeSeconds)
    {
        // The ornament must already have a parent: it starts hidden itself, and the
        // ThemeDecoration sits on the parent instead.
        ornament.Hidden().Parent!.Add(new ThemeDecoration
        {
            skins = GameAssets.Current.TrainStats.Skins,
            ornament = ornament,
            belongsTo = belongsTo,
            fadeSeconds = fadeSeconds,
        });
        return ornament;
    }
}
