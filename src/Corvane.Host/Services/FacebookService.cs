using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Host.Services;

/// <summary>Facebook, which this computer does not have. A sub-command travels in the first argument, its outcome in the second.</summary>
sealed class FacebookService : HostService
{
    public FacebookService(LocalHost host) : base(host, NComm.COMP_MISC) => On(Misc.MISC_FB_COMMAND, Decline);

    /// <summary>What the hardware reply tells the game.</summary>
    public static bool IsAvailable => false;

    void Decline(NativeMessage request)
    {
        Payload reason = new() { ["e"] = "Facebook is not available on this computer" };
        if (request.A1 is Misc.FB_INIT_LOGIN or Misc.FB_LOGIN)
            Raise(Misc.R_MISC_FB_COMMAND, Misc.FB_INIT_LOGIN, BaseComp.ERROR, reason);
        else if (request.RequestId != 0)
            Reply(request, Misc.R_MISC_FB_COMMAND, request.A1, BaseComp.ERROR, reason);
    }
}
