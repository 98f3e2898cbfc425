using Corvane.Game.Meta.Sound;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Signals;

namespace Corvane.Game.Railway.Trains;

// Changing route. The train never jumps: a change is queued for the junction where the two loops meet.
public sealed partial class EvenBezierMover
{
    /// <summary>The route index while the player drives by the signals, so that every route button applies.</summary>
    public const int NoRoute = -1;

    const int OvalRoute = 0;
    const int EightRoute = 1;
    const int TopRoute = 2;
    const int BottomRoute = 3;

    /// <summary>As a start index: wherever the switches queued so far will have put the train.</summary>
    const int AfterQueuedSwitches = -1;

    public void OnChangePath(int btnIndex)
    {
        Action? move = btnIndex switch
        {
            RouteButton.Oval => MoveToEllipse,
            RouteButton.Eight => MoveToEight,
            RouteButton.Bottom => MoveToBottomCircle,
            RouteButton.Top => MoveTopTopCircle,
            _ => null,
        };
        move?.Invoke();
    }

    public void MoveToEllipse() => MoveToRoute(OvalRoute);

    public void MoveToEight() => MoveToRoute(EightRoute);

    public void MoveToBottomCircle() => MoveToRoute(BottomRoute);

    public void MoveTopTopCircle() => MoveToRoute(TopRoute);

    /// <summary>Queues the change to the chosen route, and tells whether there is a way to it.</summary>
    public bool ChangePath(int startPointIndex)
    {
        var newPath = pathsToMove[storage.CurrentPathIndex].Copy();
        if (!trainStats.isAutomatic)
        {
            trainStats.isAutomatic = true;
            trainStats.MainLocomotiveData.ClearAllControlPoints();
            if (!trainStats.MainLocomotiveData.GenerateCurrentCombinedPath(newPath))
                return false;
        }
        return ChangePathWithPath(newPath, startPointIndex);
    }

    public bool ChangePathWithPath(CombinedPath newPath, int sPointIndex)
    {
        var run = trainStats.MainLocomotiveData;
        var latest = run.GetLatestCombinedPath();
        var data = latest.SwitchToPath(newPath, sPointIndex == AfterQueuedSwitches ? run.GetLatestCombinedPathStartIndex() : sPointIndex);
        if (data.meetPointIndex == -1)
            return false;
        data.meetPoint = latest.JunctionAt(data.meetPointIndex);
        data.meetPointPrev = latest.JunctionAt(data.meetPointIndex - 1);
        run.SwitchToPath(newPath, data);
        storage.CurrentPathReverted = data.newPathReversed;
        return true;
    }

    public void StorePath()
    {
        var latest = trainStats.MainLocomotiveData.GetLatestCombinedPath();
        storage.StoreCurrentPath(pathsToMove.ToList().FindIndex(route => route.pathID == latest.pathID), latest.currentPathReversed);
    }

    /// <summary>A train that sets out anew goes on to the gift that the player had sent its forerunner to.</summary>
    static void ReturnToGiftPathIfNeeded()
    {
        if (RailRoadGiftsController.InstanceOrNull?.activeGiftController is { } gift && gift.IsGiftSelected())
            SinglePathSwitcher.PressRouteButton(gift.GiftData.combinedPathID);
    }

    void MoveToRoute(int route)
    {
        if (storage.CurrentPathIndex == route)
            return;
        AudioManager.Instance.PlayChangeRouteSound();
        storage.CurrentPathIndex = route;
        ChangePath(AfterQueuedSwitches);
        if (!trainStats.isAutomatic)
            storage.CurrentPathIndex = NoRoute;
        StorePath();
    }
}
