using Corvane.Engine.Graphics;

namespace Corvane.Game.Railway.Network.ZNPath;

/// <summary>Owns a path while it is being edited, with the look of its handles.</summary>
public sealed class PathCreator : Behaviour
{
    public Path path { get; set; } = new(Vector2.Zero);

    public DefinedPath? pathToEdit { get; set; }

    public ControlPoints? controlPoints { get; set; }

    public Colour anchorColor { get; set; } = Colour.Parse("#ff0000");

    public Colour controlColor { get; set; } = Colour.White;

    public Colour segmentColor { get; set; } = Colour.Parse("#00ff00");

    public Colour selSegmentColor { get; set; } = Colour.Parse("#ffeb04");

    public float anchorDiameter { get; set; } = 0.1f;

    public float controlDiameter { get; set; } = 0.075f;

    public bool displayControlPoints { get; set; } = true;

    public void CreatePath() => (pathToEdit, path) = (null, new Path(Object.WorldPosition));

    public void Reset() => CreatePath();

    /// <summary>An editor calls this after it has changed a field.</summary>
    public void OnValidate() => path = pathToEdit?.path ?? path;
}
