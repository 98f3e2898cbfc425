namespace Corvane.Framework.Bridge;

/// <summary>The handle on the Android plugin's class. Provide one to the world before the core is made.</summary>
public interface IAndroidHost
{
    /// <summary>The plugin class whose static "onMessage" a device build binds this to.</summary>
    const string ClassName = "com.quelbrisk.anative.ANative";

    /// <param name="onNativeMessage">Takes each reply as JSON text, on the main thread.</param>
    void connect(Action<string> onNativeMessage);

    void onMessage(int component, int command, int reqId, int a1, int a2, string? json);
}
