namespace Corvane.Game.Railway.Network;

/// <summary>One of the signals of a junction.</summary>
public enum PickedSemafor
{
    SINGLE_SEMAFOR,
    LEFT_SEMAFOR,
    RIGHT_SEMAFOR,
}
