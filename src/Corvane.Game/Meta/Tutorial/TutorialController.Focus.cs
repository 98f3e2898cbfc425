using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;
using static Corvane.Game.Meta.Tutorial.TutorialPhase;

namespace Corvane.Game.Meta.Tutorial;

// The focus mask: the screen darkens around a circle that closes in on what a first-play step is about.
public sealed partial class TutorialController
{
    /// <summary>The sprite cut-out's diameter at scale 1.</summary>
    public const float SpriteCutOutSize = 10;

    const float WideOpenDiameter = 3600;
    const float FocusSeconds = 1;

    static readonly Dictionary<TutorialPhase, (Vector2 Centre, float Diameter)> Focuses = new()
    {
        [TUTORIAL_PHASE_BUY_INITIAL] = (new(0, -540), 330),
        [TUTORIAL_PHASE_MERGE_LEVEL_ONE] = (new(0, 410), 440),
        [TUTORIAL_PHASE_DROP_LEVEL_TWO] = (new(-340, 230), 680),
        [TUTORIAL_PHASE_PARK_LEVEL_TWO] = (new(-210, 435), 300),
    };

    Tween? focusSequence;

    /// <summary>Picks the mask: the interface's, whose cut-out is resized, or the sprite's, whose cut-out is scaled.</summary>
    public bool isUIMaskEnabled { get; set; } = true;

    public required Graphic darkOverlayImage { get; init; }

    public required SceneObject circleCutoffMaskImage { get; init; }

    public required SceneObject darkOverlaySprite { get; init; }

    public required SceneObject circleCutoffMaskSprite { get; init; }

    SceneObject Overlay => isUIMaskEnabled ? darkOverlayImage.Object : darkOverlaySprite;

    SceneObject CutOut => isUIMaskEnabled ? circleCutoffMaskImage : circleCutoffMaskSprite;

    float FocusDiameter
    {
        get => CutOut.Size.X * CutOut.Scale.X;
        set
        {
            if (isUIMaskEnabled)
                CutOut.Size = new Vector2(value);
            else
                CutOut.SetScale(value / SpriteCutOutSize);
        }
    }

    /// <summary>Opens the focus of the current phase, or closes an open one.</summary>
    public void PositionFocusCircle(bool forceClose, float animDuration)
    {
        focusSequence?.Kill();
        if (!forceClose && Focuses.TryGetValue(phase, out var focus))
        {
            ShowFocus(true);
            (CutOut.AnchoredPosition, FocusDiameter) = (focus.Centre, WideOpenDiameter);
            focusSequence = Iris(focus.Diameter);
        }
        else if (Overlay.IsActive)
        {
            focusSequence = Iris(WideOpenDiameter).OnComplete(() => ShowFocus(false));
        }

        Tween Iris(float diameter) =>
            Tween.Value(CutOut, () => FocusDiameter, value => FocusDiameter = value, diameter, animDuration).SetEase(Ease.OutCubic);
    }

    void ShowFocus(bool shown)
    {
        Overlay.SetActive(shown);
        CutOut.SetActive(shown);
    }
}
