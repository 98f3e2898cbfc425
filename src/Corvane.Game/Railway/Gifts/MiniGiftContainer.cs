using Corvane.Engine.Graphics;
using Corvane.Engine.Tweening;

namespace Corvane.Game.Railway.Gifts;

/// <summary>The face of one type of gift, with the outline that shows that the train has been sent for it.</summary>
public sealed class MiniGiftContainer : Behaviour
{
    /// <summary>Frames hidden, frames shown, and so on in turn; then it stays shown.</summary>
    static readonly int[] BlinkFrames = [8, 8, 4, 16, 4, 4, 4, 4, 8, 4, 8];

    public required Graphic giftSprite { get; init; }

    public required Graphic selectedSprite { get; init; }

    /// <summary>The content, where it is a picture of its own.</summary>
    public Graphic? rewardSprite { get; init; }

    public bool isSelected { get; set; }

    Graphic[] Pictures => field ??= rewardSprite == null ? [giftSprite, selectedSprite] : [giftSprite, selectedSprite, rewardSprite];

    public void DoFade(float value, float duration)
    {
        foreach (var picture in Pictures)
            picture.TweenAlpha(value, duration);
    }

    public void DoFadeImid(float value)
    {
        foreach (var picture in Pictures)
        {
            picture.KillTweens();
            picture.Alpha = value;
        }
        ToggleBlink(true);
    }

    public void ToggleBlink(bool active)
    {
        selectedSprite.SetActive(isSelected && active);
        giftSprite.SetActive(active);
        rewardSprite?.SetActive(active);
    }

    public IEnumerator<Wait> StartBlink()
    {
        for (int phase = 0; phase < BlinkFrames.Length; phase++)
        {
            ToggleBlink(phase % 2 == 1);
            for (int frame = 0; frame < BlinkFrames[phase]; frame++)
                yield return Wait.NextFrame;
        }
        ToggleBlink(true);
    }

    public void StartFading() => StartRoutine(StartBlink());

    protected override void OnDisable() => isSelected = false;
}
