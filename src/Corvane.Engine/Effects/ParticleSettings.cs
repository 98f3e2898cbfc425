using Corvane.Engine.Animation;
using Corvane.Engine.Graphics;

namespace Corvane.Engine.Effects;

/// <summary>What a particle effect emits. Lengths are in the units of its object, times in seconds, angles in degrees.</summary>
public sealed record ParticleSettings
{
    /// <summary>Each particle takes one of these, and one of <see cref="Colours"/>.</summary>
    public required IReadOnlyList<Sprite> Sprites { get; init; }

    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>How many particles come at once when the effect is played.</summary>
    public (int Min, int Max) Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;

    public Spread Lifetime { get; init; } = 1;

    /// <summary>The width of a particle.</summary>
    public Spread Size { get; init; } = 32;

    public Spread Speed { get; init; }

    /// <summary>The middle of the fan in which particles leave; 90 is up.</summary>
    public float Direction { get; init; } = 90;

    /// <summary>The width of that fan.</summary>
    public float Arc { get; init; } = 360;

    /// <summary>The box about the object in which particles appear.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The rate, a second, at which a particle loses its own speed.</summary>
    public float Drag { get; init; }

    /// <summary>A velocity that every particle has on top of its own for all its life, along the world's axes.</summary>
    public Vector2 Drift { get; init; }

    /// <summary>How far a particle swings from side to side, like a leaf.</summary>
    public float Sway { get; init; }

    public Spread Rotation { get; init; }

    public Spread Spin { get; init; }

    /// <summary>Over a particle's life, from 0 to 1.</summary>
    public Curve Growth { get; init; } = Curve.One;

    /// <summary>Over a particle's life, from 0 to 1.</summary>
    public Curve Opacity { get; init; } = new((0.6f, 1), (1, 0));

    /// <summary>Particles stay where they were left when the object moves, as smoke does.</summary>
    public bool LeftBehind { get; init; }
}
