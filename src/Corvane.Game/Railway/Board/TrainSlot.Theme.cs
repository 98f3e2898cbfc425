/*
 * Keeps the siding's sprite in step with the current skin, using two images: the new sprite goes
 * to the overlay, and AdoptOverlay then moves it to the lasting image. Enabling the slot sets the
 * sprite at once, which also catches a change made while it was disabled; later changes fade.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Railway.Board;

// The siding that the train stands on, which follows the map's theme.
public sealed partial class TrainSlot
{
    const float CrossFadeSeconds = 1;

    string? lastSkinId;
    Tween? crossFade;

    public required Skins skins { get; init; }

    public required Image shadowImage { get; init; }

    /// <summary>Shows the new theme's siding while the old one fades.</summary>
    public required Image shadowImageOverlay { get; init; }

    public void UpdateSkinElements(string skinId, bool animated)
    {
        // The sprite comes from the current skin, and skinId only helps decide whether to fade. A
        // skin already shown is skipped.
        if (!GCore.get().isCoreInitialized() || skins.GetCurrentSkin() is not { } skin || skin.SkinID == lastSkinId)
            return;
        bool fades = animated && skinId != lastSkinId;
        lastSkinId = skin.SkinID;
        // This must come before the overlay gets its new sprite: the kill makes AdoptOverlay
        // settle the interrupted fade on the sprite it was fading to.
        crossFade?.Kill();
        shadowImageOverlay.Sprite = skin.SlotSprite;
        if (!fades)
        {
            AdoptOverlay();
            return;
        }
        shadowImageOverlay.Alpha = 0;
        shadowImageOverlay.SetActive(true);
        crossFade = Tween.Sequence(this)
            .Join(shadowImageOverlay.TweenAlpha(1, CrossFadeSeconds))
            .Join(shadowImage.TweenAlpha(0, CrossFadeSeconds))
            .OnKill(AdoptOverlay);
    }

    protected override void OnEnable()
    {
        UpdateSkinElements(skins.GetCurrentSkin().SkinID, animated: false);
        ListenWhileEnabled(SkinsController.OnSkinChange, skinId => UpdateSkinElements(skinId, animated: true));
    }

    void AdoptOverlay()
    {
        (shadowImage.Sprite, shadowImage.Alpha) = (shadowImageOverlay.Sprite, 1);
        shadowImageOverlay.SetActive(false);
    }
}
