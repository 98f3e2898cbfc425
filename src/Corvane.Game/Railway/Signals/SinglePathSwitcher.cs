/*
 * Draws attention to one loop's button while a gift waits there, and forwards route presses to the
 * ButtonsController. The gift events end in SetCalling, which sets the layer and the start time of
 * the beat; OnFrame turns that time into a scale. The static methods use no instance state, so
 * other code can press a route without having a button.
 */
using Corvane.Game.Railway.Network;
using Corvane.Game.Screens.Hud;

namespace Corvane.Game.Railway.Signals;

/// <summary>A route button that lies on the track. It comes to the front and beats while a gift waits on its loop.</summary>
public sealed class SinglePathSwitcher : Behaviour
{
    const float BeatsPerSecond = 1.6f;
    const float BeatSwell = 0.3f;

    /// <summary>
    /// Null while the button is at rest, which also stops OnFrame from scaling it.
    /// </summary>
    double? beatingSince;

    public required CombinedPath combinedPath { get; init; }

    public required SceneObject rednerCanvas { get; init; }

    public required string inactiveSortingLayer { get; init; }

    public required string activeSortingLayer { get; init; }

    /// <summary>Does what the head-up display's button for a loop does.</summary>
    public static void PressRouteButton(int pathID)
    {
        Action? press = pathID switch
        {
            RouteButton.Oval => SwitchTo0Path,
            RouteButton.Eight => SwitchTo8Path,
            RouteButton.Bottom => SwitchToBottom0Path,
            RouteButton.Top => SwitchToTop0Path,
            _ => null,
        };
        // An index that is not one of the four loops leaves this null, and nothing happens.
        press?.Invoke();
    }

    public static void SwitchTo0Path() => ButtonsController.Instance.SwitchTo0Path();

    public static void SwitchTo8Path() => ButtonsController.Instance.SwitchTo8Path();

    public static void SwitchToBottom0Path() => ButtonsController.Instance.SwitchToBottom0Path();

    public static void SwitchToTop0Path() => ButtonsController.Instance.SwitchToTop0Path();

    protected override void OnStart()
    {
        OnHideGift();
        Listen(EventsController.OnShowGift, OnShowGift);
        Listen(EventsController.OnHideGift, OnHideGift);
    }

    protected override void OnFrame()
    {
        // The absolute sine gives a beat every 1 / 1.6 = 0.625 seconds, swelling from 1 to 1.3
        // halfway through.
        if (beatingSince is { } since)
            rednerCanvas.SetScale(1 + BeatSwell * Math.Abs(float.SinPi((float)(Time.Elapsed - since) * BeatsPerSecond)));
    }

    /// <summary>
    /// A gift on another loop puts this button to rest, even if it was beating.
    /// </summary>
    void OnShowGift(CombinedPath cp) => SetCalling(cp.pathID == combinedPath.pathID);

    void OnHideGift() => SetCalling(false);

    void SetCalling(bool calling)
    {
        rednerCanvas.SortingLayer = calling ? activeSortingLayer : inactiveSortingLayer;
        // OnFrame no longer runs the scale once the beat ends, so the last swell has to be undone
        // here.
        rednerCanvas.SetScale(1);
        beatingSince = calling ? Time.Elapsed : null;
    }
}
