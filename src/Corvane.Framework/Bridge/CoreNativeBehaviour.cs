using Corvane.Engine;
using Corvane.Engine.Scenes;
using Corvane.Framework.Content;

namespace Corvane.Framework.Bridge;

/// <summary>The persistent object through which the framework lives in the main loop: replies, queue, timers, pause and quit.</summary>
public sealed partial class CoreNativeBehaviour : Behaviour
{
    public const string ObjectName = "[libCoreNativeBehaviour]";

    static readonly WorldLocal<CoreNativeBehaviour?> instance = new();

    readonly CQueue cq = new();

    /// <summary>Earliest first; timers that are due together stand in the order they were made.</summary>
    readonly LinkedList<WaitForSecondsData> waitForSecondsList = new();

    NComm? nComm;
    AssetBundleManager? abMan;

    /// <summary>The one instance. Only the call that finds or makes it sets its bridge.</summary>
    public static CoreNativeBehaviour getInstance(NComm? nComm)
    {
        if (instance.Value is { } known)
            return known;
        var scenes = World.Current.Scenes;
        var behaviour = scenes.Find<CoreNativeBehaviour>() ?? scenes.Persistent.AddChild(ObjectName).Add(new CoreNativeBehaviour());
        behaviour.setNComm(nComm);
        instance.Value = behaviour;
        return behaviour;
    }

    /// <summary>Runs the action on the main thread within half a second. Any thread may call this.</summary>
    public static void run(Action action) => instance.Value?.cq.add(action);

    /// <summary>Runs the action after so much real time, time spent suspended included. Main thread only.</summary>
    public static void waitForSeconds(float seconds, Action action) => instance.Value?.AddTimer(new WaitForSecondsData(seconds, action));

    /// <summary>Has the bundle manager polled every frame.</summary>
    public static void setABLoader(AssetBundleManager abMan) => instance.Value?.abMan = abMan;

    public void setNComm(NComm? nComm) => this.nComm = nComm;

    /// <summary>Takes a host's reply as JSON text. Throws when the text is not a whole message.</summary>
    public void onNativeMessage(string msg) =>
        NativeMessage.Parse(msg).DeliverTo(nComm ?? throw new InvalidOperationException("There is no bridge to take the message"));

    /// <summary>What a plugin is given to post its texts to: a bad one is logged and lost, and never reaches the plugin's own stack.</summary>
    internal static Action<string> Mailbox()
    {
        var world = World.Current;
        return text =>
        {
            using var scope = world.Enter();
            world.Log.Guard(static text => instance.Value?.onNativeMessage(text), text);
        };
    }

    protected override void OnWake()
    {
        if (Object.Parent != World.Scenes.Persistent)
            Object.SetParent(World.Scenes.Persistent);
    }

    protected override void OnFrame()
    {
        nComm?.onUpdate();
        abMan?.onUpdate();
    }

    protected override void OnFixedStep()
    {
        cq.check();
        RunDueTimers();
    }

    protected override void OnPause(bool paused) => nComm?.getCore().setActiveState(!paused);

    protected override void OnQuit() => nComm?.getCore().setActiveState(false);

    void AddTimer(WaitForSecondsData timer)
    {
        var later = waitForSecondsList.First;
        while (later != null && later.Value.endTime <= timer.endTime)
            later = later.Next;
        if (later == null)
            waitForSecondsList.AddLast(timer);
        else
            waitForSecondsList.AddBefore(later, timer);
    }

    void RunDueTimers()
    {
        if (waitForSecondsList.First is not { } node)
            return;
        var now = World.Clock.Steady;
        while (node != null && node.Value.endTime <= now)
        {
            World.Log.Guard(node.Value.act);
            var next = node.Next;
            waitForSecondsList.Remove(node);
            node = next;
        }
    }
}
