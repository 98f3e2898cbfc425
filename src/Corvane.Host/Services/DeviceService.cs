/*
 * Answers questions about the platform, display and program version from values at hand. Only the
 * upgrade check keeps anything between runs, as a version string in the preferences.
 */
using Corvane.Framework.Bridge;
using Corvane.Framework.Components;

namespace Corvane.Host.Services;

/// <summary>Facts about the machine and the program.</summary>
sealed class DeviceService : HostService
{
    const string LastVersionKey = "host.last_version";
    const int No = BaseComp.ERROR;

    public DeviceService(LocalHost host) : base(host, NComm.COMP_MISC)
    {
        int variant = host.IsPhone ? Misc.PLATFORM_VARIANT_PLAY : Misc.PLATFORM_VARIANT_NONE;
        var capabilities = new Payload().WithFlag("f", host.Options.Friends != null);
        On(Misc.MISC_GET_PLATFORM_VARIANT, request => Reply(request, Misc.R_MISC_GET_PLATFORM_VARIANT, variant, variant));
        // Both arguments say no; the flag in the data tells whether there is a friends service.
        // The one payload serves every such reply.
        On(Misc.MISC_PLATFORM_HARDWARE, request => Reply(request, Misc.R_MISC_PLATFORM_HARDWARE, No, No, capabilities));
        On(Misc.MISC_GET_PACKAGE_VERSION, request => Reply(request, Misc.R_MISC_GET_PACKAGE_VERSION, data: new() { ["v"] = Version }));
        On(Misc.MISC_CONNECTED_DISPLAY_INFO, request => Reply(request, Misc.R_MISC_CONNECTED_DISPLAY_INFO, data: Display()));
        On(Misc.MISC_UPGRADED, CheckUpgraded);
    }

    static string Version => typeof(LocalHost).Assembly.GetName().Version!.ToString(3);

    Payload Display() => new()
    {
        ["w"] = (int)World.Stage.ScreenSize.X,
        ["h"] = (int)World.Stage.ScreenSize.Y,
        ["r"] = World.Time.TargetFrameRate,
        ["m"] = "Corvane",
        ["mo"] = "Local host",
        ["d"] = "Window",
    };

    void CheckUpgraded(NativeMessage request)
    {
        // The current version is the default, so a first run reports no upgrade; any difference
        // counts, even a step back. The comparison must precede the write below, after which a
        // second request hears no.
        Reply(request, Misc.R_MISC_UPGRADED, Status(World.Preferences.GetString(LastVersionKey, Version) != Version));
        World.Preferences.SetString(LastVersionKey, Version);
    }
}
