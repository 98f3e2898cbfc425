using Path = Corvane.Game.Railway.Network.ZNPath.Path;

namespace Corvane.Game.Railway.Network;

/// <summary>A stretch of track between two junctions, with what happens along it.</summary>
public sealed class DefinedPath(string pathID, Path path)
{
    const float MeasuringSpacing = 0.1f;
    const float LengthMargin = 0.01f;

    public string pathID { get; } = pathID;

    public string pathDesc { get; set; } = "";

    public Path path { get; private set; } = path;

    public List<PathPointAction> pathPointActions { get; } = [];

    /// <summary>Run against its drawing direction. Every lookup that hands the segment out writes this, so read it at once.</summary>
    public bool reverted { get; set; }

    public string PathID => pathID;

    public Path PathSpline => path;

    public List<PathPointAction> PathPointActions => pathPointActions;

    public void Initalize(Path p) => (path, pathDesc) = (p, "");

    /// <summary>Lets its actions fire again.</summary>
    public void Reset() => pathPointActions.ForEach(static action => action.Reset());

    public float GetDefinedPathLenght() =>
        Enumerable.Range(0, path.NumSegments).Sum(segment => path.GetSegmentLenght(segment, MeasuringSpacing, 1)) + LengthMargin;

    public Vector2 GetPositionWithOffsetPercentage(float p) => path.GetPositionInPathWithPercentage(p);

    public override string ToString() => $"{pathID} : {pathDesc}";
}
