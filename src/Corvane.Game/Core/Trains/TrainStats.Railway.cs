using Corvane.Game.Meta.Tutorial;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Trains;

namespace Corvane.Game.Core.Trains;

// The railway, the train that runs on it, and the trail along which the cars follow the locomotive.
public sealed partial class TrainStats
{
    const float TutorialSpeedFactor = 3;

    /// <summary>The trail reaches this many car lengths beyond the longest train.</summary>
    const int SpareTrailCars = 2;

    /// <summary>A shorter step, in world units, is not recorded: a train may stand all night.</summary>
    const float ShortestTrailStep = 0.001f;

    public RailNetwork Network { get; internal set; } = null!;

    public IReadOnlyList<CombinedPath> CombinedPaths => Network.Loops;

    public IReadOnlyList<CombinedPath> SortedCombinedPaths => Network.LapRecognitionOrder;

    public IReadOnlyDictionary<int, CombinedPath>? PathData { get; set; }

    public PointsConnData PointsConnData => Network.Connections;

    public ControlPoint initControlPoint => Network.Start.From;

    public ControlPoint secondControlPoint => Network.Start.To;

    public ControlPoint ZeroPoint => Network.EndMarker;

    public LocomotiveData MainLocomotiveData { get => field ??= new LocomotiveData(this); set; }

    /// <summary>The cars on the track, locomotive first.</summary>
    public List<MoveTrainContainer> MoveObjs { get; set; } = [];

    /// <summary>The trail: where the locomotive has been, oldest first.</summary>
    public List<Vector2> PathPoints { get; set; } = [];

    /// <summary>
    /// Factor on the locomotive's speed while the cars respace. It is kept apart from <see cref="multiplier"/>, which adverts
    /// and the idle view save and put back: they would put back the value of a change that has long ended.
    /// </summary>
    public float spacingMultiplier { get; set; } = 1;

    /// <summary>World units a second. Cars change their spacing at this speed.</summary>
    public float Speed
    {
        get
        {
            float speed = 0;
            for (int i = 0; i < MoveObjs.Count; i++)
                speed += MoveObjs[i].trainData.SpeedModifier * (i == 0 ? 1 : -slowDownMultiplier);
            if (pointsDoubledFromRewardButton || scoreBooster.BoosterRunning)
                return speed * doubleSpeedPercentage;
            return TutorialController.InstanceOrNull?.TrainFasterForTutorial() == true ? speed * TutorialSpeedFactor : speed;
        }
    }

    /// <summary>The locomotive's speed.</summary>
    public float SpeedWithMultiplier => Speed * multiplier * spacingMultiplier;

    /// <summary>The cars on the track, without the special train.</summary>
    public int MoveObjsCount
    {
        get
        {
            int count = 0;
            foreach (var car in MoveObjs)
                count += car.trainData.IsSpecial ? 0 : 1;
            return count;
        }
    }

    /// <summary>The trail point at or just beyond a distance behind the locomotive; -1 when the trail is shorter.</summary>
    public int GetMoveObjIndex(float lookDistance, out float overshootDistance)
    {
        float walked = 0;
        for (int index = PathPoints.Count - 2; index >= 1; index--)
        {
            walked += Vector2.Distance(PathPoints[index], PathPoints[index + 1]);
            if (walked < lookDistance)
                continue;
            overshootDistance = walked - lookDistance;
            return index;
        }
        overshootDistance = 0;
        return -1;
    }

    /// <summary>The place at a distance behind the locomotive; (0, 0) when the trail is shorter.</summary>
    public Vector2 GetPointWithDistance(float lookDistance)
    {
        int index = GetMoveObjIndex(lookDistance, out float overshoot);
        if (index == -1)
            return Vector2.Zero;
        var (behind, ahead) = (PathPoints[index], PathPoints[index + 1]);
        return Vector2.Lerp(behind, ahead, Math.Clamp(overshoot / Vector2.Distance(behind, ahead), 0, 1));
    }

    /// <summary>The trail point just ahead of that place; (0, 0) when the trail is shorter.</summary>
    public Vector2 GetNextPointWithDistance(float lookDistance) =>
        GetMoveObjIndex(lookDistance, out _) is >= 0 and var index ? PathPoints[index + 1] : Vector2.Zero;

    public void ExtendTrail(Vector2 position)
    {
        if (PathPoints.Count == 0 || Vector2.Distance(PathPoints[^1], position) >= ShortestTrailStep)
            PathPoints.Add(position);
    }

    /// <summary>Forgets what lies behind the longest train.</summary>
    public void TrimTrail()
    {
        float budget = distanceBetweenTrams * (maxTrams + SpareTrailCars);
        for (int k = PathPoints.Count - 1; k > 0; k--)
        {
            budget -= Vector2.Distance(PathPoints[k], PathPoints[k - 1]);
            if (budget >= 0)
                continue;
            PathPoints.RemoveRange(0, k);
            return;
        }
    }
}
