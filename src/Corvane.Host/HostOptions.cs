namespace Corvane.Host;

/// <summary>What kind of device the local host plays.</summary>
public sealed record HostOptions
{
    public HostPlatform Platform { get; init; } = HostPlatform.Desktop;

    /// <summary>None lets the machine's own facts decide.</summary>
    public DeviceQuality? Quality { get; init; }

    /// <summary>The folder that stands in for the cloud, which several data folders may share. None keeps it in the data folder.</summary>
    public string? CloudFolder { get; init; }

    /// <summary>None leaves Facebook unavailable, and the network unused.</summary>
    public FriendsOptions? Friends { get; init; }
}
