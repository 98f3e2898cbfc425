using Corvane.Framework.Bridge;
using Corvane.Framework.Core;

namespace Corvane.Framework.Tests.Core;

/// <summary>A host for every back-end that notes what it is sent, and says only what the test tells it to.</summary>
sealed class ScriptedHost : IAndroidHost, IIosHost, IOsxHost, IThirdPartyHost
{
    readonly List<NativeMessage> unread = [];
    Action<string>? mailbox;

    /// <summary>Replies that are given at once, by component and command.</summary>
    public Dictionary<(int, int), (int Reply, int A1, int A2, string? Json)> Script { get; } = [];

    public NativeMessage Last { get; private set; } = new(0, 0);

    /// <summary>What was sent since the last call, as "component.command(a1,a2)data", with a "#" when it has a request id.</summary>
    public string Sent()
    {
        string text = string.Join(" ", unread.Select(Describe));
        unread.Clear();
        return text;
    }

    public void Post(string text) => mailbox!(text);

    public void Raise(int component, int reply, int a1 = 0, int a2 = 0, string? json = null, int requestId = 0) =>
        Post(new NativeMessage(component, reply, requestId, a1, a2, json == null ? null : Json.ParseObject(json.Replace('\'', '"'))).ToJson());

    /// <summary>Answers the latest command. Single quotes stand for double ones.</summary>
    public void Reply(int reply, int a1 = 0, int a2 = 0, string? json = null) => Raise(Last.Component, reply, a1, a2, json, Last.RequestId);

    public void connect(Action<string> onNativeMessage) => mailbox = onNativeMessage;

    public void connect(NCommInterface bridge) => mailbox = text => NativeMessage.Parse(text).DeliverTo(bridge);

    public void initOSXListener(Action<Dictionary<string, object?>> messageCB) => mailbox = text => messageCB(Json.ParseObject(text));

    public void onMessage(int component, int command, int reqId, int a1, int a2, string? json) =>
        onHandleCommand(component, command, reqId, a1, a2, json == null ? null : Json.ParseObject(json));

    public void sendiOSCommand(int component, int command, int reqId, int a1, int a2, string? json) =>
        onMessage(component, command, reqId, a1, a2, json);

    public void sendOSXCommand(int component, int command, int reqId, int a1, int a2, string? json) =>
        onMessage(component, command, reqId, a1, a2, json);

    public void onHandleCommand(int component, int command, int reqId, int a1, int a2, Dictionary<string, object?>? data)
    {
        unread.Add(Last = new NativeMessage(component, command, reqId, a1, a2, data));
        if (Script.TryGetValue((component, command), out var line))
            Reply(line.Reply, line.A1, line.A2, line.Json);
    }

    public void onUpdate() { }

    public void setActiveState(bool state) { }

    static string Describe(NativeMessage message) =>
        $"{message.Component}.{message.Command}"
        + (message.RequestId == 0 ? "" : "#")
        + ((message.A1, message.A2) == (0, 0) ? "" : $"({message.A1},{message.A2})")
        + (message.Data == null ? "" : Json.Write(message.Data).Replace('"', '\''));
}
