namespace Corvane.Framework.Bridge;

/// <summary>The functions of the iOS and tvOS plugin. Provide them to the world before the core is made.</summary>
public interface IIosHost
{
    /// <param name="onNativeMessage">Takes each reply as JSON text, on the main thread.</param>
    void connect(Action<string> onNativeMessage);

    void sendiOSCommand(int component, int command, int reqId, int a1, int a2, string? json);
}
