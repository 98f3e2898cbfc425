using Corvane.Game.Core.Trains;
using Corvane.Game.Railway.Board;

namespace Corvane.Game.Meta.Tutorial.Idle;

/// <summary>Shows an idle player a useful move, but never the same one twice for the same board.</summary>
public sealed partial class TutorialInactivityController : SingleBehaviour<TutorialInactivityController>
{
    /// <summary>Up to this level, buying comes first.</summary>
    public const int INIT_TUTORIAL_OVERRIDE_STEPS_LEVEL = 2;

    /// <summary>Above this level only combos are pointed out.</summary>
    public const int TUTORIAL_STOP_LEVEL = 17;

    public const string INACTIVITY_MERGE_SEEN_KEY = "inactivity_merge_seen_key";

    /// <summary>For each hint shown in this run, its board's fingerprint plus its kind.</summary>
    readonly List<int> trainMarks = [];

    enum Hint { Buy = 1, Combo, MoveToTrack, Tap, Merge }

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    public required MainSlotContainer mainSlotContainer { get; init; }

    /// <summary>Lets the buy hint point at an offer too.</summary>
    public bool affectButtonInSpecialMode { get; init; }

    /// <summary>A hint is on screen.</summary>
    public bool tutorialActive { get; private set; }

    static TutorialController Tutorial => TutorialController.Instance;

    public void StartInactivityTutorial(bool isFast)
    {
        if (storage.IsPopUpOpened() || tutorialActive || Tutorial.IsTutorialRunning())
            return;
        tutorialActive = GCore.get().getLevel() switch
        {
            > TUTORIAL_STOP_LEVEL => CheckCombo(),
            > INIT_TUTORIAL_OVERRIDE_STEPS_LEVEL =>
                CheckCombo() || CheckMergeSlots(isFast) || CheckMovingTrains(isFast) || CheckBuyButton(isFast),
            _ => CheckBuyButton(isFast: false) || CheckMergeSlots(isFast) || CheckMovingTrains(isFast),
        };
    }

    public void SetTutorialComplete()
    {
        tutorialActive = false;
        Tutorial.StopAlwaysTutorial();
    }

    /// <summary>The board's fingerprint.</summary>
    public int GetCurrentTrainMark()
    {
        int kinds = trainStats.AvailableTrains.Count;
        int mark = 0;
        for (int slot = 0; slot < storage.GetTotalParkingSlots(); slot++)
            mark += storage.GetItemAtPosition(slot) is { } train ? train.Power * (storage.IsMovingAtSlot(slot) ? kinds : 1) : kinds + 1;
        return mark;
    }

    public void SetNewTrainMark(int i) => trainMarks.Add(GetCurrentTrainMark() + i);

    public bool HaseTrainMark(int tm) => trainMarks.Contains(tm);

    public bool MergeSeen() => World.Preferences.HasKey(INACTIVITY_MERGE_SEEN_KEY);

    public void SetMergeSeen()
    {
        World.Preferences.SetInt(INACTIVITY_MERGE_SEEN_KEY, 1);
        World.Preferences.Save();
    }

    protected override void OnStart() => Listen(EventsController.InactivityTutorial, StartInactivityTutorial);

    static void StartBuyButtonTutorial() => Tutorial.RunAlwaysTutorialIfNeededBuy();

    /// <summary>Notes the hint as shown for this board; false when it was already.</summary>
    bool Claim(Hint hint)
    {
        if (HaseTrainMark(GetCurrentTrainMark() + (int)hint))
            return false;
        SetNewTrainMark((int)hint);
        return true;
    }

    void StartStillAnimation(int slotIx) => Tutorial.RunAlwaysTutorialIfNeededStill(PositionOf(slotIx));

    void StartComboTutorial(int firstComboTrainSlotIx, int lastComboTrainSlotIx) =>
        Tutorial.RunAlwaysTutorialIfNeededCombo(PositionOf(firstComboTrainSlotIx), PositionOf(lastComboTrainSlotIx));

    void StartMoveToTrainTutorialWithSlotIndex(int slotIndex) => Tutorial.RunAlwaysTutorialIfNeededDropToStation(PositionOf(slotIndex));

    void StartMergeTutorialWithSlots(int maxSlotIndex, int matchSlotIndex)
    {
        SetMergeSeen();
        Tutorial.RunAlwaysTutorialIfNeededMerge(PositionOf(matchSlotIndex), PositionOf(maxSlotIndex));
    }

    Vector2 PositionOf(int slot) => mainSlotContainer.GetSlotUIPosition(slot);
}
