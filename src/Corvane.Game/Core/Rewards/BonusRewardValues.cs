namespace Corvane.Game.Core.Rewards;

/// <summary>What one level adds: whole percents of offline earnings, and a fraction to the full-track bonus.</summary>
public sealed record BonusRewardValues(int upgradeLevel, int bgrBonusPercent = 0, float signBonusPercent = 0);
