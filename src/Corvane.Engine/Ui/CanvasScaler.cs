using Corvane.Engine.Scenes;

namespace Corvane.Engine.Ui;

/// <summary>Makes its object a canvas: a rectangle that covers the screen exactly, measured in canvas units.</summary>
public sealed class CanvasScaler : Component
{
    bool following;

    public Vector2 ReferenceResolution { get; init; } = new(1080, 1920);

    /// <summary>0 keeps the reference width and 1 the reference height; none keeps whichever shows the whole reference area.</summary>
    public float? Match
    {
        get;
        set
        {
            field = value;
            if (following)
                Fit();
        }
    }

    internal override void Refresh()
    {
        if (!following)
            Object.World.Stage.ViewChanged.AddListener(Fit);
        following = true;
        Fit();
    }

    internal override void Destroyed() => Object.World.Stage.ViewChanged.RemoveListener(Fit);

    void Fit()
    {
        var stage = Object.World.Stage;
        var ratio = stage.ScreenSize / ReferenceResolution;
        float pixelsPerUnit = Match is { } match ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match) : Math.Min(ratio.X, ratio.Y);
        Object.Size = stage.ScreenSize / pixelsPerUnit;
        Object.SetScale(pixelsPerUnit / stage.PixelsPerWorldUnit);
    }
}
