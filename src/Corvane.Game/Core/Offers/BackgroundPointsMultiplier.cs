namespace Corvane.Game.Core.Offers;

/// <summary>The offline earnings on offer, which an advert multiplies. What is not collected is offered again.</summary>
public sealed class BackgroundPointsMultiplier
{
    readonly BigInteger points;
    readonly BigInteger oldPoints;
    readonly Action<Action<bool>> loadReward;
    readonly Action<Action<bool, BigInteger>, BackgroundPointsMultiplier> onYes;
    readonly Action<Action> onNo;
    readonly Action<BigInteger, bool> onCommitPoints;
    BigInteger uncommittedPoints;
    bool hasReward;
    bool committed;
    Action? removeAdCB;

    /// <param name="onCommitPoints">Gets the amount, and whether it is being collected rather than put aside.</param>
    /// <param name="oldPoints">What earlier offers left uncollected.</param>
    public BackgroundPointsMultiplier(
        BigInteger points,
        int multiplier,
        Action<Action<bool>> loadReward,
        Action<Action<bool, BigInteger>, BackgroundPointsMultiplier> onYes,
        Action<Action> onNo,
        Action<BigInteger, bool> onCommitPoints,
        BigInteger oldPoints)
    {
        (this.points, this.multiplier, this.oldPoints) = (points, multiplier, oldPoints);
        (this.loadReward, this.onYes, this.onNo, this.onCommitPoints) = (loadReward, onYes, onNo, onCommitPoints);
        uncommittedPoints = getPoints();
        onCommitPoints(uncommittedPoints, false);
    }

    public int multiplier { get; }

    public BigInteger getPoints() => points + oldPoints;

    public BigInteger getNewPoints() => getPoints() * multiplier;

    /// <summary>Leftovers alone cannot be multiplied.</summary>
    public void hasRewardAd(Action<bool> cb)
    {
        if (points.IsZero)
            cb(false);
        else
            loadReward(available => cb(hasReward = available));
    }

    /// <summary>Accepts the multiplier; answers whether the advert was watched, and the new amount.</summary>
    public void ok(Action<bool, BigInteger> cb)
    {
        requireReward();
        onYes(onAdvertEnded, this);

        void onAdvertEnded(bool status, BigInteger newPoints)
        {
            if (status)
            {
                uncommittedPoints += newPoints - getPoints();
                onCommitPoints(uncommittedPoints, false);
            }
            cb(status, newPoints);
        }
    }

    /// <summary>Declines the multiplier.</summary>
    public void cancel(Action cb)
    {
        requireReward();
        onNo(cb);
    }

    /// <summary>Collects the earnings.</summary>
    public void commitPoints()
    {
        if (committed)
            throw new InvalidOperationException("Points already committed");
        committed = true;
        onCommitPoints(uncommittedPoints, true);
    }

    /// <summary>What the popup does when it turns out that no advert can be shown.</summary>
    public void setRemoveAdCB(Action? cb) => removeAdCB = cb;

    public void removeAd() => removeAdCB?.Invoke();

    void requireReward()
    {
        if (!hasReward)
            throw new InvalidOperationException("Reward ad not loaded");
    }
}
