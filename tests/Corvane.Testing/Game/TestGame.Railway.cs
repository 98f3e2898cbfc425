using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Trains;

namespace Corvane.Testing;

// The running train, its routes and the gifts on the rails.
public sealed partial class TestGame
{
    /// <summary>In the order of <see cref="RouteButton"/>.</summary>
    static readonly string[] RouteButtonNames = ["RouteOval", "RouteEight", "RouteBottom", "RouteTop"];

    /// <summary>The ids of the trains on the track, locomotive first.</summary>
    public string[] Cars => [.. Stats.MoveObjs.Select(holder => holder.trainData.TrainID)];

    public LocomotiveData Run => Stats.MainLocomotiveData;

    public RailRoadGiftsController Gifts => InWorld(() => RailRoadGiftsController.Instance);

    public void ClickRoute(int loop) => Click(RouteButtonNames[loop]);

    /// <summary>Waits until the train has taken every switch that is queued.</summary>
    public void WaitForRoute() => WaitUntil(() => Run.pathsToSwitch.Count == 0);

    /// <summary>Puts the next gift on a loop without waiting for its turn.</summary>
    public GiftController LayGift(int loop)
    {
        Gifts.PlaceGiftOn(Stats.Network.Loop(loop));
        return Gifts.activeGiftController!;
    }
}
