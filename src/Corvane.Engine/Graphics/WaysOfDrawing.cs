namespace Corvane.Engine.Graphics;

/// <summary>
/// The ways in which the game shows what it draws, each of which a graphics driver prepares apart: shrunk as an entrance or an
/// effect grows from nothing, faded, turned and tinted. Drawing ahead and meeting the driver's general ways both go by these.
/// </summary>
static class WaysOfDrawing
{
    /// <summary>At rest, and on the way from nothing.</summary>
    public static readonly float[] Shrinks = [1, 0.4f, 0.03f];

    public static readonly float[] Fades = [1, 0.5f];

    public static readonly float[] Turns = [0, 0.5f];

    public static readonly Colour[] Tints = [Colour.White, Colour.Rgb(0x80C0FF)];

    public static float Faded => Fades[^1];

    public static float Turned => Turns[^1];

    public static Colour Tinted => Tints[^1];
}
