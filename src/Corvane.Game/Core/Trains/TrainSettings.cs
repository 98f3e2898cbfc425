namespace Corvane.Game.Core.Trains;

/// <summary>The authored part of <see cref="TrainStats"/>, from <c>data/economy.json</c>.</summary>
public sealed record TrainSettings(
    float turningRate,
    float distanceBetweenTrams = 0.97f,
    int maxTrams = 10,
    int maxParkingSlots = GCore.MAX_SLOTS,
    float bonusPercent = 0.1f,
    float discountPercent = 0.1f,
    float doubleSpeedPercentage = 1.2f,
    float slowDownMultiplier = 0.05f);
