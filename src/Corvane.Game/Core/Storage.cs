using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Core;

/// <summary>The game's state as the board and the screens see it. Progress itself lives in <see cref="GCore"/>.</summary>
public sealed partial class Storage(TrainStats trainStats)
{
    const int FewestCarsForFullTrackBonus = 2;

    bool isInitialized;

    public TrainStats trainStats { get; } = trainStats;

    public ScoreBooster scoreBooster => trainStats.scoreBooster;

    public GiftBonusReward? GiftBonusReward { get; internal set; }

    /// <summary>How far the strongest train on sale lags behind the player's level.</summary>
    public int BackwardTrains { get; init; } = 5;

    /// <summary>Its index among the available trains; negative in the first levels.</summary>
    public int StrongestOnSaleIx => Core.getLevel() - BackwardTrains;

    static GCore Core => GCore.get();

    /// <summary>Whoever needs the income at start calls this; only the first call subscribes.</summary>
    public void Initialize()
    {
        UpdateScorePerSecond();
        if (isInitialized)
            return;
        isInitialized = true;
        EventsController.OnTrainGiftOpen.AddListener(UnlockPropperTrainGift);
        EventsController.OnTrainMerge.AddListener(UnlockTrain);
    }

    public void UpdateScorePerSecond()
    {
        trainStats.PerSecPoints = 0;
        if (!Core.isCoreInitialized())
            return;
        var income = IncomeOf(TrainsOnTrack());
        int railSlots = GetTotalRailSlots();
        if (railSlots >= FewestCarsForFullTrackBonus && trainStats.MoveObjs?.Count >= railSlots)
            income += income.Share(trainStats.BonusPercent);
        trainStats.PerSecPoints = income;
        Core.setRatePerSec(income);
        EventsController.TriggerOnUpdateScorePerSecond();
    }

    static BigInteger IncomeOf(IEnumerable<TrainData> trains) => trains.Aggregate(BigInteger.Zero, (sum, train) => sum + train.ScorePerSecond);
}
