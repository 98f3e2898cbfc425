using Corvane.Engine.Scenes;

namespace Corvane.Engine.Graphics;

/// <summary>
/// Says how its object and all below it are drawn ahead, hidden or not, so that the driver has met their ways of drawing before
/// they first show; or, with the reason, that they need not be. The stage gathers these once a scene is built
/// (<see cref="Stage.RehearseDeclared"/>).
/// </summary>
public sealed class DrawnAhead : Component
{
    DrawnAhead() { }

    /// <summary>It is also drawn shrunk, as it appears from nothing or as an effect plays.</summary>
    public bool Grows { get; private init; }

    /// <summary>It is drawn with its origin in the middle of the screen, as what waits out of sight until it slides in.</summary>
    public bool Centred { get; private init; }

    /// <summary>Why it is not drawn ahead; none when it is.</summary>
    public string? NotBecause { get; private init; }

    public bool IsDrawn => NotBecause == null;

    /// <summary>As it stands.</summary>
    public static DrawnAhead AtRest() => new();

    /// <summary>As it stands, and as it grows from nothing.</summary>
    public static DrawnAhead Growing() => new() { Grows = true };

    /// <summary>In the middle of the screen, where it will stand once it has slid in.</summary>
    public static DrawnAhead WhereItWillStand() => new() { Centred = true };

    /// <summary>Not at all, for that reason: it is always in sight, say, so the first frame meets it anyway.</summary>
    public static DrawnAhead Not(string reason) =>
        new() { NotBecause = string.IsNullOrWhiteSpace(reason) ? throw new ArgumentException("A reason is needed.", nameof(reason)) : reason };

    public override string ToString() =>
        NotBecause is { } reason ? $"not drawn ahead: {reason}" : Centred ? "drawn ahead where it will stand" : Grows ? "drawn ahead growing" : "drawn ahead";
}
