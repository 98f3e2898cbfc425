using Corvane.Engine.Graphics;

namespace Corvane.Game.Railway.Board;

/// <summary>One page of a <see cref="CreateAnimation"/>. The timing does not depend on its frames.</summary>
public sealed record CreateAnimationStep(Sprite sprite, int frames = 1);
