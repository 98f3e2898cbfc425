namespace Corvane.Game.Core.Launch;

/// <summary>The overlay that catches all input while it is active: during adverts, combos and drags.</summary>
public sealed class OverallCanvasController : SingleBehaviour<OverallCanvasController>
{
    protected override void OnStart() => SetActive(false);
}
