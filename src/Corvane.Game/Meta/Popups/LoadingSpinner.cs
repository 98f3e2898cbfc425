/*
 * Turns its object by 60 degrees a second, the remainder keeping the angle between -360 and 360.
 */
using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Popups;

/// <summary>Turns its object clockwise.</summary>
public sealed class LoadingSpinner : Behaviour
{
    const float DegreesPerSecond = -60;

    public required Image loadingImage { get; init; }

    protected override void OnFrame() => Object.Rotation = (Object.Rotation + DegreesPerSecond * Time.SmoothDelta) % 360;
}
