/*
 * Copies the signal arms and switch blades set on this component into the junctions, once, at
 * start. The four corners go through Wire and get a single pair each, while the middle junction
 * gets a left and a right pair. No state is kept here: from then on the junctions hold the
 * references.
 */
using Corvane.Game.Railway.Network;

namespace Corvane.Game.Railway.Signals;

/// <summary>Hands each junction its signal arms and switch blades when the scene starts.</summary>
public sealed class RailsController : Behaviour
{
    public required ControlPoint topLeftControlPoint { get; init; }

    public required UIElementRotator topLeftSemafor { get; init; }

    public required UIElementRotator topLeftSwitcher { get; init; }

    public required ControlPoint topRightControlPoint { get; init; }

    public required UIElementRotator topRightSemafor { get; init; }

    public required UIElementRotator topRightSwitcher { get; init; }

    public required ControlPoint bottomLeftControlPoint { get; init; }

    public required UIElementRotator bottomLeftSemafor { get; init; }

    public required UIElementRotator bottomLeftSwitcher { get; init; }

    public required ControlPoint bottomRightControlPoint { get; init; }

    public required UIElementRotator bottomRightSemafor { get; init; }

    public required UIElementRotator bottomRightSwitcher { get; init; }

    /// <summary>
    /// Has two forks, so its pairs are told apart by side, as SingleSemaforController does when it
    /// flips this junction.
    /// </summary>
    public required ControlPoint middleControlPoint { get; init; }

    public required UIElementRotator middleLeftSemafor { get; init; }

    public required UIElementRotator middleLeftSwitcher { get; init; }

    /// <summary>Not wired: the right-hand signal is whichever has made itself the <see cref="UIElementRotator.TowerSemafor"/>.</summary>
    public UIElementRotator? middleRightSemafor { get; init; }

    /// <summary>
    /// Goes with the tower signal, which is looked up at start, and not with the property above.
    /// </summary>
    public required UIElementRotator middleRightSwitcher { get; init; }

    /// <summary>
    /// Has to run after the tower signal has woken, because UIElementRotator.OnWake is what
    /// registers it. If none has registered by then, the middle junction's RightSemafor is set to
    /// null.
    /// </summary>
    protected override void OnStart()
    {
        Wire(topLeftControlPoint, topLeftSemafor, topLeftSwitcher);
        Wire(topRightControlPoint, topRightSemafor, topRightSwitcher);
        Wire(bottomLeftControlPoint, bottomLeftSemafor, bottomLeftSwitcher);
        Wire(bottomRightControlPoint, bottomRightSemafor, bottomRightSwitcher);
        (middleControlPoint.LeftSemafor, middleControlPoint.LeftSwitcher) = (middleLeftSemafor, middleLeftSwitcher);
        (middleControlPoint.RightSemafor, middleControlPoint.RightSwitcher) = (UIElementRotator.TowerSemafor, middleRightSwitcher);
    }

    static void Wire(ControlPoint corner, UIElementRotator semafor, UIElementRotator switcher) =>
        (corner.SingleSemafor, corner.SingleSwitcher) = (semafor, switcher);
}
