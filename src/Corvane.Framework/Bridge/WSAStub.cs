namespace Corvane.Framework.Bridge;

/// <summary>Stands where the Windows-store and console builds put their host. It never replies.</summary>
public sealed class WSAStub(NCommInterface commInt)
{
    public NCommInterface commInt { get; } = commInt;

    public void onHandleCommand(int component, int command, int reqId, int a1, int a2, Payload? data) { }

    public void onUpdate() { }

    public bool isRunningOnPhone() => true;

    public bool isTouchCapable() => true;

    public bool isConsole() => false;
}
