namespace Corvane.Framework.Components;

/// <summary>One delivery of a save's cloud copy.</summary>
/// <param name="sData">None when the host has no copy.</param>
/// <param name="index">The host's number for this delivery, which the next upload echoes.</param>
public sealed record StorageData(string? sData, bool isOK, string? userId, int index);
