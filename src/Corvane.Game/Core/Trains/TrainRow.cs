using Corvane.Engine.Graphics;

namespace Corvane.Game.Core.Trains;

/// <summary>A row of <c>data/trains.json</c>. Only the special train has the last three values.</summary>
public sealed record TrainRow(
    string trainId,
    string? nextTrain,
    bool isGift,
    bool isSpecial,
    int power,
    float speedModifier,
    Colour glowColor,
    string infoModel,
    string infoLinkWiki,
    string infoInService,
    string infoLength,
    string infoTopSpeed,
    string infoWeight,
    string infoEngineType,
    string infoPowerOutput,
    float lifetimeSeconds = 0,
    float rechargeSeconds = 0,
    int scoreMultiplier = 3);
