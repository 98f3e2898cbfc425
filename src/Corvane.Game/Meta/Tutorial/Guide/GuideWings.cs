namespace Corvane.Game.Meta.Tutorial.Guide;

/// <summary>Fades the guide on his way in and out, for windows so wide that he never gets past their edge.</summary>
public sealed class GuideWings : Behaviour
{
    // How far he has hopped from his place, in the rig's units.
    const float FadesFrom = 380;
    const float GoneAt = 560;

    public required SceneObject RootBone { get; init; }

    protected override void OnEndOfFrame() => Object.Opacity = Math.Clamp((GoneAt - Math.Abs(RootBone.X)) / (GoneAt - FadesFrom), 0, 1);
}
