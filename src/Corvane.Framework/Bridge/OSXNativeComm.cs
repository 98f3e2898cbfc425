using Corvane.Engine;

namespace Corvane.Framework.Bridge;

/// <summary>The macOS plugin's functions. They do nothing in a world that has no such plugin.</summary>
static class OSXNativeComm
{
    static IOsxHost? Host => World.Current.Find<IOsxHost>();

    public static void initOSXListener(Action<Payload> messageCB) => Host?.initOSXListener(messageCB);

    public static void sendOSXCommand(int component, int command, int reqId, int a1, int a2, string? json) =>
        Host?.sendOSXCommand(component, command, reqId, a1, a2, json);
}
