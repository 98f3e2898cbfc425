namespace Corvane.Engine.Tweening;

/// <summary>How a motion gathers and loses speed.</summary>
public enum Ease
{
    Linear,
    InQuad,
    InCubic,
    InOutSine,
    OutSine,
    OutQuad,
    OutCubic,
    OutQuart,
    OutCirc,
    OutBack,
    OutElastic,
    OutBounce,
}
