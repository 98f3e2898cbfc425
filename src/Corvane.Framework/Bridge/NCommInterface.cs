namespace Corvane.Framework.Bridge;

/// <summary>Where a host delivers its replies and events, on the main thread.</summary>
public interface NCommInterface
{
    void onNativeMessage(int component, int command, int reqId, int a1, int a2, Payload? data);
}
