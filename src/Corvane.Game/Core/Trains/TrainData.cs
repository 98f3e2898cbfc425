using Corvane.Engine.Graphics;
using Corvane.Game.Content;

namespace Corvane.Game.Core.Trains;

/// <summary>One kind of train: a level of the merge chain, the gift box or the special train. There is one record for each kind.</summary>
public class TrainData(TrainRow row)
{
    /// <summary>The key of the price tables and of the saved game.</summary>
    public string TrainID => row.trainId;

    /// <summary>What merging two of this kind gives; none for the last kind.</summary>
    public TrainData? NextTrain { get; internal set; }

    /// <summary>Its level in the merge chain.</summary>
    public int Power => row.power;

    public bool IsGift => row.isGift;

    public bool IsSpecial => row.isSpecial;

    public float SpeedModifier => row.speedModifier;

    /// <summary>Its view at the head of the running train, given by the railway's builder.</summary>
    public Template Locomotive { get; internal set; } = null!;

    /// <summary>Its view as a car, given by the railway's builder.</summary>
    public Template Tram { get; internal set; } = null!;

    public Sprite UILocomotive => field ??= Picture("slot");

    public Sprite UISymbolLocomotive => field ??= Picture("symbol");

    public Sprite UIMergeLocomotive => field ??= Picture("merge");

    public Sprite UIBestBuyLocomotive => field ??= Picture("slot");

    public Sprite UIStoreLocomotive => field ??= Picture("store");

    public Sprite UIStoreInactiveLocomotive => field ??= Picture("locked");

    public Sprite UIBigLocomotive => field ??= Picture("big");

    public Sprite UIBigLocomotiveMerge => field ??= Picture("big_merge");

    public Sprite LocomotiveFromAbove => field ??= Picture("locomotive");

    public Sprite TramFromAbove => field ??= Picture("car");

    /// <summary>Of the light around it on the board, when it could be merged.</summary>
    public Colour GlowColor => row.glowColor;

    public string InfoModel => row.infoModel;

    public string InfoLinkWiki => row.infoLinkWiki;

    public string InfoInService => row.infoInService;

    public string InfoLength => row.infoLength;

    public string InfoTopSpeed => row.infoTopSpeed;

    public string InfoWeight => row.infoWeight;

    public string InfoEngineType => row.infoEngineType;

    public string InfoPowerOutput => row.infoPowerOutput;

    public BigInteger ScorePerSecond => TrainPrices.TRAIN_PERSEC_POINTS.GetValueOrDefault(TrainID);

    public BigInteger InitPrice => TrainPrices.TRAIN_INIT_PRICES.GetValueOrDefault(TrainID);

    public BigInteger Price => CalculatedPrice();

    public BigInteger CalculatedPrice() => InitTrainPrices.actualTrainPrices.GetValueOrDefault(TrainID);

    /// <summary>Paid purchases so far.</summary>
    public int TrainsCount() => GCore.get().isCoreInitialized() ? GCore.get().getTrainPurchases(TrainID) : 0;

    public int TrainsFreeCount() => GCore.get().isCoreInitialized() ? GCore.get().getTrainFreePurchases(TrainID) : 0;

    public override string ToString() => TrainID;

    Sprite Picture(string kind) => GameContent.Sprite($"trains/{TrainID}/{kind}");
}
