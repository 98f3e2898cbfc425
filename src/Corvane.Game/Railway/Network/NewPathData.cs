namespace Corvane.Game.Railway.Network;

/// <summary>Where and in which direction the train joins another loop.</summary>
public struct NewPathData(CombinedPath meetPath)
{
    const int NotFound = -10000;

    /// <summary>On the running loop.</summary>
    public int meetPointIndex { get; set; } = NotFound;

    /// <summary>The same junction on the new loop.</summary>
    public int otherPathStartPointIndex { get; set; } = NotFound;

    public bool newPathReversed { get; set; }

    public CombinedPath? meetPath { get; set; } = meetPath;

    public ControlPoint? meetPoint { get; set; }

    /// <summary>The junction that the train must arrive from.</summary>
    public ControlPoint? meetPointPrev { get; set; }

    /// <summary>Also turns the new loop to the direction in which it is joined.</summary>
    public static NewPathData Joining(CombinedPath otherPath, bool reversed, PathConnectionData meeting)
    {
        otherPath.currentPathReversed = reversed;
        return new NewPathData(otherPath)
        {
            newPathReversed = reversed,
            meetPointIndex = meeting.meetPointIndex,
            otherPathStartPointIndex = meeting.otherPathStartPoint,
        };
    }

    public void Reset()
    {
        meetPointIndex = otherPathStartPointIndex = NotFound;
        (newPathReversed, meetPoint, meetPath) = (false, null, null);
    }

    /// <summary>Silent: the search logs what it finds as it goes.</summary>
    public readonly void LogDescription() { }
}
