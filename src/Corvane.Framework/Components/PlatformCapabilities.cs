namespace Corvane.Framework.Components;

/// <summary>What kind of device the host runs on, and what it offers.</summary>
public sealed record PlatformCapabilities(
    bool isTV,
    bool isWatch,
    bool isTablet,
    bool isTabletSmall,
    bool hasFacebook,
    bool facebookIsDiverted,
    bool hasVirtualNavBar,
    bool isAutomotive);
