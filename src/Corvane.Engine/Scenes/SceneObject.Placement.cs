using Corvane.Engine.Graphics;

namespace Corvane.Engine.Scenes;

// Where an object is. Anchors and pivots are fractions of a rectangle, (0, 0) its lower left corner; y runs up.
public sealed partial class SceneObject
{
    static readonly Vector2 Middle = new(0.5f);

    Matrix3x2 worldMatrix;
    bool matrixIsFresh;

    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of its own rectangle that it is placed by, and turns and scales about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>Of <see cref="AnchoredPosition"/>.</summary>
    public float X { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    /// <summary>Of <see cref="AnchoredPosition"/>.</summary>
    public float Y { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    /// <summary>Its size beyond the span between its anchors, which is its whole size when they coincide.</summary>
    public Vector2 Size { get; set => Change(ref field, value); }

    public Vector2 Scale { get; set => Change(ref field, value); } = Vector2.One;

    /// <summary>Degrees anticlockwise.</summary>
    public float Rotation { get; set => Change(ref field, value); }

    /// <summary>Degrees about its own horizontal axis, like the leaf of a split-flap board; edge-on at 90.</summary>
    public float Tilt { get; set => Change(ref field, value); }

    /// <summary>Its rectangle in its own space, where the pivot is the origin.</summary>
    public Rect Rect
    {
        get
        {
            var size = AnchorMin == AnchorMax ? Size : Size + ParentRect.Size * (AnchorMax - AnchorMin);
            return new Rect(-Pivot * size, size);
        }
    }

    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>In world units. Cannot be set under a parent that is scaled to nothing.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set
        {
            if (Matrix3x2.Invert(ParentMatrix, out var inverse))
                LocalPosition = Vector2.Transform(value, inverse);
        }
    }

    public Matrix3x2 WorldMatrix
    {
        get
        {
            if (!matrixIsFresh)
                (worldMatrix, matrixIsFresh) = (LocalMatrix * ParentMatrix, true);
            return worldMatrix;
        }
    }

    Rect ParentRect => Parent?.Rect ?? default;

    Matrix3x2 ParentMatrix => Parent?.WorldMatrix ?? Matrix3x2.Identity;

    Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
        }
    }

    /// <summary>The world matrix that it would have if nothing in its line, itself included, were shrunk to nothing.</summary>
    internal Matrix3x2 UnshrunkMatrix =>
        LocalMatrixAt(new Vector2(Scale.X == 0 ? 1 : Scale.X, Scale.Y == 0 ? 1 : Scale.Y)) * (Parent?.UnshrunkMatrix ?? Matrix3x2.Identity);

    Matrix3x2 LocalMatrix => LocalMatrixAt(Scale);

    /// <summary>How much it is faded by itself and those between it and one above it, however that one fades.</summary>
    internal float OpacityWithin(SceneObject above)
    {
        float opacity = 1;
        for (var node = this; node != null && node != above; node = node.Parent)
            opacity *= node.Opacity;
        return opacity;
    }

    /// <summary>Its matrix in the space of one of those above it: to the last bit the same however that one moves.</summary>
    internal Matrix3x2 MatrixWithin(SceneObject above)
    {
        var matrix = Matrix3x2.Identity;
        for (var node = this; node != null && node != above; node = node.Parent)
            matrix *= node.LocalMatrix;
        return matrix;
    }

    Matrix3x2 LocalMatrixAt(Vector2 scale)
    {
        var matrix = Matrix3x2.CreateScale(scale.X, Tilt == 0 ? scale.Y : scale.Y * float.CosPi(Tilt / 180));
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = LocalPosition;
        return matrix;
    }

    public void SetScale(float scale) => Scale = new Vector2(scale);

    /// <summary>Pins it to one point of the parent's rectangle.</summary>
    public SceneObject Anchor(float x, float y)
    {
        AnchorMin = AnchorMax = new Vector2(x, y);
        return this;
    }

    /// <summary>Makes it fill the parent's rectangle, less the insets.</summary>
    public SceneObject Stretch(Insets insets = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Size = -new Vector2(insets.Left + insets.Right, insets.Top + insets.Bottom);
        AnchoredPosition = new Vector2(insets.Left, insets.Bottom) + Size * Pivot;
        return this;
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>Not a number when the object is scaled to nothing, so that no rectangle contains it.</summary>
    public Vector2 ToLocal(Vector2 world)
    {
        Matrix3x2.Invert(WorldMatrix, out var inverse);
        return Vector2.Transform(world, inverse);
    }

    public bool Contains(Vector2 world) => Rect.Contains(ToLocal(world));

    void PlaceAt(Matrix3x2 world)
    {
        if (!Matrix3x2.Invert(ParentMatrix, out var inverse))
            return;
        var local = world * inverse;
        var across = new Vector2(local.M11, local.M12) * (Scale.X < 0 ? -1 : 1);
        LocalPosition = local.Translation;
        if (across == Vector2.Zero)
            return;
        float scaleX = float.CopySign(across.Length(), Scale.X);
        Rotation = float.RadiansToDegrees(MathF.Atan2(across.Y, across.X));
        (Scale, Tilt) = (new Vector2(scaleX, local.GetDeterminant() / scaleX), 0);
    }

    void Change<T>(ref T slot, T value) where T : IEquatable<T>
    {
        if (slot.Equals(value))
            return;
        slot = value;
        Invalidate();
    }

    void Invalidate()
    {
        // A fresh matrix implies a fresh parent, so nothing under a stale object is fresh.
        if (!matrixIsFresh)
            return;
        matrixIsFresh = false;
        foreach (var child in children)
            child.Invalidate();
    }
}
