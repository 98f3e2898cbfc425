namespace Corvane.Game.Railway.Gifts;

/// <summary>Marks the place of the gifts in the scene; <see cref="RailRoadGiftsController"/> does the work.</summary>
public sealed class GiftsController : Behaviour;
