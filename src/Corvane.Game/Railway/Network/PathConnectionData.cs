namespace Corvane.Game.Railway.Network;

/// <summary>A junction where two loops meet, as its index on the new loop and its index on the running one.</summary>
public readonly record struct PathConnectionData(int otherPathStartPoint, int meetPointIndex)
{
    public static readonly PathConnectionData None = new(-1, -1);

    public bool Exists => meetPointIndex != -1;
}
