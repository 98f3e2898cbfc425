/*
 * Shows the old train, the merge and the new train, and carries the level-up on when it is closed.
 * ShowPopupWithAnimation fills the card. HidePopUp announces the middle of the level-up, hands
 * over to the core and closes only in the core's callback; FinishLevelUp then ends the sequence.
 */
using System.Globalization;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Texts;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Meta.Popups;

/// <summary>Celebrates a new kind of train. Closing it carries the level-up through the game.</summary>
public sealed class TrainUnlockPopupController(PopupFrame frame) : CardPopup(frame)
{
    public const string OnTrainUnlockTrigger = "OnTrainUnlockTrigger";

    /// <summary>
    /// The levels that are logged: the even ones from 2 (half 1) to 60 (half 30), and 35.
    /// </summary>
    static readonly int[] analyticsLevels = [.. Enumerable.Range(1, 30).Select(half => 2 * half), 35];

    /// <summary>The hint at a new slot, beside <see cref="railroadSlot"/>.</summary>
    public required SceneObject leftParkingSlot { get; init; }

    /// <summary>The same hint where it stands alone.</summary>
    public required SceneObject centralParkingSlot { get; init; }

    /// <summary>The hint at a new place on the track.</summary>
    public required SceneObject railroadSlot { get; init; }

    public required Image prevTrainImage { get; init; }

    public required Image mergeTrainImage { get; init; }

    public required Image nextTrainImage { get; init; }

    public required Label levelText { get; init; }

    public required TrainInfoPanel infoContainer { get; init; }

    protected override string ShowTrigger => OnTrainUnlockTrigger;

    public void ShowPopupWithAnimation(int level, TrainData oldTrain, TrainData newTrain)
    {
        infoContainer.Show(newTrain);
        levelText.Text = QBKLoc.LocString("unlock_level", level.ToString(CultureInfo.InvariantCulture));
        // Levels 2, 3, 13 and 14 show the central hint alone, levels 4 to 12 the left hint with
        // the track hint, and the rest none: level 5 lights two, level 15 nothing.
        centralParkingSlot.SetActive(level is 2 or 3 or 13 or 14);
        leftParkingSlot.SetActive(level is >= 4 and <= 12);
        railroadSlot.SetActive(leftParkingSlot.IsActive);
        prevTrainImage.ShowAtNativeSize(oldTrain.UIBigLocomotive);
        mergeTrainImage.ShowAtNativeSize(newTrain.UIBigLocomotiveMerge);
        nextTrainImage.ShowAtNativeSize(newTrain.UIBigLocomotive);
        Show();
    }

    public void HidePopUp()
    {
        if (!TakeAnswer())
            return;
        EventsController.TriggerOnMidLevelUp(Core.getLevel());
        Core.onLevelUp(() =>
        {
            // Read again, as the core's step may have changed the level since the mid-level event
            // above.
            int level = Core.getLevel();
            if (analyticsLevels.Contains(level))
                CVAnalytics.Instance.LogLevelUpEvent(level);
            Close(() => FinishLevelUp(level));
        });
    }

    void FinishLevelUp(int level)
    {
        ModalsController.OnModalClose.Invoke();
        GareArtContainer.Instance.ChangeGare();
        SetActive(false);
        // Sent last, so its listeners run after this popup has reported its closing and been
        // switched off.
        EventsController.TriggerOnLateLevelUp(level);
    }
}
