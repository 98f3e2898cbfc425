using Corvane.Game.Railway.Signals;

namespace Corvane.Game.Railway.Network;

// The junction's signal arms and switch blades, which the scene hands over when it starts.
public sealed partial class ControlPoint
{
    public UIElementRotator? SingleSemafor { get; set; }

    public UIElementRotator? SingleSwitcher { get; set; }

    public UIElementRotator? LeftSemafor { get; set; }

    public UIElementRotator? LeftSwitcher { get; set; }

    public UIElementRotator? RightSemafor { get; set; }

    public UIElementRotator? RightSwitcher { get; set; }

    /// <summary>Sets the junction for a passage from one neighbour to another.</summary>
    public void UpdateSemaforSwitcherLayout(ControlPoint nextPoint, ControlPoint? prevPoint)
    {
        if (pointConnections.Count == 0)
        {
            bool turn = turnConnections.Contains(nextPoint.id) || (prevPoint != null && turnConnections.Contains(prevPoint.id));
            Set(PickedSemafor.SINGLE_SEMAFOR, turn);
            return;
        }
        PointConnection passage = default;
        foreach (var connection in pointConnections)
        {
            if (connection.pointFromID == prevPoint?.id && connection.pointToID == nextPoint.id)
                passage = connection;
        }
        if (passage.IsEmpty)
            return;
        Set(PickedSemafor.LEFT_SEMAFOR, passage.leftSemaforSwitched);
        Set(PickedSemafor.RIGHT_SEMAFOR, passage.rightSemaforSwitched);
    }

    public void ReverseControlPointSemafor() => Flip(PickedSemafor.SINGLE_SEMAFOR);

    /// <summary>Sets the side of the middle junction that the train enters by, where it has no choice to make.</summary>
    public void UpdateInactiveSemaforWithPrevPoint(ControlPoint prevPoint)
    {
        if (prevPoint.id is TopLeftId or BottomLeftId)
            Set(PickedSemafor.LEFT_SEMAFOR, prevPoint.id == TopLeftId);
        else if (prevPoint.id is TopRightId or BottomRightId)
            Set(PickedSemafor.RIGHT_SEMAFOR, prevPoint.id == BottomRightId);
    }

    /// <summary>Throws one signal and its switch the other way.</summary>
    public void Flip(PickedSemafor side)
    {
        var (semafor, switcher) = Elements(side);
        semafor?.SetTakeTurn(!semafor.TakeTurn);
        switcher?.SetTakeTurn(!switcher.TakeTurn);
    }

    void Set(PickedSemafor side, bool turn)
    {
        var (semafor, switcher) = Elements(side);
        semafor?.SetTakeTurn(turn);
        switcher?.SetTakeTurn(turn);
    }

    (UIElementRotator? Semafor, UIElementRotator? Switcher) Elements(PickedSemafor side) => side switch
    {
        PickedSemafor.LEFT_SEMAFOR => (LeftSemafor, LeftSwitcher),
        PickedSemafor.RIGHT_SEMAFOR => (RightSemafor, RightSwitcher),
        _ => (SingleSemafor, SingleSwitcher),
    };
}
