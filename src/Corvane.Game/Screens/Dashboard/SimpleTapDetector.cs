using Corvane.Game.Railway.Pooling;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>Answers a click on its object with a ring.</summary>
public sealed class SimpleTapDetector : Behaviour
{
    /// <summary>Of an object with a <see cref="ClickCircleIndicator"/>.</summary>
    public required Template indicatorPrefab { get; init; }

    /// <summary>Where the rings go, if not under this object.</summary>
    public SceneObject? customParent { get; init; }

    public void OnTapDetected()
    {
        var ring = PoolManager.Spawn<ClickCircleIndicator>(indicatorPrefab);
        ring.Object.SetParent(customParent ?? Object);
        ring.Object.WorldPosition = Object.WorldPosition;
        ring.UpdateCanvasValues();
    }

    protected override void OnStart() => PoolManager.ExpandPoolToSize(indicatorPrefab, 1);
}
