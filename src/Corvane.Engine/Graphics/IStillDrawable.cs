namespace Corvane.Engine.Graphics;

/// <summary>
/// A drawable that can tell when it draws the same as before, so that a kept picture may stand in for it. It draws inside its
/// object's rectangle, and the room around it that any drawing may spill into, or tells no look. A drawable of any other kind
/// keeps what holds it drawn as usual.
/// </summary>
public interface IStillDrawable : IDrawable
{
    /// <summary>Changes whenever what it draws does; none while it changes from frame to frame.</summary>
    int? Look { get; }
}
