using Corvane.Engine.Graphics;

namespace Corvane.Packer.Art.Landmarks;

/// <summary>What a wall is made of. A joint spacing of 0 means no joints in that direction.</summary>
sealed record Material(Colour Colour, float CourseHeight = 0, float PieceLength = 0);
