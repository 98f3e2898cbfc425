using Corvane.Engine.Tweening;

namespace Corvane.Game.Meta.Themes;

/// <summary>Fades an ornament, such as snow or a hat, in and out with the themes that it belongs to.</summary>
public sealed class ThemeDecoration : Behaviour
{
    string lastSkinId = "";

    public required Skins skins { get; init; }

    /// <summary>Not this behaviour's own object, which has to stay active to hear of changes.</summary>
    public required SceneObject ornament { get; init; }

    public required Func<SkinData, bool> belongsTo { get; init; }

    public float fadeSeconds { get; init; } = SkinsController.FadeSeconds;

    /// <summary>Fades an ornament from the opposite opacity, and hides it once it has faded out. With 0 seconds, at once.</summary>
    public static void Fade(SceneObject ornament, bool shown, float seconds)
    {
        ornament.KillTweens();
        float target = shown ? 1 : 0;
        if (seconds <= 0)
        {
            ornament.Opacity = target;
            ornament.SetActive(shown);
            return;
        }
        ornament.Opacity = 1 - target;
        ornament.SetActive(true);
        ornament.TweenOpacity(target, seconds).SetEase(Ease.OutCubic).OnComplete(() => ornament.SetActive(shown));
    }

    public void OnSkinChange(string skinId) => UpdateSkinElements(skinId, animated: true);

    public void UpdateSkinElements(string skinId, bool animated)
    {
        bool shown = BelongsTo(skinId);
        if (!animated || skinId == lastSkinId)
            Fade(ornament, shown, 0);
        else if (shown != BelongsTo(lastSkinId))
            Fade(ornament, shown, fadeSeconds);
        lastSkinId = skinId;
    }

    protected override void OnEnable()
    {
        UpdateSkinElements(skins.GetCurrentSkin().SkinID, animated: false);
        ListenWhileEnabled(SkinsController.OnSkinChange, OnSkinChange);
    }

    bool BelongsTo(string skinId) => skins.AllSkins.Any(skin => skin.SkinID == skinId && belongsTo(skin));
}
