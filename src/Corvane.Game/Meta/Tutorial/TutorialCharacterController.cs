// STAND-IN
namespace Corvane.Game.Meta.Tutorial;

/// <summary>The guide.</summary>
public sealed class TutorialCharacterController : SingleBehaviour<TutorialCharacterController>
{
    public bool characterHidden { get; private set; } = true;

    public bool IsVisible => !characterHidden;
}
