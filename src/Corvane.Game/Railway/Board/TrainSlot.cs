// STAND-IN
namespace Corvane.Game.Railway.Board;

/// <summary>One parking slot of the board.</summary>
public sealed class TrainSlot : Behaviour;
