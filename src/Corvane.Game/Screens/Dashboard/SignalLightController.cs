using Corvane.Engine.Ui;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Meta.Analytics;
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>The lamps that show how full the track is, and the line under them that tells of the full-track bonus.</summary>
public sealed class SignalLightController : SingleBehaviour<SignalLightController>
{
    const int FewestPlacesForBonus = 2;
    const int AllPlaces = 10;
    const float SoundDelay = 0.3f;

    /// <summary>The number of trains on the track.</summary>
    public static readonly WorldEvent<int> OnTrainChange = new();

    bool isStaring;

    public required Storage storage { get; init; }

    public required TrainStats trainStats { get; init; }

    /// <summary>One lights for each running train.</summary>
    public required IReadOnlyList<SceneObject> greenLights { get; init; }

    /// <summary>One lights for each place that the level does not open yet.</summary>
    public required IReadOnlyList<SceneObject> redLights { get; init; }

    public required Label panelText { get; init; }

    /// <summary>Every place on the track is taken.</summary>
    public bool IsBonusActive { get; private set; }

    public static void TriggerOnTrainChangeEvent(int tramCount) => OnTrainChange.Invoke(tramCount);

    public void OnTrainChangeMethod(int tramCount) => UpdateBonusDashboard(tramCount, isInitial: false);

    public void OnTrainMerge(TrainData tData) => ReloadData();

    public void ReloadData() => UpdateBonusDashboard(trainStats.MoveObjs.Count, isInitial: false);

    public void UpdateBonusDashboard(int tramCount, bool isInitial)
    {
        if (!GCore.get().isCoreInitialized())
            return;
        int places = storage.GetTotalRailSlots();
        for (int i = 0; i < greenLights.Count; i++)
            greenLights[i].SetActive(i < tramCount);
        for (int i = 0; i < redLights.Count; i++)
            redLights[i].SetActive(i >= places);

        bool soundPlayed = IsBonusActive;
        IsBonusActive = places >= FewestPlacesForBonus && tramCount >= places;
        panelText.Text = Describe(tramCount, places);
        if (!IsBonusActive)
            return;
        CVAnalytics.Instance.LogSignBonusEvent();
        if (!isInitial && !isStaring && !soundPlayed)
            AudioManager.Instance.Play10PercentBonusSound(SoundDelay);
    }

    protected override void OnStart()
    {
        isStaring = true;
        UpdateBonusDashboard(trainStats.MoveObjs.Count, isInitial: true);
        Listen(OnTrainChange, OnTrainChangeMethod);
        Listen(EventsController.OnTrainMerge, OnTrainMerge);
        Listen(UpgradesController.OnShouldReloadUpgradeInterface, ReloadData);
        Listen(UpgradesController.OnUpgradeUnlocked, ReloadData);

        // A combo can raise the level, and so open a place, without a merge event.
        Listen(EventsController.OnTrainUnlock, _ => ReloadData());
    }

    protected override void OnEndOfFrame() => isStaring = false;

    string Describe(int tramCount, int places)
    {
        if (IsBonusActive)
            return $"{QBKLoc.LocString("bonus_all_caps")} +{(int)MathF.Round(trainStats.BonusPercent * 100)}% <sprite=0>";
        if (places < FewestPlacesForBonus || (places == AllPlaces && tramCount == 0))
            return QBKLoc.LocString("quel_brisk");
        return $"{tramCount}/{places} {QBKLoc.LocString("cars_all_caps")}";
    }
}
