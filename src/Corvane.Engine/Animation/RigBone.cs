namespace Corvane.Engine.Animation;

/// <summary>A joint of a <see cref="Rig"/> at rest, placed in its parent's space, and the picture that hangs on it.</summary>
/// <param name="Angle">Degrees anticlockwise.</param>
/// <param name="PictureY">How far the picture's centre lies above the joint.</param>
/// <param name="Mirrored">Flips the picture, but not the bones below this one.</param>
public sealed record RigBone(
    string Name,
    string? Parent = null,
    float X = 0,
    float Y = 0,
    float Angle = 0,
    string Picture = "",
    float PictureY = 0,
    bool Mirrored = false);
