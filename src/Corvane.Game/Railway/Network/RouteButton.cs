namespace Corvane.Game.Railway.Network;

/// <summary>The indices of the route buttons. The first four are also the numbers of the loops that they stand for.</summary>
public static class RouteButton
{
    public const int Oval = 0;
    public const int Eight = 1;
    public const int Bottom = 2;
    public const int Top = 3;

    // Only the station's panel has these two, and the train ignores them.
    public const int ChangeDirection = 4;
    public const int Random = 5;
}
