using Corvane.Engine.Tweening;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Meta.Tutorial;

namespace Corvane.Game.Railway.Board;

/// <summary>Where a train is dropped to send it onto the track. It lights up while a train is held and the track has room.</summary>
public sealed class StationSlot : Behaviour
{
    /// <summary>A train joins the running train.</summary>
    public static readonly WorldEvent<TrainData> OnStationTrainChange = new();

    /// <summary>A train leaves the running train.</summary>
    public static readonly WorldEvent<TrainData> OnStationRemoveTrainChange = new();

    const float FadeSeconds = 0.2f;

    bool stationAvailable;
    Tween? fade;

    public required Storage storage { get; init; }

    /// <summary>The drop area.</summary>
    public required SceneObject targetRectTransform { get; init; }

    /// <summary>Goes by the slots' marks and not by the cars, which lag behind while changes wait their turn.</summary>
    bool TrackIsFull => storage.GetMovingSlotsCount() >= storage.GetTotalRailSlots();

    static SceneObject Highlight => StationSlotVisual.Instance.stationImage.Object;

    public static void TriggerOnChangeTramEvent(TrainData train) => OnStationTrainChange.Invoke(train);

    public static void TriggerOnRemoveTrainEvent(TrainData train) => OnStationRemoveTrainChange.Invoke(train);

    /// <summary>Whether the track has room; if not, the highlight goes out.</summary>
    public bool CheckStationAvailable()
    {
        if (TrackIsFull)
            DisableStationImage();
        return !TrackIsFull;
    }

    /// <summary>Offers the station as a drop target, or withdraws it.</summary>
    /// <param name="force">Puts the highlight out at once, whatever is asked for.</param>
    /// <returns>False when forced, or when the track turns out to be full.</returns>
    public bool SetStationAvailable(bool st, bool force)
    {
        if (st == stationAvailable && !force)
            return true;
        stationAvailable = st;
        if (force)
            Highlight.Opacity = 0;
        if (force || !st)
        {
            DisableStationImage();
            return !force;
        }
        if (!CheckStationAvailable())
            return false;
        EnableStationImage();
        return true;
    }

    /// <summary>Whether a train let go here goes onto the track. The player is told why not.</summary>
    public bool CheckInRange(TrainMover? tm)
    {
        if (tm == null || !tm.IsOver(targetRectTransform))
            return false;
        if (CheckStationAvailable())
            return !TutorialGate.Refuses(InterfaceElementType.IE_STATION_SLOT);
        AudioManager.Instance.PlayNoRoomOnTrackSound();
        EventsController.TriggerOnErrorMessageDisplay(QBKLoc.LocString("max_capacity_reached", ""));
        return false;
    }

    public void MoveToStation(TrainSlot slot)
    {
        if (slot.TrainData is { } train)
            TriggerOnChangeTramEvent(train);
        AudioManager.Instance.PlayDropTrainSound();
    }

    void EnableStationImage()
    {
        Show(true);
        Highlight.Opacity = 0;
        FadeTo(1);
    }

    void DisableStationImage() => FadeTo(0);

    void FadeTo(float opacity)
    {
        fade?.Kill();
        fade = Highlight.TweenOpacity(opacity, FadeSeconds).OnComplete(() => Show(stationAvailable));
    }

    void Show(bool shown)
    {
        SetActive(shown);
        Highlight.SetActive(shown);
    }
}
