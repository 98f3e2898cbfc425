/*
 * Names the sorting layers by string constant, for calls such as AddCanvas and InLayer, and lists
 * them in drawing order.
 */
namespace Corvane.Game.Scenes.Kit;

/// <summary>The game's sorting layers.</summary>
public static class Layers
{
    public const string Map = "Map";
    public const string TrackObjects = "Track Objects";
    public const string Trains = "Trains";
    public const string Buildings = "Buildings";
    public const string Board = "Board";
    public const string Clouds = "Cloud Layer";
    public const string Hud = "Head-up Display";
    public const string Dashboard = "DashBoard Layer";
    public const string Drag = "Drag";
    public const string Panels = "Panels";

    /// <summary>Where the dashboard moves to stay in sight while a full-screen panel is open.</summary>
    public const string DashboardUp = "DashBoard Up Layer";
    public const string Settings = "Settings Layer";
    public const string Popups = "Popups";
    public const string Effects = "Effects";
    public const string Tutorial = "Tutorial";
    public const string Toast = "Toast";
    public const string IdleView = "Idle View";
    public const string Loading = "Loading";

    /// <summary>
    /// A later entry lies in front of an earlier one: Trains stands before Buildings, so a
    /// landmark's front picture covers a passing train. A constant added above does not enter this
    /// list by itself.
    /// </summary>
    public static IReadOnlyList<string> BackToFront { get; } =
    [
        Map, TrackObjects, Trains, Buildings, Board, Clouds, Hud, Dashboard, Drag, Panels, DashboardUp, Settings, Popups, Effects, Tutorial,
        Toast, IdleView, Loading,
    ];
}
