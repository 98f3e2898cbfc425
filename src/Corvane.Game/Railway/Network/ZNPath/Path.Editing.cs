/*
 * Edits a path's point list in place, where anchors sit at multiples of three with two controls
 * between neighbours. An open path holds 3n + 1 points and a closed one 3n, its last two controls
 * leading back to point 0. After a point is moved or inserted, nearby controls are recomputed from
 * the anchors in automatic mode; otherwise they are carried along or turned. Has and LoopIndex let
 * one index arithmetic serve both shapes: a write past the end wraps on a closed path and is
 * dropped on an open one.
 */
namespace Corvane.Game.Railway.Network.ZNPath;

// What a path editor calls; nothing here runs during play.
public sealed partial class Path
{
    public bool IsClosed
    {
        get => isClosed;
        set
        {
            // Repeating a value must do nothing, or Close would append a second pair of controls
            // and Open would remove a pair still in use.
            if (isClosed == value)
                return;
            isClosed = value;
            if (isClosed)
                Close();
            else
                Open();
        }
    }

    public bool AutoSetControlPoints
    {
        get => autoSetControlPoints;
        set
        {
            bool switchedOn = value && !autoSetControlPoints;
            autoSetControlPoints = value;
            if (switchedOn)
                AutoSetAllControlPoints();
        }
    }

    public void AddSegment(Vector2 anchorPos)
    {
        // Needs an open path, whose last point is an anchor. Mirroring the last control through
        // that anchor keeps the join smooth.
        points.Add(2 * points[^1] - points[^2]);
        points.Add((points[^1] + anchorPos) / 2);
        points.Add(anchorPos);
        if (autoSetControlPoints)
            AutoSetAllAffectedControlPoints(points.Count - 1);
    }

    public void SplitSegment(Vector2 anchorPos, int segmentIndex)
    {
        // Splitting segment 0 inserts at index 2, between its old controls, so the new anchor
        // lands at 3. The zeros are placeholders that both branches below overwrite.
        int anchor = 3 * segmentIndex + 3;
        points.InsertRange(anchor - 1, [Vector2.Zero, anchorPos, Vector2.Zero]);
        if (autoSetControlPoints)
            AutoSetAllAffectedControlPoints(anchor);
        else
            AutoSetAnchorControlPoints(anchor);
    }

    public void DeleteSegment(int anchorIndex)
    {
        if (NumSegments <= (isClosed ? 2 : 1))
            return;
        // Anchor 3 is about to become the first, so the closing segment's last control must be the
        // one that led into it.
        if (anchorIndex == 0 && isClosed)
            points[^1] = points[2];
        bool endsOpenPath = !isClosed && anchorIndex == points.Count - 1;
        points.RemoveRange(anchorIndex == 0 ? 0 : endsOpenPath ? anchorIndex - 2 : anchorIndex - 1, 3);
    }

    public void MovePoint(int i, Vector2 pos)
    {
        bool isAnchor = i % 3 == 0;
        if (autoSetControlPoints && !isAnchor)
            return;
        var offset = pos - points[i];
        points[i] = pos;
        if (autoSetControlPoints)
            AutoSetAllAffectedControlPoints(i);
        else if (isAnchor)
            MoveControlsAlong(i, offset);
        else
            TurnOppositeControl(i);
    }

    public void AutoSetAnchorControlPoints(int anchorIndex)
    {
        var anchor = points[anchorIndex];
        var toPrevious = Has(anchorIndex - 3) ? points[LoopIndex(anchorIndex - 3)] - anchor : Vector2.Zero;
        var toNext = points[LoopIndex(anchorIndex + 3)] - anchor;
        // The controls lie on one line through the anchor, each at half its neighbour's distance.
        // With the anchor at (0, 0) and neighbours at (-4, 0) and (0, 2), they land near (-1.41,
        // -1.41) and (0.71, 0.71).
        var direction = Unit(Unit(toPrevious) - Unit(toNext));
        SetIfPresent(anchorIndex - 1, anchor + direction * toPrevious.Length() / 2);
        SetIfPresent(anchorIndex + 1, anchor - direction * toNext.Length() / 2);
    }

    public void AutoSetStartAndEndControls()
    {
        if (isClosed)
            return;
        points[1] = (points[0] + points[2]) / 2;
        points[^2] = (points[^1] + points[^3]) / 2;
    }

    public void AutoSetAllControlPoints() => AutoSetAnchors(0, points.Count - 1);

    public void AutoSetAllAffectedControlPoints(int updatedAnchorIndex) => AutoSetAnchors(updatedAnchorIndex - 3, updatedAnchorIndex + 3);

    void AutoSetAnchors(int first, int last)
    {
        for (int anchor = first; anchor <= last; anchor += 3)
        {
            if (Has(anchor))
                AutoSetAnchorControlPoints(LoopIndex(anchor));
        }
        // Comes last because it reads the inner controls that the loop has just set.
        AutoSetStartAndEndControls();
    }

    void Close()
    {
        points.Add(2 * points[^1] - points[^2]);
        points.Add(2 * points[0] - points[1]);
        if (!autoSetControlPoints)
            return;
        AutoSetAnchorControlPoints(0);
        AutoSetAnchorControlPoints(points.Count - 3);
    }

    void Open()
    {
        points.RemoveRange(points.Count - 2, 2);
        if (autoSetControlPoints)
            AutoSetStartAndEndControls();
    }

    void MoveControlsAlong(int anchor, Vector2 offset)
    {
        SetIfPresent(anchor - 1, points[LoopIndex(anchor - 1)] + offset);
        SetIfPresent(anchor + 1, points[LoopIndex(anchor + 1)] + offset);
    }

    /// <summary>Keeps the curve smooth through the anchor of a control that has moved.</summary>
    void TurnOppositeControl(int control)
    {
        // Control 4 follows anchor 3, so its opposite is 2; control 2 precedes anchor 3, so its
        // opposite is 4. The opposite keeps its distance from the anchor.
        int towardsAnchor = control % 3 == 2 ? 1 : -1;
        int opposite = control + 2 * towardsAnchor;
        var anchor = points[LoopIndex(control + towardsAnchor)];
        SetIfPresent(opposite, anchor + Unit(anchor - points[control]) * Vector2.Distance(anchor, points[LoopIndex(opposite)]));
    }

    /// <summary>On a closed path every index wraps round to a point.</summary>
    bool Has(int i) => isClosed || (i >= 0 && i < points.Count);

    void SetIfPresent(int i, Vector2 pos)
    {
        if (Has(i))
            points[LoopIndex(i)] = pos;
    }
}
