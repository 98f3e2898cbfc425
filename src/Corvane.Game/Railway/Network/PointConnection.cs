namespace Corvane.Game.Railway.Network;

/// <summary>How the two signals of the middle junction stand for one passage through it.</summary>
public readonly record struct PointConnection(int pointFromID, int pointToID, bool leftSemaforSwitched, bool rightSemaforSwitched)
{
    public bool IsEmpty => pointFromID == 0 && pointToID == 0;
}
