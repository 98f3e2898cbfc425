using System.Collections.Concurrent;
using Corvane.Engine;
using Corvane.Engine.Scenes;
using Corvane.Host;

namespace Corvane.Testing;

/// <summary>
/// Runs a program without a window, frame by frame. The world that a test drove last is the current one, so the test can use
/// static accessors. Any exception that the program swallows is thrown at the test, unless the test expects it.
/// </summary>
public partial class TestWorld : IDisposable
{
    readonly ConcurrentQueue<Exception> swallowed = new();
    readonly StringWriter log = new();
    readonly Action<World>? boot;
    readonly bool ownsDevice;
    World? world;
    bool expectingExceptions;

    /// <summary>Prepares a device; nothing runs before <see cref="Start"/>.</summary>
    /// <param name="boot">The program's entry, called at every launch.</param>
    public TestWorld(Action<World>? boot = null, TestDevice? device = null)
    {
        this.boot = boot;
        ownsDevice = device == null;
        Device = device ?? new TestDevice();
    }

    public TestDevice Device { get; }

    public TestClock Clock => Device.Clock;

    public TestFiles Files => Device.Files;

    public TestWorkers Workers => Device.Workers;

    public TestWeb Web => Device.Web;

    public TestWindow Window => Device.Window;

    /// <summary>Draws every frame, as a window does. Without one nothing is drawn, and no picture is decoded.</summary>
    public TestScreen? Screen { get; init; }

    public World World => world ?? throw new InvalidOperationException("The program is not running");

    public bool IsRunning => world != null;

    /// <summary>The loaded scene's top object.</summary>
    public SceneObject Scene => World.Scenes.Current;

    /// <summary>Everything logged so far, by all launches.</summary>
    public string Log => log.ToString();

    public static TestWorld Launch(Action<World>? boot = null, TestDevice? device = null)
    {
        var launched = new TestWorld(boot, device);
        launched.Start();
        return launched;
    }

    /// <summary>Launches a program of one scene, and runs its first frame.</summary>
    public static TestWorld LaunchScene(Action<SceneObject> build)
    {
        var launched = Launch(world =>
        {
            world.Scenes.Register("Test", build);
            world.Scenes.Load("Test");
        });
        launched.Step();
        return launched;
    }

    /// <summary>Launches the program on the device as it is now.</summary>
    public void Start()
    {
        if (IsRunning)
            throw new InvalidOperationException("The program is already running");
        world = new World(Device.CreateMachine(log));
        world.Log.ExceptionSwallowed += swallowed.Enqueue;
        MakeCurrent();
        if (Host != null)
            LocalHost.Install(Host);
        Boot();
        ThrowSwallowed();
    }

    /// <summary>Points static accessors at this world; only a test with several worlds needs to ask.</summary>
    public void MakeCurrent() => World.Enter();

    /// <summary>The first component of the type in the world, hidden or not.</summary>
    public T Find<T>() where T : class => World.Scenes.Find<T>() ?? throw new InvalidOperationException($"There is no {typeof(T).Name}");

    public void Pause() => Drive(world => world.SetPaused(true));

    public void Resume() => Drive(world => world.SetPaused(false));

    public void SetFocus(bool focused) => Drive(world => world.SetFocus(focused));

    /// <summary>Minimises the program for a while, in which no frame runs, and brings it back.</summary>
    public void StayAway(TimeSpan time)
    {
        Pause();
        Clock.Advance(time);
        Drive(world => world.Doze());
        Resume();
    }

    /// <summary>Closes the program in order. Jobs that it did not wait for die with it.</summary>
    public void Quit()
    {
        MakeCurrent();
        World.Quit();
        Kill();
    }

    /// <summary>Ends the program as a power cut would: no notice, and no further job.</summary>
    public void Kill()
    {
        Workers.Abandon();
        world = null;
        ThrowSwallowed();
    }

    /// <summary>Quits if the program is running, lets the time pass, and launches it again.</summary>
    public void Relaunch(TimeSpan after = default)
    {
        if (IsRunning)
            Quit();
        Clock.Advance(after);
        Start();
    }

    /// <summary>Runs steps during which the program must swallow at least one <typeparamref name="T"/> and nothing else.</summary>
    public T ExpectSwallowed<T>(Action steps) where T : Exception
    {
        ThrowSwallowed();
        expectingExceptions = true;
        try
        {
            steps();
        }
        finally
        {
            expectingExceptions = false;
        }
        if (swallowed.Any(exception => exception is not T))
            ThrowSwallowed();
        var first = swallowed.FirstOrDefault() as T ?? throw new InvalidOperationException($"No {typeof(T).Name} was swallowed");
        swallowed.Clear();
        return first;
    }

    public virtual void Dispose()
    {
        try
        {
            if (IsRunning)
                Quit();
        }
        finally
        {
            Screen?.Dispose();
            if (ownsDevice)
                Device.Dispose();
        }
    }

    /// <summary>Sets the program going in a new <see cref="World"/>.</summary>
    protected virtual void Boot() => boot?.Invoke(World);

    void Drive(Action<World> action)
    {
        MakeCurrent();
        action(World);
        Settle();
    }

    void Settle()
    {
        Workers.RunUnlessHeld();
        ThrowSwallowed();
    }

    void ThrowSwallowed()
    {
        if (expectingExceptions || swallowed.IsEmpty)
            return;
        var failure = new AggregateException("The program swallowed an exception.", swallowed.DistinctBy(exception => exception.ToString()));
        swallowed.Clear();
        throw failure;
    }
}
