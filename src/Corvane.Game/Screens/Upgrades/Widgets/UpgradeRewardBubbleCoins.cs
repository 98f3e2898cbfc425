/*
 * Turns the ring of coins except while they fly off, and can put them back. OnWake records the
 * place and angle of each coin, StartMoveAnimation sends the coins away, and StartAnimation stops
 * the flight and restores what was recorded.
 */
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Screens.Upgrades.Widgets;

/// <summary>The slowly turning ring of coins around a reward bubble.</summary>
public sealed class UpgradeRewardBubbleCoins : Behaviour
{
    const float DegreesPerSecond = 5;
    const float FlightSeconds = 0.5f;
    const float EarliestStart = 0.1f;
    const float LatestStart = 0.2f;

    /// <summary>
    /// Empty until OnWake, so a StartAnimation before that restores nothing.
    /// </summary>
    Vector2[] positionValues = [];
    float[] rotationValues = [];
    Tween? flight;

    public required SceneObject rt { get; init; }

    public required IReadOnlyList<Image> images { get; init; }

    public bool moveAnimStarted => flight is { IsActive: true };

    /// <summary>Puts every coin back in the ring.</summary>
    public void StartAnimation()
    {
        // A flight left running would go on moving the coins that are put back here.
        flight?.Kill();
        for (int i = 0; i < positionValues.Length; i++)
            (images[i].Object.LocalPosition, images[i].Object.Rotation, images[i].Alpha) = (positionValues[i], rotationValues[i], 1);
    }

    /// <summary>Sends the coins flying to the income counter.</summary>
    public void StartMoveAnimation()
    {
        // Without a counter to fly to, the coins stay in the ring.
        if (ZarnDeviceTypeChanger.Instance.perSecTransform is not { } counter)
            return;
        var timeline = Tween.Sequence(this);
        foreach (var coin in images)
        {
            // Random starts spread the coins out: they arrive between 0.6 and 0.7 s, while the
            // fade runs from 0.5 to 1 s.
            float start = float.Lerp(EarliestStart, LatestStart, World.Random.NextSingle());
            timeline.Insert(start, coin.Object.TweenWorldPosition(counter.WorldPosition, FlightSeconds));
            timeline.Insert(FlightSeconds, coin.TweenAlpha(0, FlightSeconds));
        }
        flight = timeline;
    }

    protected override void OnWake()
    {
        positionValues = [.. images.Select(coin => coin.Object.LocalPosition)];
        rotationValues = [.. images.Select(coin => coin.Object.Rotation)];
    }

    protected override void OnFrame()
    {
        if (!moveAnimStarted)
            rt.Rotation += DegreesPerSecond * Time.Delta;
    }
}
