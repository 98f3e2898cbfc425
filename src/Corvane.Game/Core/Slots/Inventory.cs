namespace Corvane.Game.Core.Slots;

/// <summary>Marks a scene object as a holder of trains.</summary>
public sealed class Inventory : Component;
