namespace Corvane.Framework.Components;

/// <summary>A game that has appeared on the local network, or left it.</summary>
public sealed record DiscoveryServiceInfo(bool active, string name, string address, int port);
