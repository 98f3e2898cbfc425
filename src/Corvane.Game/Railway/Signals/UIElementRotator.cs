using Corvane.Engine.Tweening;
using Corvane.Game.Railway.Network;

namespace Corvane.Game.Railway.Signals;

/// <summary>A signal arm or a switch blade, which shows either straight on or the turning way.</summary>
public sealed class UIElementRotator : Behaviour
{
    static readonly WorldLocal<UIElementRotator?> Tower = new();

    bool takeTurn;

    /// <summary>The signal of the middle junction's right-hand fork, towards the coaling tower.</summary>
    public static UIElementRotator? TowerSemafor => Tower.Value.OrMissing();

    /// <summary>Seconds that a turn takes.</summary>
    public float speed { get; init; } = 0.05f;

    public float forwardAngle { get; init; }

    public float turnAngle { get; init; }

    public bool isCoolingSemafor { get; init; }

    public bool TakeTurn => takeTurn;

    public void SetTakeTurn(bool tt)
    {
        if (tt == takeTurn)
            return;
        takeTurn = tt;
        AnimateChange();
    }

    protected override void OnWake()
    {
        Object.Rotation = forwardAngle;
        if (isCoolingSemafor)
            Tower.Value = this;
    }

    void AnimateChange()
    {
        Object.KillTweens();
        Object.TweenRotation(Heading.Nearest(Object.Rotation, takeTurn ? turnAngle : forwardAngle), speed).SetEase(Ease.OutBack);
    }
}
