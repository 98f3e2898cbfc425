using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Launch;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>Shows the large station until the board needs its place.</summary>
public sealed class GareArtContainer : SingleBehaviour<GareArtContainer>
{
    const int SlotsThatNeedThePlace = 9;
    const float FadeSeconds = 1;

    public required Storage storage { get; init; }

    /// <summary>Fades with all that stands on it.</summary>
    public required Image gareImage { get; init; }

    bool HasRoom => storage.AvailableSlots < SlotsThatNeedThePlace;

    public void ChangeGare()
    {
        var station = gareImage.Object;
        station.IgnoresPointer = !HasRoom;
        if (HasRoom)
        {
            station.KillTweens();
            station.SetActive(true);
            station.Opacity = 1;
        }
        else if (station.IsActive)
        {
            station.TweenOpacity(0, FadeSeconds).SetEase(Ease.OutCubic).OnKill(() => station.SetActive(false));
        }
    }

    protected override void OnStart()
    {
        // A game that is loaded with a full board must not flash the station under its trains.
        gareImage.SetActive(HasRoom);
        ChangeGare();
        Listen(GameController.OnSavedGameReplaced, ChangeGare);
    }
}
