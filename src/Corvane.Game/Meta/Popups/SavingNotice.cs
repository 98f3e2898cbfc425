using Corvane.Engine.Ui;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Meta.Popups;

/// <summary>
/// Stays in sight while the disk refuses the saved game or the preferences: the game plays on and keeps trying, and the first save
/// that goes through holds all that happened meanwhile. Stays too while a save that a sign-in went over to cannot be read, and says
/// why: the game goes on from it once it can be. Also says for a while, once, what a start could not read: that the game went
/// on from the save before the last, or began afresh because no save could be read, and the same of the preferences, each in words
/// of its own, one after the other. That time runs only while no popup is open.
/// </summary>
public sealed class SavingNotice : Behaviour
{
    const float ToldSeconds = 8;

    /// <summary>The one text that takes a value: why the save cannot be read.</summary>
    const string UnreadableNowKey = "saving_unreadable_now";

    string? shownKey;

    /// <summary>Why the save that a load waits for cannot be read, as last shown.</summary>
    string? shownFailure;
    float toldSecondsLeft;

    /// <summary>What to say while <see cref="toldSecondsLeft"/> runs.</summary>
    string toldKey = "saving_restored";

    /// <summary>What is still to be said after it.</summary>
    readonly Queue<string> toTell = [];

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
            toldSecondsLeft = Math.Max(0, toldSecondsLeft - Time.RealDelta);
        Refresh();
    }

    void OnGameLoaded()
    {
        var core = GCore.get();
        var preferences = World.Preferences;
        Tell(core.takeStorageFoundOnlyDamaged(), core.takeStorageWentBack(), "saving");
        Tell(preferences.TakeFoundOnlyDamaged(), preferences.TakeWentBack(), "preferences");
        Refresh();
    }

    void Tell(bool lost, bool restored, string file)
    {
        if (lost || restored)
            toTell.Enqueue(lost ? $"{file}_unreadable" : $"{file}_restored");
    }

    void Refresh()
    {
        notice.AnchoredPosition = ModalsController.ModalsCount > 0 ? placeDuringModal : usualPlace;
        if (toldSecondsLeft <= 0 && toTell.TryDequeue(out string? next))
            (toldSecondsLeft, toldKey) = (ToldSeconds, next);
        string? failure = GCore.get().getStorageReadFailure();
        string? key = IsRefused ? "saving_refused" : failure != null ? UnreadableNowKey : toldSecondsLeft > 0 ? toldKey : null;
        if (key == shownKey && failure == shownFailure)
            return;
        (shownKey, shownFailure) = (key, failure);
        // Its text closes the system's words with a full stop of its own.
        if (key == UnreadableNowKey)
            noticeText.Text = string.Format(QBKLoc.LocString(key), failure!.TrimEnd().TrimEnd('.'));
        else if (key != null)
            noticeText.Text = QBKLoc.LocString(key);
        notice.SetActive(key != null);
    }
}
