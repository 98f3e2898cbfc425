using Corvane.Game.Railway.Network;

namespace Corvane.Game.Railway.Trains;

/// <summary>A change of loop that waits for the locomotive to reach its junction.</summary>
public readonly record struct SwitchPathData(CombinedPath newPath, NewPathData newPathData);
