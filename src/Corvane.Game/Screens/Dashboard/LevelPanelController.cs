using System.Globalization;
using Corvane.Engine.Tweening;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Launch;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Promotion;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Upgrades;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>Shows the level and how near the board is to the next one, and tells the other screens when it changes.</summary>
public sealed class LevelPanelController : Behaviour
{
    const int BarSteps = 36;
    const float MedalPopScale = 1.6f;
    const float MedalPopSeconds = 0.6f;

    public static readonly WorldEvent OnLevelChange = new();

    float currentProgress;
    int lastLevel;

    public required Storage storage { get; init; }

    public required Label level { get; init; }

    /// <summary>Carries the number, and pops at a new level.</summary>
    public required SceneObject medal { get; init; }

    public required Image fillImage { get; init; }

    public required SceneObject levelPanelCanvas { get; init; }

    public float maxFill { get; init; } = 1;

    static int Level => GCore.get().getLevel();

    public static void TriggerOnLevelChangeEvent() => OnLevelChange.Invoke();

    public void OnTrainPurchased(TrainData tData, int pos) => UpdateLevelIndicator();

    public void OnTrainDeleted() => UpdateLevelIndicator();

    public void OnTrainMerge(TrainData tData) => CheckLevelChange();

    public void OnTrainUnlock(TrainData tData) => CheckLevelChange();

    /// <summary>The slot holds its new train a frame later.</summary>
    public void OnTrainGiftOpen(int slotIx) => After(Wait.NextFrame, UpdateLevelIndicator);

    public void OnStoreToggle(bool opened) => ChangeSortingLayers(opened);

    public void OnReviewToggle(bool opened) => ChangeSortingLayers(opened);

    public void ChangeSortingLayers(bool opened) => levelPanelCanvas.SortingLayer = opened ? Layers.DashboardUp : Layers.Dashboard;

    public void CheckLevelChange()
    {
        if (Level != lastLevel)
        {
            lastLevel = Level;
            TriggerOnLevelChangeEvent();
            medal.KillTweens();
            medal.SetScale(MedalPopScale);
            medal.TweenScale(1, MedalPopSeconds).SetEase(Ease.OutBounce);
        }
        UpdateLevelIndicator();
    }

    public void UpdateLevelIndicator()
    {
        // Counted in trains of the player's level, two of which make the next one; whole powers of two overflow late in the game.
        double trains = storage.GetInventoryData().Sum(train => Math.ScaleB(1, train.Power - Level));
        currentProgress = Math.Min(maxFill, (float)(trains - 1));
        UpdateData();
    }

    public void UpdateData()
    {
        level.Text = Level.ToString(CultureInfo.InvariantCulture);
        fillImage.FillAmount = RoundProgress();
    }

    /// <summary>Rounds down, so that the bar is full only when the merges are there to be made.</summary>
    public float RoundProgress() => MathF.Floor(currentProgress * BarSteps) / BarSteps;

    protected override void OnStart()
    {
        lastLevel = Level;
        Listen(EventsController.OnTrainPurchased, OnTrainPurchased);
        Listen(EventsController.OnTrainMerge, OnTrainMerge);
        Listen(EventsController.OnTrainDeleted, OnTrainDeleted);
        Listen(EventsController.OnTrainUnlock, OnTrainUnlock);
        Listen(GameController.OnSavedGameReplaced, CheckLevelChange);
        Listen(EventsController.OnTrainGiftOpen, OnTrainGiftOpen);
        Listen(ButtonsController.OnStoreToggle, OnStoreToggle);
        Listen(UpgradeTrainScreen.OnUpgradesScreenToggle, OnStoreToggle);
        Listen(ReviewManager.OnReviewToggle, OnReviewToggle);
        UpdateLevelIndicator();
    }
}
