using Corvane.Game.Core.Rewards;
using Corvane.Game.Core.Trains;

namespace Corvane.Game.Scenes;

/// <summary><c>data/economy.json</c>.</summary>
sealed record EconomyTable(
    TrainSettings trainStats, BonusesReward bonusesReward, GiftBonusReward giftBonusReward, CollectableBonusReward[] collectableRewards);
