using Corvane.Framework.Bridge;

namespace Corvane.Framework.Components;

/// <summary>Advertises and discovers games on the local network.</summary>
public sealed class Network(int commId, NComm nComm) : BaseComp(commId, nComm)
{
    public const int IS_AVAILABLE = 1;
    public const int START_SERVICE = 2;
    public const int STOP_SERVICE = 3;
    public const int START_DISCOVERY = 4;
    public const int STOP_DISCOVERY = 5;

    public const int R_IS_AVAILABLE = 1;
    public const int R_START_SERVICE = 2;
    public const int R_START_DISCOVERY = 3;
    public const int R_ON_DISCOVERY_SERVICE_DATA = 4;

    const int NoService = 10;

    Action<DiscoveryServiceInfo?>? onServiceDiscoveryCB;

    public void isAvailable(Action<bool>? cb) => Ask(IS_AVAILABLE, cb);

    public void startService(string type, int port, string name, int gameId, Action<bool>? success) =>
        Ask(START_SERVICE, success, data: new() { ["t"] = type, ["p"] = port, ["n"] = name, ["g"] = gameId });

    public void stopService() => Tell(STOP_SERVICE);

    public void startDiscovery(string type, Action<bool>? success, Action<DiscoveryServiceInfo?>? onServiceDiscoveryCB)
    {
        this.onServiceDiscoveryCB = onServiceDiscoveryCB;
        Ask(START_DISCOVERY, success, data: new() { ["t"] = type });
    }

    public void stopDiscovery()
    {
        onServiceDiscoveryCB = null;
        Tell(STOP_DISCOVERY);
    }

    public override void handleCommand(int command, int reqId, int a1, int a2, Payload? data)
    {
        switch (command)
        {
            case R_IS_AVAILABLE:
                Answer(reqId, a1 == OK);
                break;
            case R_START_SERVICE:
                if (a1 != OK)
                    stopService();
                Answer(reqId, a1 == OK);
                break;
            case R_START_DISCOVERY:
                if (a1 != OK)
                    stopDiscovery();
                Answer(reqId, a1 == OK);
                break;
            case R_ON_DISCOVERY_SERVICE_DATA:
                onServiceDiscoveryCB?.Invoke(a1 == NoService ? null : new DiscoveryServiceInfo(a1 == OK, data.Text("n"), data.Text("a"), a2));
                break;
        }
    }
}
