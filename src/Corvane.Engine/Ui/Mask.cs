using Corvane.Engine.Scenes;

namespace Corvane.Engine.Ui;

/// <summary>What lies under its object is seen, and hit, only inside the object's rectangle.</summary>
public sealed class Mask : Component
{
    public float CornerRadius { get; set; }

    /// <summary>The mask that this one lay within when the tree was last flattened.</summary>
    internal Mask? Outer { get; set; }

    internal bool Reveals(Vector2 world) => Object.Contains(world) && (Outer?.Reveals(world) ?? true);
}
