using Corvane.Engine;
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;
using Corvane.Host.Cards;

namespace Corvane.Host.Services;

/// <summary>One subject of the local host. What it has to remember lives in the preferences, under keys that begin with "host.".</summary>
abstract class HostService(LocalHost host, int component)
{
    readonly Dictionary<(int Component, int Command), Action<NativeMessage>> handlers = [];

    protected World World => host.World;

    protected HostScreen Screen => host.Screen;

    /// <summary>Tells whether the request was this service's.</summary>
    public bool Handle(NativeMessage request)
    {
        if (!handlers.TryGetValue((request.Component, request.Command), out var handler))
            return false;
        handler(request);
        return true;
    }

    protected static int Status(bool isOk) => isOk ? BaseComp.OK : BaseComp.ERROR;

    protected void On(int command, Action<NativeMessage> handler) => On(component, command, handler);

    protected void On(int otherComponent, int command, Action<NativeMessage> handler) => handlers.Add((otherComponent, command), handler);

    protected void Reply(NativeMessage request, int reply, int a1 = BaseComp.OK, int a2 = 0, Payload? data = null) =>
        host.Send(new NativeMessage(request.Component, reply, request.RequestId, a1, a2, data));

    /// <summary>Sends an event, which answers no request in particular.</summary>
    protected void Raise(int reply, int a1 = BaseComp.OK, int a2 = 0, Payload? data = null) =>
        host.Send(new NativeMessage(component, reply, 0, a1, a2, data));

    protected void Refuse(NativeMessage request, string reason = Refusals.Reason)
    {
        if (Refusals.To(request, reason) is { } refusal)
            host.Send(refusal);
    }
}
