/*
 * Shows a level as its symbol until it is bought and as its finished picture afterwards.
 * PopulateWithData sets that resting state and has to come before OnUpgradeUnlocked, which plays
 * the change from one to the other and then calls back. While animRunning is true the row holds
 * its reloads, since filling the picture would overwrite the animated values.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Screens.Upgrades;

/// <summary>A row's picture: a blueprint, which is built into the real thing when the level is bought.</summary>
public sealed class UpgradesBigStoreRowImage : Behaviour
{
    const float FadeSeconds = 0.2f;
    const float FillSeconds = 1;
    const float BurstAt = 0.9f;
    const float PopSeconds = 1.2f;

    UpgradeData? upgradeData;
    Tween? unlocking;

    public required Image symbolImage { get; init; }

    public required Image objImage { get; init; }

    public required SceneObject progressCanvasGroup { get; init; }

    public required Image progressFill { get; init; }

    public required Template burstParticleSystem { get; init; }

    public bool animRunning { get; private set; }

    public void PopulateWithData(UpgradeData ud)
    {
        upgradeData = ud;
        bool bought = UpgradeLevelRow.IsBought(ud);
        // Alpha here and the scale below are reset, as an earlier unlocking may have left them
        // changed.
        symbolImage.SetActive(!bought);
        (symbolImage.Sprite, symbolImage.Alpha) = (ud.StoreSymbolImage, 1);
        objImage.SetActive(bought);
        objImage.Sprite = ud.StoreImage;
        objImage.Object.SetScale(1);
        progressCanvasGroup.SetActive(false);
        PoolManager.ExpandPoolToSize(burstParticleSystem, 1);
    }

    public void OnUpgradeUnlocked(Action callback)
    {
        // The purchase must be made before this call; without data or a bought level the callback
        // runs at once.
        animRunning = upgradeData != null && UpgradeLevelRow.IsBought(upgradeData);
        if (!animRunning)
        {
            callback();
            return;
        }
        progressCanvasGroup.SetActive(true);
        (progressCanvasGroup.Opacity, progressFill.FillAmount) = (0, 0);
        objImage.SetActive(true);
        objImage.Object.SetScale(0);
        objImage.Sprite?.Preload();
        // The panel fades in until 0.2 s, the fill runs until 1.2 s and the picture pops up until
        // 2.4 s, with panel and symbol fading out as the pop begins; the burst at 0.9 s falls
        // within the fill.
        unlocking = Tween.Sequence(this)
            .Append(progressCanvasGroup.TweenOpacity(1, FadeSeconds).SetEase(Ease.Linear))
            .Append(progressFill.TweenFill(1, FillSeconds).SetEase(Ease.OutSine))
            .Append(objImage.Object.TweenScale(1, PopSeconds).SetEase(Ease.OutElastic))
            .Join(progressCanvasGroup.TweenOpacity(0, FadeSeconds).SetEase(Ease.Linear))
            .Join(symbolImage.TweenAlpha(0, FadeSeconds).SetEase(Ease.Linear))
            .InsertCallback(BurstAt, () => PoolManager.Spawn(burstParticleSystem, symbolImage.Object.WorldPosition))
            .OnComplete(() =>
            {
                // Cleared before the callback, which would otherwise find the animation running
                // and put the reload off again.
                animRunning = false;
                progressCanvasGroup.SetActive(false);
                callback();
            });
    }

    // The next opening fills the row anew, and no burst may go off over the map.
    protected override void OnDisable()
    {
        unlocking?.Kill();
        animRunning = false;
    }
}
