using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Effects;

/// <summary>Keeps the whole map in the window, and the camera in step with the canvases, whatever the window's shape.</summary>
public sealed class ZarnCanvasScaler : Behaviour
{
    const float FollowWidth = 0;
    const float FollowHeight = 1;

    float authoredCameraSize;

    /// <summary>The picture that must never be cut.</summary>
    public required SceneObject canvasImage { get; init; }

    public required CanvasScaler canvasScaler { get; init; }

    public IReadOnlyList<CanvasScaler> otherCanvasScalers { get; init; } = [];

    SceneObject canvasRectTransform => canvasScaler.Object;

    protected override void OnEnable()
    {
        authoredCameraSize = World.Stage.OrthographicSize;
        Fit();
        ListenWhileEnabled(World.Stage.Resized, Fit);
    }

    protected override void OnDisable() => World.Stage.OrthographicSize = authoredCameraSize;

    void Fit()
    {
        canvasScaler.Match = FollowHeight;
        float overhang = canvasImage.Rect.Width / canvasRectTransform.Rect.Width;
        canvasScaler.Match = overhang > 1 ? FollowWidth : FollowHeight;
        foreach (var other in otherCanvasScalers)
            other.Match = canvasScaler.Match;
        World.Stage.OrthographicSize = authoredCameraSize * Math.Max(overhang, 1);
    }
}
