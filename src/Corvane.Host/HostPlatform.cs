namespace Corvane.Host;

/// <summary>The platforms that a desktop can pass for.</summary>
public enum HostPlatform
{
    /// <summary>Adverts, a store and notifications.</summary>
    Desktop,

    /// <summary>Also game services with cloud saves, advert consent and rating.</summary>
    Android,

    /// <summary>No host at all: the framework's canned replies.</summary>
    Simulator,
}
