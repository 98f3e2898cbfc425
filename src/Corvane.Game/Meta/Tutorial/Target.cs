namespace Corvane.Game.Meta.Tutorial;

/// <summary>What a pointer can aim at besides the parking slots, whose codes are their numbers.</summary>
static class Target
{
    public const int SmartBuy = -1;
    public const int Tunnel = -2;
    public const int GoldenTrain = -3;
    public const int Bridge = -4;
    public const int CoalingBuilding = -5;
    public const int StationBuilding = -6;
    public const int TunnelBonus = -7;
    public const int FreePart = -8;
    public const int Booster = -9;
    public const int SpeedButton = -10;
}
