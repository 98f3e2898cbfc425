using Corvane.Engine;
using Corvane.Framework.Bridge;
using Corvane.Framework.Core;
using Corvane.Host.Cards;
using Corvane.Host.Services;

namespace Corvane.Host;

/// <summary>
/// Stands in for a platform's plugin. It speaks only bridge messages, takes no money,
/// and uses no network unless it is given a friends service.
/// </summary>
public sealed class LocalHost : IThirdPartyHost, IAndroidHost
{
    readonly HostService[] services;

    /// <summary>Requests whose handler failed, by component and id. Each has had its error reply, and nothing may follow it.</summary>
    readonly HashSet<(int Component, int RequestId)> failed = [];

    Action<NativeMessage>? deliver;

    /// <summary>The request whose handler is running, if any, and whether it has been answered yet.</summary>
    NativeMessage? handling;
    bool isAnswered;

    LocalHost(World world, HostOptions options)
    {
        World = world;
        Options = options;
        Screen = HostScreen.Create(world.Scenes.Persistent);
        HostService[] everywhere =
        [
            new DeviceService(this), new NoticeService(this), new NotificationService(this), new PackService(this),
            new AdvertService(this), new StoreService(this), new FacebookService(this),
        ];
        services = IsPhone
            ? [.. everywhere, new SignInService(this), new ScoreService(this), new CloudService(this), new RatingService(this)]
            : everywhere;
    }

    public HostScreen Screen { get; }

    internal World World { get; }

    internal HostOptions Options { get; }

    internal bool IsPhone => Options.Platform == HostPlatform.Android;

    /// <summary>Tells the current world what it runs on and gives it its host. Call this before the core is made.</summary>
    public static void Install(HostOptions options)
    {
        var world = World.Current;
        var runtime = RuntimeInfo.OfThisMachine(options.Platform switch
        {
            HostPlatform.Android => RuntimePlatform.Android,
            HostPlatform.Simulator => RuntimePlatform.Editor,
            _ => OperatingSystem.IsWindows() ? RuntimePlatform.WindowsPlayer : RuntimePlatform.LinuxPlayer,
        });
        world.Provide(runtime with { MemoryMegabytes = (int?)options.Quality ?? runtime.MemoryMegabytes });
        if (options.Platform == HostPlatform.Simulator)
            return;
        if (options.Friends is { } friends)
            world.Provide(AppSettings.Current with { FriendsServiceAddress = friends.ServiceAddress });
        var host = new LocalHost(world, options);
        world.Provide(host);
        world.Provide<IThirdPartyHost>(host);
        world.Provide<IAndroidHost>(host);
    }

    void IThirdPartyHost.connect(NCommInterface bridge) => deliver = message => message.DeliverTo(bridge);

    void IThirdPartyHost.onHandleCommand(int component, int command, int reqId, int a1, int a2, Payload? data) =>
        Receive(new NativeMessage(component, command, reqId, a1, a2, data));

    void IThirdPartyHost.onUpdate()
    {
    }

    void IThirdPartyHost.setActiveState(bool state)
    {
    }

    void IAndroidHost.connect(Action<string> onNativeMessage) => deliver = message => onNativeMessage(message.ToJson());

    void IAndroidHost.onMessage(int component, int command, int reqId, int a1, int a2, string? json) =>
        Receive(new NativeMessage(component, command, reqId, a1, a2, json == null ? null : Json.ParseObject(json)));

    /// <summary>Like a real plugin's, the message arrives in a later frame and never inside the call that asked for it.</summary>
    internal void Send(NativeMessage message)
    {
        if (message.RequestId != 0)
        {
            if (failed.Contains((message.Component, message.RequestId)))
                return;
            isAnswered |= handling is { } request && (request.Component, request.RequestId) == (message.Component, message.RequestId);
        }
        World.Post(() => deliver?.Invoke(message));
    }

    /// <summary>Every request gets one answer: its service's, or an error reply when no service takes it or its handler fails.</summary>
    void Receive(NativeMessage request)
    {
        (handling, isAnswered) = (request, false);
        try
        {
            if (Array.Exists(services, service => service.Handle(request)))
                return;
        }
        catch (Exception exception)
        {
            World.Log.Error(exception);
            if (isAnswered)
                return;
            Refuse(request);
            // What the handler set going may yet answer it, too late and a second time.
            if (request.RequestId != 0)
                failed.Add((request.Component, request.RequestId));
            return;
        }
        finally
        {
            handling = null;
        }
        Refuse(request);
    }

    void Refuse(NativeMessage request)
    {
        if (Refusals.To(request) is { } refusal)
            Send(refusal);
    }
}
