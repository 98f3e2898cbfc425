namespace Corvane.Game.Railway.Network;

/// <summary>Turning the things that stand on and run along the track.</summary>
public static class Heading
{
    /// <summary>What runs on the track faces down at rest, so its rotation is its direction of travel plus this.</summary>
    public const float Offset = 90;

    const float ShortestDirectionSquared = 1e-8f;

    /// <summary>The angle equal to <paramref name="to"/> that is the shortest turn away from <paramref name="from"/>.</summary>
    public static float Nearest(float from, float to) => from + MathF.IEEERemainder(to - from, 360);

    /// <summary>Turns a share of the way towards a direction of travel. A direction of no length says nothing, and is ignored.</summary>
    public static void TurnTowards(this SceneObject traveller, Vector2 direction, float share = 1)
    {
        if (direction.LengthSquared() < ShortestDirectionSquared)
            return;
        float goal = Nearest(traveller.Rotation, float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X)) + Offset);
        traveller.Rotation = float.Lerp(traveller.Rotation, goal, Math.Clamp(share, 0, 1)) % 360;
    }
}
