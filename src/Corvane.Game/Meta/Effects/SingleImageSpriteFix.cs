using Corvane.Engine.Ui;

namespace Corvane.Game.Meta.Effects;

/// <summary>Pairs an image with the mask that it carries.</summary>
public sealed class SingleImageSpriteFix : Behaviour
{
    public required Image image { get; init; }

    public required Mask mask { get; init; }
}
