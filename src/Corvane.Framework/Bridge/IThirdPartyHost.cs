namespace Corvane.Framework.Bridge;

/// <summary>The host of a desktop or web build. Provide one to the world before the core is made.</summary>
public interface IThirdPartyHost
{
    void connect(NCommInterface bridge);

    void onHandleCommand(int component, int command, int reqId, int a1, int a2, Payload? data);

    /// <summary>Called every frame.</summary>
    void onUpdate();

    void setActiveState(bool state);

    /// <summary>Lets the host take an incoming message before any component sees it.</summary>
    bool handleExternalComponentCommand(int component, int command, int reqId, int a1, int a2, Payload? data) => false;
}
