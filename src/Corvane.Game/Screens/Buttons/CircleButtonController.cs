using Corvane.Engine.Input;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Screens.Buttons;

/// <summary>Gives a button its looks: pressed, offer, disabled, locked and discounted. Every piece is optional.</summary>
public sealed class CircleButtonController : Behaviour, IPointerHandler
{
    const float PressedPosition = -5;

    /// <summary>Everything that sinks with a press, and the height at which it rests.</summary>
    (SceneObject Piece, float InitialPosition)[] movingPieces = [];
    ButtonState newButtonState;

    /// <summary>Normal or special: what the button goes back to when it is no longer disabled.</summary>
    ButtonState oldButtonState;
    bool pressed;

    public SceneObject? mainImage { get; init; }

    public SceneObject? mainSpecialImage { get; init; }

    public SceneObject? mainSpecialPinkImage { get; init; }

    public SceneObject? mainDisabledImage { get; init; }

    /// <summary>The advert icon, or what stands beside a price.</summary>
    public SceneObject? symbolImage { get; init; }

    /// <summary>The free icon, or the lock.</summary>
    public SceneObject? symbol2Image { get; init; }

    public SceneObject? discountImage { get; init; }

    public SceneObject? reflexImage { get; init; }

    public SceneObject? additionalMove1Image { get; init; }

    public SceneObject? additionalMove2Image { get; init; }

    public Label? titleText { get; init; }

    /// <summary>The caption of the locked look.</summary>
    public Label? titleDisabledText { get; init; }

    public Label? titleTextRegular { get; init; }

    public Button button { get => field ??= Object.Get<Button>()!; init; }

    /// <summary>Only such a button has the locked look.</summary>
    public bool isStoreButton { get; init; }

    /// <summary>Its handler plays a sound of its own, so the release plays no click.</summary>
    public bool hasSpecialSound { get; init; }

    /// <summary>The offer needs no advert: rewards are free, or the tutorial is showing the 2x button off.</summary>
    static bool IsPink => GCore.get().getRozovState() || TutorialController.InstanceOrNull?.phase
        is TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_SPEED_3X
        or TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_SPEED_IDLE
        or TutorialPhase.TUTORIAL_ADDITIONAL_PHASE_SPEED_6X;

    public void OnPointerDown(PointerEvent pointer) => TouchDown();

    public void OnPointerUp(PointerEvent pointer)
    {
        TouchUp();
        if (!pointer.Cancelled && !hasSpecialSound && mainDisabledImage is not { IsActive: true })
            AudioManager.Instance.PlayButtonClickSound();
    }

    public void OnPointerExit(PointerEvent pointer) => TouchUp();

    public void TouchDown() => SetPressed(true);

    public void TouchUp() => SetPressed(false);

    /// <summary>Moves the face and all that stands on it to this height above where it rests.</summary>
    public void TouchTranform(float position, float duration)
    {
        foreach (var (piece, initialPosition) in movingPieces)
        {
            if (duration > 0)
                piece.TweenY(initialPosition + position, duration);
            else
                piece.Y = initialPosition + position;
        }
    }

    /// <param name="isFree">Has no effect: whether the offer is free is asked of the core.</param>
    public void SpecialMode(bool enabled, bool isFree)
    {
        if (enabled != (oldButtonState == ButtonState.BUTTON_SPECIAL))
        {
            oldButtonState = enabled ? ButtonState.BUTTON_SPECIAL : ButtonState.BUTTON_NORMAL;
            if (!IsInDisabledMode())
            {
                newButtonState = oldButtonState;
                mainImage?.SetActive(!enabled);
                mainDisabledImage?.SetActive(false);
            }
        }
        bool pink = IsPink;
        mainSpecialImage?.SetActive(enabled && !pink);
        mainSpecialPinkImage?.SetActive(enabled && pink);
        ChangeSymbol(pink);
    }

    public void DisabledMode(bool enabled)
    {
        if (enabled == IsInDisabledMode())
            return;
        newButtonState = enabled ? ButtonState.BUTTON_DISABLED : oldButtonState;
        bool special = newButtonState == ButtonState.BUTTON_SPECIAL;
        mainImage?.SetActive(newButtonState == ButtonState.BUTTON_NORMAL);
        mainSpecialImage?.SetActive(special);
        mainSpecialPinkImage?.SetActive(special && IsPink);
        mainDisabledImage?.SetActive(enabled);
    }

    public void LockedMode(bool enabled)
    {
        if (!isStoreButton)
            return;
        symbolImage?.SetActive(!enabled);
        symbol2Image?.SetActive(enabled);
        titleText?.SetActive(!enabled);
        titleDisabledText?.SetActive(enabled);
    }

    public void DiscountMode(bool enabled) => discountImage?.SetActive(enabled);

    public void ChangeSymbol(bool isSecond)
    {
        if (symbolImage == null || symbol2Image == null)
            return;
        symbolImage.SetActive(!isSecond);
        symbol2Image.SetActive(isSecond);
    }

    public void UpdateText(string text) => titleText?.Text = text;

    public void UpdateDisabledText(string text) => titleDisabledText?.Text = text;

    public bool IsInDisabledMode() => newButtonState == ButtonState.BUTTON_DISABLED;

    protected override void OnStart()
    {
        SceneObject?[] pieces =
        [
            mainImage, reflexImage, mainSpecialImage, mainSpecialPinkImage, mainDisabledImage, symbolImage, symbol2Image, discountImage,
            additionalMove1Image, additionalMove2Image, titleText?.Object, titleDisabledText?.Object, titleTextRegular?.Object,
        ];
        movingPieces = [.. pieces.OfType<SceneObject>().Select(piece => (piece, piece.Y))];
    }

    void SetPressed(bool value)
    {
        if (pressed == value)
            return;
        pressed = value;
        TouchTranform(value ? PressedPosition : 0, 0);
    }
}
