namespace Corvane.Game.Meta.StationView;

/// <summary>A look of the large station and the scene object that shows it.</summary>
public readonly record struct GareTypeToContainer(GareType gareType, StationViewController gareContainer);
