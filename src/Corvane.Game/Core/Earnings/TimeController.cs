using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Core.Earnings;

/// <summary>The earnings clock: pays the income every second of game time, and twice as often while the 2x button runs.</summary>
public sealed class TimeController : Behaviour
{
    /// <summary>After every tick, paid or not.</summary>
    public static readonly WorldEvent OnTimePasses = new();

    public required TrainStats trainStats { get; init; }

    public float startDelay { get; init; } = 0.5f;

    public float updateInterval { get; init; } = 1;

    public static void TriggerOnTimePassesEvent() => OnTimePasses.Invoke();

    public static WaitForSecondsSmooth GetNewWaitForSeconds(float seconds) => new(seconds);

    protected override void OnStart() => StartRoutine(TimePasses());

    IEnumerator<Wait> TimePasses()
    {
        yield return Wait.Seconds(startDelay);
        while (true)
        {
            if (trainStats.PerSecPoints > 0)
                Pay();
            // A listener that fails must not stop the player's income for the rest of the run.
            World.Log.Guard(TriggerOnTimePassesEvent);
            yield return Wait.Seconds(updateInterval / trainStats.PerSecPointsMultiplier);
        }
    }

    /// <summary>The 2x button plays no part here: it doubles the pace, not the amount.</summary>
    void Pay()
    {
        var amount = trainStats.PerSecPoints;
        if (UpgradesController.InstanceOrNull is { } upgrades)
        {
            var special = BronzeTrainController.Instance.SpecialTrain;
            amount = amount * upgrades.ScoreBooster.BonusMultiplier * (special.isSpawned ? special.ScoreMultiplier : 1);
        }
        trainStats.AddCurrency(amount);
        trainStats.TotalPoints += amount;
    }
}
