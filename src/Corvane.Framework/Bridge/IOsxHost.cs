namespace Corvane.Framework.Bridge;

/// <summary>The functions of the macOS plugin. Provide them to the world before the core is made.</summary>
public interface IOsxHost
{
    /// <param name="messageCB">Takes each reply as a parsed JSON object, on any thread.</param>
    void initOSXListener(Action<Payload> messageCB);

    void sendOSXCommand(int component, int command, int reqId, int a1, int a2, string? json);
}
