using Corvane.Engine;

namespace Corvane.Framework.Bridge;

/// <summary>The iOS plugin's functions. They do nothing in a world that has no such plugin.</summary>
static class iOSNativeComm
{
    static IIosHost? Host => World.Current.Find<IIosHost>();

    public static void connect(Action<string> onNativeMessage) => Host?.connect(onNativeMessage);

    public static void sendiOSCommand(int component, int command, int reqId, int a1, int a2, string? json) =>
        Host?.sendiOSCommand(component, command, reqId, a1, a2, json);
}
