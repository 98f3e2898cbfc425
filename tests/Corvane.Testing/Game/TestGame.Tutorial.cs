using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Meta.Tutorial.Idle;

namespace Corvane.Testing;

// The tutorials and the idle clock.
public sealed partial class TestGame
{
    /// <summary>The idle clock stands still unless a test turns this on, so that no hint or idle view gets in a long test's way.</summary>
    public bool FallsIdle
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
                ApplyFallsIdle();
        }
    }

    public TutorialController Tutorial => InWorld(() => TutorialController.Instance);

    public TutorialCharacterController Guide => InWorld(() => TutorialCharacterController.Instance);

    void ApplyFallsIdle() => World.Scenes.Find<InactivityContainer>()?.Enabled = FallsIdle;
}
