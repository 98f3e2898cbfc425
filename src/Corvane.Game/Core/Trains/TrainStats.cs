using Corvane.Game.Core.Rewards;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Core.Trains;

/// <summary>The settings of the trains, and the live numbers that many parts of the game share.</summary>
public sealed partial class TrainStats(TrainSettings settings)
{
    /// <summary>The gift box and the special train, which end the list of kinds.</summary>
    const int KindsOutsideChain = 2;

    IReadOnlyList<TrainData> availableTrains = [];
    Dictionary<string, TrainData> kindsById = [];

    /// <summary>The merge chain in level order.</summary>
    public IReadOnlyList<TrainData> AvailableTrains { get; private set; } = [];

    /// <summary>What a gift box turns into.</summary>
    public TrainData DefaultTrain => availableTrains[0];

    public Skins Skins { get; internal set; } = null!;

    public ScoreBooster scoreBooster { get; internal set; } = null!;

    public BonusesReward? bonusesReward { get; internal set; }

    public float TurningRate => settings.turningRate;

    public float distanceBetweenTrams => settings.distanceBetweenTrams;

    public int maxTrams => settings.maxTrams;

    public int maxParkingSlots => settings.maxParkingSlots;

    /// <summary>The discount that an advert wins, as a fraction.</summary>
    public float DiscountPercent => settings.discountPercent;

    /// <summary>Speed factor while the income is doubled or a booster runs.</summary>
    public float doubleSpeedPercentage => settings.doubleSpeedPercentage;

    /// <summary>The share of each car's speed value that the locomotive loses.</summary>
    public float slowDownMultiplier => settings.slowDownMultiplier;

    /// <summary>What the earnings clock has paid in this run.</summary>
    public BigInteger TotalPoints { get; set; }

    /// <summary>The income with the full-track bonus, before the booster, the special train and the 2x button.</summary>
    public BigInteger PerSecPoints { get; set; }

    /// <summary>Factor on the running train's speed; 0 stops it.</summary>
    public float multiplier { get; set; } = 1;

    public bool pointsDoubledFromRewardButton { get; set; }

    /// <summary>False while the player drives by signals and switches.</summary>
    public bool isAutomatic { get; set; } = true;

    /// <summary>The full-track bonus with upgrades, as a fraction.</summary>
    public float BonusPercent => settings.bonusPercent + (bonusesReward?.GetSignBonusPercent() ?? 0);

    public int PerSecPointsMultiplier => pointsDoubledFromRewardButton ? 2 : 1;

    public bool AdsRemoved => !GCore.get().hasAds();

    public BigInteger CurrentPoints => GetCurrency();

    public BigInteger GetCurrency() => GCore.get().getCurrency();

    public BigInteger GetScore() => GCore.get().getScore();

    public void AddCurrency(BigInteger currencyValue) => GCore.get().addCurrency(currencyValue);

    /// <summary>Finds the gift box and the special train too.</summary>
    public TrainData? GetTrainDataWithID(string? trainID) => trainID != null ? kindsById.GetValueOrDefault(trainID) : null;

    internal void SetKinds(IReadOnlyList<TrainData> kinds)
    {
        (availableTrains, AvailableTrains) = (kinds, [.. kinds.SkipLast(KindsOutsideChain)]);
        // The shop asks for every row whether the board has room, in every tick of the income.
        kindsById = [];
        foreach (var kind in kinds)
            kindsById.TryAdd(kind.TrainID, kind);
    }
}
