using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>The base of every service component: it numbers requests and keeps their callbacks until the reply comes.</summary>
public class BaseComp(int commId, NComm nComm)
{
    public const int OK = 1;
    public const int ERROR = 2;

    const int SuccessSlot = 0;
    const int ErrorSlot = 1;

    readonly Dictionary<int, Delegate?[]> callbacks = [];
    int requestCount;

    public NComm nComm { get; } = nComm;

    public int commId { get; } = commId;

    public static int getIntKey(Payload? data, string key) => data.Int(key);

    /// <summary>Keeps one callback, or a success and an error callback, and returns their request id.</summary>
    public int addCallbacks(params Delegate?[] values)
    {
        callbacks[++requestCount] = values;
        return requestCount;
    }

    /// <summary>Takes the callbacks out of the table, so that a request is answered only once.</summary>
    public Delegate?[] getCallbacks(int reqId) =>
        callbacks.Remove(reqId, out var values) ? values : throw new KeyNotFoundException($"{GetType().Name} has no request {reqId}");

    public T? getCallback<T>(int reqId, int index) where T : Delegate => (T?)getCallbacks(reqId)[index];

    public void send(int command, int reqId, Payload? data = null) => send(command, reqId, 0, 0, data);

    public void send(int command, int reqId, int a1, int a2, Payload? data) => nComm.send(commId, command, reqId, a1, a2, data);

    public virtual void handleCommand(int command, int reqId, int a1, int a2, Payload? data) { }

    /// <summary>How most commands send a boolean.</summary>
    protected static int Flag(bool value) => value ? 1 : 0;

    /// <summary>How a few commands send a boolean.</summary>
    protected static int OneOrTwo(bool value) => value ? 1 : 2;

    /// <summary>Sends a command that has no reply of its own.</summary>
    protected void Tell(int command, int a1 = 0, int a2 = 0, Payload? data = null) => send(command, 0, a1, a2, data);

    protected void Ask(int command, Delegate? cb, int a1 = 0, int a2 = 0, Payload? data = null) =>
        send(command, addCallbacks([cb]), a1, a2, data);

    protected void Ask(int command, Delegate? onSuccess, Delegate? onError, int a1 = 0, int a2 = 0, Payload? data = null) =>
        send(command, addCallbacks(onSuccess, onError), a1, a2, data);

    /// <summary>Ends the request and gives its only, or its success, callback.</summary>
    protected T? Take<T>(int reqId) where T : Delegate => getCallback<T>(reqId, SuccessSlot);

    protected T? TakeError<T>(int reqId) where T : Delegate => getCallback<T>(reqId, ErrorSlot);

    protected void Answer(int reqId, bool result) => Take<Action<bool>>(reqId)?.Invoke(result);

    /// <summary>Ends a request that has a success callback taking a result and an error callback taking nothing.</summary>
    protected void AnswerOrFail<T>(int reqId, bool ok, Func<T> result)
    {
        if (ok)
            Take<Action<T>>(reqId)?.Invoke(result());
        else
            TakeError<Action>(reqId)?.Invoke();
    }
}
