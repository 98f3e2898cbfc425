/*
 * Turns the bought levels of one main upgrade into gift bonuses: extra seconds, extra gold and
 * extra train levels. The level constants say which level switches a bonus on, the init properties
 * how much it gives. Seconds and gold go through HighestBought, while the train levels test a
 * single level. Nothing is cached, so a newly bought level counts from the next call.
 */
namespace Corvane.Game.Core.Rewards;

/// <summary>What the station's levels do for the gifts on the rails. A higher tier replaces a lower one.</summary>
public sealed class GiftBonusReward : BaseReward
{
    public const int ADDITIONAL_TIME_BONUS_LVL = 2;
    public const int FIRST_MONEY_BONUS_LVL = 3;
    public const int ADDITIONAL_TIME_BONUS_2_LVL = 4;
    public const int SECOND_MONEY_BONUS_LVL = 5;
    public const int ADDITIONAL_TRAIN_LEVEL_BONUS_LVL = 6;
    public const int THIRD_MONEY_BONUS_LVL = 7;
    public const int FOURTH_MONEY_BONUS_LVL = 7;
    public const int ADDITIONAL_TIME_BONUS_3_LVL = 8;

    public float firstMoneyBonusPercent { get; init; } = 0.04f;

    public float secondMoneyBonusPercent { get; init; } = 0.08f;

    public float thirdMoneyBonusPercent { get; init; } = 0.08f;

    public float fourthMoneyBonusPercent { get; init; } = 0.08f;

    public float giftTimeAddition { get; init; } = 2;

    public float giftTimeAddition2 { get; init; } = 4;

    public float giftTimeAddition3 { get; init; } = 4;

    public int trainGiftAddLevel { get; init; } = 1;

    /// <summary>Extra seconds that a gift stays.</summary>
    public float GetGiftAdditionalTime() => HighestBought(
        (ADDITIONAL_TIME_BONUS_LVL, giftTimeAddition),
        (ADDITIONAL_TIME_BONUS_2_LVL, giftTimeAddition2),
        (ADDITIONAL_TIME_BONUS_3_LVL, giftTimeAddition3));

    /// <summary>Extra gold in a crate, as a fraction.</summary>
    public float GetGiftCurrencyBonusPercent() => HighestBought(
        (FIRST_MONEY_BONUS_LVL, firstMoneyBonusPercent),
        (SECOND_MONEY_BONUS_LVL, secondMoneyBonusPercent),
        (THIRD_MONEY_BONUS_LVL, thirdMoneyBonusPercent),
        (FOURTH_MONEY_BONUS_LVL, fourthMoneyBonusPercent));

    public int GetTrainGiftAdditionalLevel() => IsBought(ADDITIONAL_TRAIN_LEVEL_BONUS_LVL) ? World.Current.Random.Next(1, trainGiftAddLevel) : 0;

    /// <summary>
    /// However large trainGiftAddLevel is, a free train gains at most one level.
    /// </summary>
    public int GetFreeTrainAdditionalLevel() => IsBought(ADDITIONAL_TRAIN_LEVEL_BONUS_LVL) ? Math.Min(trainGiftAddLevel, 1) : 0;

    /// <summary>
    /// Expects the tiers from low to high, because the last bought one in the list wins, not the
    /// largest value. With levels 2 and 4 bought and the default values, the extra time is 4
    /// seconds, not 2 + 4 = 6.
    /// </summary>
    float HighestBought(params ReadOnlySpan<(int Level, float Value)> tiers)
    {
        // Stays 0 while no tier is bought, so a caller can add the result without a check.
        float highest = 0;
        foreach (var (level, value) in tiers)
        {
            if (IsBought(level))
                highest = value;
        }
        return highest;
    }
}
