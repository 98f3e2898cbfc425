using Corvane.Engine.Ui;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Meta.Popups;

/// <summary>
/// Stays in sight while the disk refuses the saved game or the preferences: the game plays on and keeps trying, and the first save
/// that goes through holds all that happened meanwhile. Also says for a while, once, that the game went on from the save before the
/// last because the last could not be read, or that it began afresh because no save could be; that time runs only while no popup
/// is open.
/// </summary>
public sealed class SavingNotice : Behaviour
{
    const float RestoredSeconds = 8;

    string? shownKey;
    float restoredSecondsLeft;

    /// <summary>What to say while <see cref="restoredSecondsLeft"/> runs.</summary>
    string restoredKey = "saving_restored";

    /// <summary>Hidden while there is nothing to say.</summary>
    public required SceneObject notice { get; init; }

    public required Label noticeText { get; init; }

    /// <summary>Clear of the board and of the gold.</summary>
    public required Vector2 usualPlace { get; init; }

    /// <summary>Clear of a modal popup's card, over the dashboard that the popup dims.</summary>
    public required Vector2 placeDuringModal { get; init; }

    static bool IsRefused => GCore.get().hasFailedStorageWrite() || World.Current.Preferences.LastSaveFailed;

    protected override void OnStart()
    {
        // Its words for a refused save, which may come at any time, are drawn ahead with it, and not laid out in the frame it shows.
        noticeText.Text = QBKLoc.LocString("saving_refused");
        notice.SetActive(false);
        Listen(EventsController.OnGameLoaded, _ => OnGameLoaded());
    }

    protected override void OnFrame()
    {
        // A popup such as the offer on coming back covers the game, and the player reads that first.
        if (ModalsController.ModalsCount == 0)
            restoredSecondsLeft = Math.Max(0, restoredSecondsLeft - Time.RealDelta);
        Refresh();
    }

    void OnGameLoaded()
    {
        bool restored = GCore.get().takeStorageStartedFromPrevious() | World.Preferences.TakeStartedFromPrevious();
        bool lost = GCore.get().takeStorageFoundOnlyDamaged() | World.Preferences.TakeFoundOnlyDamaged();
        if (restored || lost)
            (restoredSecondsLeft, restoredKey) = (RestoredSeconds, lost ? "saving_unreadable" : "saving_restored");
        Refresh();
    }

    void Refresh()
    {
        notice.AnchoredPosition = ModalsController.ModalsCount > 0 ? placeDuringModal : usualPlace;
        string? key = IsRefused ? "saving_refused" : restoredSecondsLeft > 0 ? restoredKey : null;
        if (key == shownKey)
            return;
        shownKey = key;
        if (key != null)
            noticeText.Text = QBKLoc.LocString(key);
        notice.SetActive(key != null);
    }
}
