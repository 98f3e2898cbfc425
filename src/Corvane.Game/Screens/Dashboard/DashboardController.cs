using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Core.Earnings;
using Corvane.Game.Core.Trains;
using Corvane.Game.Core.Upgrades;
using Corvane.Game.Screens.Numbers;

namespace Corvane.Game.Screens.Dashboard;

/// <summary>A counter of the dashboard: the gold held, or the income per second.</summary>
public sealed class DashboardController : Behaviour
{
    public const int SymbolCount = 8;

    bool initialUpdatePassed;

    public required TrainStats trainStats { get; init; }

    /// <summary>From left to right.</summary>
    public IReadOnlyList<DashboardSymbolController> symbols { get; init; } = [];

    /// <summary>When there is one, it shows the number in place of the symbols.</summary>
    public Label? scoreText { get; init; }

    /// <summary>Of the per-second counter.</summary>
    public Colour textColor { get; init; } = Colour.White;

    /// <summary>True shows the gold held, false the income.</summary>
    public bool autoIncrement { get; init; } = true;

    BigInteger IncomePerSecond
    {
        get
        {
            var income = trainStats.PerSecPoints * trainStats.PerSecPointsMultiplier;
            if (UpgradesController.InstanceOrNull is not { } upgrades)
                return income;
            var special = BronzeTrainController.Instance.SpecialTrain;
            return income * upgrades.ScoreBooster.BonusMultiplier * (special.isSpawned ? special.ScoreMultiplier : 1);
        }
    }

    public void OnTimePasses()
    {
        if (autoIncrement || !initialUpdatePassed)
            ChangeNumber();
        initialUpdatePassed = true;
    }

    public void OnUpdateScorePerSecond() => ChangeNumber();

    public void ChangeNumber()
    {
        var value = autoIncrement ? trainStats.CurrentPoints : IncomePerSecond;
        if (scoreText != null)
        {
            scoreText.Text = NumberParserController.ParseNumberToString(value);
            return;
        }
        string[] slots = NumberParserController.ParseNumberToArray(value);
        for (int i = 0; i < symbols.Count; i++)
            symbols[i].StartAnimation(slots[i]);
    }

    public void SetTextsColor()
    {
        foreach (var symbol in symbols)
            symbol.SetTextColor(textColor);
        scoreText?.Colour = textColor;
    }

    protected override void OnStart()
    {
        if (!autoIncrement)
        {
            SetTextsColor();
            Listen(EventsController.OnUpdateScorePerSecond, OnUpdateScorePerSecond);
            Listen(UpgradesController.OnLateUseUpgrade, OnUpdateScorePerSecond);
        }
        if (autoIncrement && symbols.Count is not (0 or SymbolCount))
            return;
        Listen(TimeController.OnTimePasses, OnTimePasses);

        // The first tick is a second away, and a blank counter looks like lost gold.
        After(Wait.NextFrame, ChangeNumber);
    }
}
