using Corvane.Game.Core.Upgrades;

namespace Corvane.Game.Scenes.Landmarks;

/// <summary>Where a landmark and its fittings are, all in canvas units from the middle of the screen.</summary>
/// <param name="Foot">The point that it stands on and pops up from.</param>
/// <param name="Picture">The middle of its pictures.</param>
/// <param name="Target">The middle of what takes its click.</param>
sealed record LandmarkPlan(
    string Name, string Id, Vector2 Foot, Vector2 Picture, Vector2 Target, Vector2 TargetSize, Vector2 Notice, Vector2 Title)
{
    public static readonly LandmarkPlan Tunnel = new(
        "Tunnel", MainUpgradeData.Tunnel, Foot: new(305, 735), Picture: new(345, 705), Target: new(345, 705), TargetSize: new(340, 200),
        Notice: new(250, 738), Title: new(420, 560));

    public static readonly LandmarkPlan Bridge = new(
        "Bridge", MainUpgradeData.Bridge, Foot: new(0, -716), Picture: new(0, -706), Target: new(0, -730), TargetSize: new(340, 170),
        Notice: new(-110, -730), Title: new(0, -676));

    public static readonly LandmarkPlan CoalingBuilding = new(
        "Coaling Building", MainUpgradeData.CoalingBuilding, Foot: new(482, 141), Picture: new(444, 263), Target: new(452, 250),
        TargetSize: new(170, 250), Notice: new(470, 330), Title: new(360, 100));

    public static readonly LandmarkPlan Station = new(
        "Station Building", MainUpgradeData.Station, Foot: new(-478, -20), Picture: new(-478, 152), Target: new(-478, 125),
        TargetSize: new(124, 290), Notice: new(-478, 270), Title: new(-430, -44));
}
