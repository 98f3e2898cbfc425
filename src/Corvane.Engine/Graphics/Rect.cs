namespace Corvane.Engine.Graphics;

/// <summary>A rectangle by its lower left corner and its size; y runs up.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X < Max.X && point.Y >= Min.Y && point.Y < Max.Y;

    /// <summary>The smallest upright rectangle that holds this one after the transformation.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var across = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width);
        var up = Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Centre, matrix), across + up);
    }
}
