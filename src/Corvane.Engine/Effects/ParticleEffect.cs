using System.Runtime.InteropServices;
using Corvane.Engine.Graphics;
using Corvane.Engine.Scenes;

namespace Corvane.Engine.Effects;

/// <summary>Emits, moves and draws particles. Hiding its object stops and clears it.</summary>
public sealed class ParticleEffect : Behaviour, IDrawable
{
    const int MaxParticles = 600;

    /// <summary>How many particles, at the least, are drawn ahead, and how long after they were fired, in seconds.</summary>
    const int RehearsedBurst = 12;
    const float RehearsedFlight = 0.2f;
    const float SimulationStep = 1 / 30f;

    /// <summary>Drawing ahead plays the same however the game has gone, and leaves its luck alone.</summary>
    const int RehearsalSeed = 1;

    readonly List<Particle> particles = [];
    Random? dice;
    float emitting;
    float owed;

    public required ParticleSettings Settings { get; set; }

    public bool PlaysWhenEnabled { get; init; }

    /// <summary>Between <see cref="Play"/> and <see cref="Stop"/>, or the end of its duration.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>Not playing, and its last particle is gone.</summary>
    public bool IsStopped => !IsPlaying && particles.Count == 0;

    public int ParticleCount => particles.Count;

    /// <summary>Its own, so that decoration never changes the luck of the game.</summary>
    Random Dice => dice ??= new Random(World.Random.Next());

    /// <summary>Fires the burst and begins to emit. While it is playing, this does nothing.</summary>
    public void Play()
    {
        if (IsPlaying || !Object.IsActiveInScene)
            return;
        (IsPlaying, emitting, owed) = (true, 0, 0);
        Emit(Dice.Next(Settings.Burst.Min, Math.Max(Settings.Burst.Min, Settings.Burst.Max) + 1), Object.WorldMatrix, particles, Dice);
    }

    /// <summary>Ends the emission; the particles that are out live on.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Starts afresh, as if it had been played that long ago.</summary>
    public void Simulate(float seconds)
    {
        OnDisable();
        Play();
        bool playing = IsPlaying;
        for (; seconds > 0; seconds -= SimulationStep)
            Advance(Math.Min(seconds, SimulationStep));
        // Still playing until its next frame, so that a Play that follows does not fire a second burst.
        IsPlaying = playing;
    }

    public void Draw(Painter painter) => Draw(painter, Settings.LeftBehind ? Matrix3x2.Identity : Object.WorldMatrix, CollectionsMarshal.AsSpan(particles));

    /// <summary>
    /// Draws a burst of its own as it flies, with the effect's object placed by that matrix, and forgets it at once: for drawing it
    /// ahead while it rests unseen. What the effect plays, and the game's luck, stay as they were.
    /// </summary>
    internal void DrawBurst(Painter painter, Matrix3x2 world)
    {
        var scratch = new List<Particle>();
        Emit(Math.Max(Settings.Burst.Max, RehearsedBurst), world, scratch, new Random(RehearsalSeed));
        var burst = CollectionsMarshal.AsSpan(scratch);
        for (int i = 0; i < burst.Length; i++)
        {
            burst[i].Age = burst[i].Lifetime * i / burst.Length;
            burst[i].Position += burst[i].Velocity * RehearsedFlight;
        }
        Draw(painter, Settings.LeftBehind ? Matrix3x2.Identity : world, burst);
    }

    /// <summary>
    /// Those of one picture and one tint one after another, which a graphics driver draws together: in the order in which they
    /// flew, a few tints among many particles, as confetti have, would cost it a draw for each particle.
    /// </summary>
    void Draw(Painter painter, Matrix3x2 space, Span<Particle> shown)
    {
        var (sprites, colours) = (Settings.Sprites, Settings.Colours);
        for (int sprite = 0; sprite < sprites.Count; sprite++)
        {
            if (IndexOf(sprites, sprites[sprite]) != sprite)
                continue;
            for (int colour = 0; colour < colours.Count; colour++)
            {
                if (IndexOf(colours, colours[colour]) != colour)
                    continue;
                foreach (ref var particle in shown)
                {
                    if (particle.Sprite == sprites[sprite] && particle.Colour == colours[colour])
                        Draw(painter, space, particle);
                }
            }
        }
        // Those that flew out before the settings last changed.
        foreach (ref var particle in shown)
        {
            if (IndexOf(sprites, particle.Sprite) < 0 || IndexOf(colours, particle.Colour) < 0)
                Draw(painter, space, particle);
        }
    }

    void Draw(Painter painter, Matrix3x2 space, in Particle particle)
    {
        float life = particle.Age / particle.Lifetime;
        var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Rotation));
        place.Translation = particle.Position + new Vector2(Settings.Sway * particle.Unit * MathF.Sin(particle.Age * 2 + particle.Phase), 0);
        painter.SetSpace(place * space);
        var size = particle.Sprite.Size * (particle.Width * Settings.Growth.Evaluate(life) / particle.Sprite.Size.X);
        var colour = particle.Colour.WithAlpha(particle.Colour.A * Settings.Opacity.Evaluate(life));
        painter.DrawSprite(particle.Sprite, Rect.Around(Vector2.Zero, size), colour);
    }

    /// <summary>The first place of that one among them.</summary>
    static int IndexOf<T>(IReadOnlyList<T> list, T item)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (EqualityComparer<T>.Default.Equals(list[i], item))
                return i;
        }
        return -1;
    }

    protected override void OnEnable()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnEndOfFrame() => Advance(Time.Delta);

    protected override void OnDisable()
    {
        Stop();
        particles.Clear();
    }

    void Advance(float seconds)
    {
        if (IsStopped)
            return;
        float slowing = MathF.Exp(-Settings.Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * slowing + Settings.Gravity * particle.Unit * seconds;
            particle.Position += (particle.Velocity + Settings.Drift * particle.Unit) * seconds;
            particle.Rotation += particle.Spin * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        emitting += seconds;
        IsPlaying &= Settings.Rate > 0 && emitting <= Settings.Duration;
        if (!IsPlaying)
            return;
        owed += Settings.Rate * seconds;
        Emit((int)owed, Object.WorldMatrix, particles, Dice);
        owed %= 1;
    }

    void Emit(int count, Matrix3x2 world, List<Particle> into, Random dice)
    {
        var space = Settings.LeftBehind ? world : Matrix3x2.Identity;
        float unit = new Vector2(space.M11, space.M12).Length();
        for (; count > 0 && into.Count < MaxParticles; count--)
        {
            var (sin, cos) = float.SinCosPi((Settings.Direction + (dice.NextSingle() - 0.5f) * Settings.Arc) / 180);
            into.Add(new Particle
            {
                Sprite = Settings.Sprites[dice.Next(Settings.Sprites.Count)],
                Colour = Settings.Colours[dice.Next(Settings.Colours.Count)],
                Position = Vector2.Transform(Settings.Area * new Vector2(dice.NextSingle() - 0.5f, dice.NextSingle() - 0.5f), space),
                Velocity = Vector2.TransformNormal(new Vector2(cos, sin) * Settings.Speed.Draw(dice), space),
                Unit = unit,
                Width = Settings.Size.Draw(dice) * unit,
                Rotation = Settings.Rotation.Draw(dice),
                Spin = Settings.Spin.Draw(dice),
                Phase = dice.NextSingle() * MathF.Tau,
                Lifetime = Settings.Lifetime.Draw(dice),
            });
        }
    }

    struct Particle
    {
        public Sprite Sprite;
        public Colour Colour;
        public Vector2 Position;
        public Vector2 Velocity;

        /// <summary>The length of one of the emitter's units in the space where the particle moves.</summary>
        public float Unit;
        public float Width;
        public float Rotation;
        public float Spin;
        public float Phase;
        public float Age;
        public float Lifetime;
    }
}
