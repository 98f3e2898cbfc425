namespace Corvane.Game.Meta.Effects;

/// <summary>Tells scenery how much of the canvas the window shows: at the start, and after every resize.</summary>
public sealed class WindowFollower : Behaviour
{
    /// <summary>Gets the size of this behaviour's object, a canvas.</summary>
    public required Action<Vector2> fit { get; init; }

    protected override void OnStart()
    {
        Fit();
        Listen(World.Stage.Resized, Fit);
    }

    void Fit() => fit(Object.Rect.Size);
}
