/*
 * Shows a popup's picture at its own size, and hides or reveals an advert button. Withdraw leaves
 * the button at scale 0 and disabled, and PopIn enables it and grows it from there.
 */
using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Meta.Popups;

/// <summary>What several popups do to their pictures and their advert button.</summary>
static class PopupPieces
{
    const float PopScale = 1.3f;
    const float PopSeconds = 0.2f;

    public static void ShowAtNativeSize(this Image image, Sprite sprite)
    {
        sprite.Preload();
        image.Sprite = sprite;
        // Comes after the assignment, because the size is taken from the sprite now set.
        image.SetNativeSize();
    }

    public static void Withdraw(this CircleButtonController adButton)
    {
        adButton.Object.KillTweens();
        adButton.Object.SetScale(0);
        adButton.DisabledMode(true);
    }

    public static void PopIn(this CircleButtonController adButton)
    {
        adButton.DisabledMode(false);
        adButton.SpecialMode(true, false);
        adButton.Object.KillTweens();
        // Overshoots to 1.3 and settles at 1, in 0.2 seconds each.
        Tween.Sequence(adButton.Object)
            .Append(adButton.Object.TweenScale(PopScale, PopSeconds))
            .Append(adButton.Object.TweenScale(1, PopSeconds));
    }
}
