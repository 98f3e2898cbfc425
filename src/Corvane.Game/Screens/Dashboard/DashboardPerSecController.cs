/*
 * Works out the multiplier's state once a frame and rewrites the label only when that state
 * differs from the last one shown. OnFrame gets the state from PerSecStates.Of, the same rule that
 * DoublePointsController uses, and passes a change to UpdateScoreUI.
 */
using Corvane.Engine.Ui;
using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;
using Corvane.Game.Meta.Texts;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>The label beside the per-second counter, which names the multiplier while there is one.</summary>
public sealed class DashboardPerSecController : Behaviour
{
    public const string PerSecKey = "per_sec_two_row_all_caps";

    DBPerSecState perSecState;

    public required TrainStats trianStats { get; init; }

    public required ScoreBooster scoreBooster { get; init; }

    public required Label perSecText { get; init; }

    public void UpdateScoreUI(DBPerSecState state) => perSecText.Text = state switch
    {
        DBPerSecState.DB_2X => "2X",
        DBPerSecState.DB_3X => "3X",
        DBPerSecState.DB_6X => "6X",
        _ => QBKLoc.LocString(PerSecKey),
    };

    protected override void OnFrame()
    {
        // The pattern also fails when there is no bronze controller or it has no special train, so
        // either case counts as not boosted.
        bool boosted = scoreBooster.BoosterRunning || BronzeTrainController.InstanceOrNull is { SpecialTrain.isSpawned: true };
        var frameState = PerSecStates.Of(trianStats.pointsDoubledFromRewardButton, boosted);
        if (frameState == perSecState)
            return;
        UpdateScoreUI(frameState);
        perSecState = frameState;
    }
}
