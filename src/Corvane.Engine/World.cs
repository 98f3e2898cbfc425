using System.Collections.Concurrent;
using Corvane.Engine.Graphics;
using Corvane.Engine.Input;
using Corvane.Engine.Platform;
using Corvane.Engine.Scenes;
using Corvane.Engine.Timing;
using Corvane.Engine.Tweening;

namespace Corvane.Engine;

/// <summary>
/// One run of a program: its scenes, clocks and everything it knows of the machine. Static accessors and events keep
/// their state here, so several worlds can live in one process. <see cref="Current"/> flows to worker tasks.
/// </summary>
public sealed partial class World
{
    static readonly AsyncLocal<World?> Ambient = new();

    readonly ConcurrentDictionary<object, object> locals = new();

    public World(Machine machine)
    {
        Machine = machine;
        Clock = new Clock(machine.Time);
        Log = new Log(machine.LogOutput);
        Web = new WebClient(machine.Http);
        Behaviours = new BehaviourRunner(Log);
        Routines = new RoutineRunner(this);
        Tweens = new TweenRunner(Log);
        Scenes = new SceneManager(this);
        Stage = new Stage(this);
        Input = new InputState(this);
    }

    public static World Current => Ambient.Value ?? throw new InvalidOperationException("No world has been entered");

    public Machine Machine { get; }

    public Clock Clock { get; }

    public GameTime Time { get; } = new();

    public Log Log { get; }

    public WebClient Web { get; }

    public SceneManager Scenes { get; }

    public Stage Stage { get; }

    public InputState Input { get; }

    public Random Random => Machine.Random;

    public IFileSystem Files => Machine.Files;

    public IWorkers Workers => Machine.Workers;

    internal BehaviourRunner Behaviours { get; }

    internal RoutineRunner Routines { get; }

    internal TweenRunner Tweens { get; }

    /// <summary>Makes this the current world until the scope is disposed.</summary>
    public Scope Enter() => new(this);

    /// <summary>This world's one <typeparamref name="T"/>, made on first use.</summary>
    public T Get<T>() where T : class, new() => Find<T>() ?? (T)locals.GetOrAdd(typeof(T), new T());

    /// <summary>What was provided as <typeparamref name="T"/>, if anything.</summary>
    public T? Find<T>() where T : class => (T?)locals.GetValueOrDefault(typeof(T));

    public void Provide<T>(T service) where T : class => locals[typeof(T)] = service;

    /// <summary>The state that a static key, such as an event, has in this world.</summary>
    internal T StateOf<T>(object key) where T : class, new() => (T)locals.GetOrAdd(key, static _ => new T());

    public readonly struct Scope : IDisposable
    {
        readonly World? previous;

        internal Scope(World world)
        {
            previous = Ambient.Value;
            Ambient.Value = world;
        }

        public void Dispose() => Ambient.Value = previous;
    }
}
