/*
 * Lays out the clickable objects along the track, in canvas units: six forks, each with a signal
 * and a switch, and four route panels. A fork's data goes through AddFork, which binds both of its
 * clickables to one controller and returns the rotating arm and blade. Build hands those rotators,
 * with the network's junctions, to a single RailsController. Route panels pass their loop's id to
 * SinglePathSwitcher when clicked.
 */
using Corvane.Game.Railway.Network;
using Corvane.Game.Railway.Signals;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Railway;

/// <summary>The signals, the switches and the route buttons that lie on the track.</summary>
static class TracksideBuilder
{
    const float TurnSeconds = 0.22f;
    /// <summary>
    /// One angle serves both sides, because mirroring the signal also mirrors the way its arm
    /// turns.
    /// </summary>
    const float ArmTurnAngle = 45;

    static readonly Vector2 ArmPivot = new(0, 26);
    static readonly Vector2 SignalArea = new(84, 110);
    static readonly Vector2 SwitchArea = new(76);
    static readonly Vector2 RoutePanelArea = new(100);

    /// <summary>
    /// The turn angle lies 45 from the straight one, and the right-hand forks mirror the left: 180
    /// + 45 = 225 here, 180 - 45 = 135 at the top right.
    /// </summary>
    static readonly Fork TopLeft = new("Top Left", ControlPoint.TopLeftId, new(-338, 208), new(-390, 348), 180, 225);
    static readonly Fork TopRight = new("Top Right", ControlPoint.TopRightId, new(338, 208), new(390, 348), 180, 135);
    static readonly Fork BottomLeft = new("Bottom Left", ControlPoint.BottomLeftId, new(-338, 6), new(-390, -70), 0, -45);
    static readonly Fork BottomRight = new("Bottom Right", ControlPoint.BottomRightId, new(338, 6), new(390, -70), 0, 45);
    /// <summary>
    /// Shares its junction with the other middle fork, whose angles are half a turn away: 125 - 180
    /// = -55 and 55 - 180 = -125.
    /// </summary>
    static readonly Fork MiddleLeft = new("Middle Left", ControlPoint.MiddleId, new(-111, 42), new(-200, 100), 125, 55);
    static readonly Fork MiddleRight = new("Middle Right", ControlPoint.MiddleId, new(111, 42), new(200, 100), -55, -125);

    /// <summary>
    /// The first item is the id by which the network finds the loop; the second is the panel's
    /// centre in canvas units.
    /// </summary>
    static readonly (int Loop, Vector2 At)[] RoutePanels =
    [
        (RouteButton.Oval, new(-390, -330)),
        (RouteButton.Eight, new(0, 100)),
        (RouteButton.Bottom, new(390, -500)),
        (RouteButton.Top, new(-390, 450)),
    ];

    public static void Build(SceneObject railway, GameAssets assets)
    {
        var trackside = railway.AddChild("Trackside").InCanvasUnits().InLayer(Layers.TrackObjects);
        var network = assets.TrainStats.Network;
        // Forks are records and compare by value, so the distinct names keep the keys apart. Two
        // equal forks would make ToDictionary throw.
        var forks = new[] { TopLeft, TopRight, BottomLeft, BottomRight, MiddleLeft, MiddleRight }
            .ToDictionary(fork => fork, fork => AddFork(trackside, fork, assets));
        trackside.Add(new RailsController
        {
            topLeftControlPoint = network.Junction(ControlPoint.TopLeftId),
            topLeftSemafor = forks[TopLeft].Arm,
            topLeftSwitcher = forks[TopLeft].Blade,
            topRightControlPoint = network.Junction(ControlPoint.TopRightId),
            topRightSemafor = forks[TopRight].Arm,
            topRightSwitcher = forks[TopRight].Blade,
            bottomLeftControlPoint = network.Junction(ControlPoint.BottomLeftId),
            bottomLeftSemafor = forks[BottomLeft].Arm,
            bottomLeftSwitcher = forks[BottomLeft].Blade,
            bottomRightControlPoint = network.Junction(ControlPoint.BottomRightId),
            bottomRightSemafor = forks[BottomRight].Arm,
            bottomRightSwitcher = forks[BottomRight].Blade,
            middleControlPoint = network.Junction(ControlPoint.MiddleId),
            middleLeftSemafor = forks[MiddleLeft].Arm,
            middleLeftSwitcher = forks[MiddleLeft].Blade,
            middleRightSemafor = forks[MiddleRight].Arm,
            middleRightSwitcher = forks[MiddleRight].Blade,
        });
        // The loop found here supplies both the id sent on a click and the name used in the
        // picture's path, so a loop listed above needs a picture under that name.
        foreach (var (loop, at) in RoutePanels)
            AddRoutePanel(trackside, network.Loop(loop), at);
    }

    static (UIElementRotator Arm, UIElementRotator Blade) AddFork(SceneObject trackside, Fork fork, GameAssets assets)
    {
        var holder = trackside.AddChild(fork.Name);
        // Both middle forks have the same control point, so these two flags are what tells their
        // controllers apart. On the corner forks both are false.
        var controller = holder.Add(new SingleSemaforController
        {
            controlPoint = assets.TrainStats.Network.Junction(fork.Junction),
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            isLeftSemafor = fork == MiddleLeft,
            isSpecialSemafor = fork == MiddleRight,
        });

        // What comes back is the clickable's Top child, not the clickable itself. The pictures can
        // therefore be put in one layer and the clickable, reached through Parent, in another.
        var points = AddClickable(holder, "Switch", fork.SwitchAt, SwitchArea, controller.OnSemaforClick);

        // It lies under the trains, but takes its click before a building that stands beside it.
        points.InLayer(Layers.TrackObjects).Parent!.InLayer(Layers.Buildings, 1);
        points.AddPicture("map/switch_plate");
        var blade = points.AddPicture("map/switch_blade").Object
            .Add(new UIElementRotator { speed = TurnSeconds, forwardAngle = fork.StraightAngle, turnAngle = fork.TurnAngle });

        // The Post is a child of its own so that the mirroring below stays off Top, the object
        // that PressFeedback works on.
        var signal = AddClickable(holder, "Signal", fork.SignalAt, SignalArea, controller.OnSemaforClick).AddChild("Post");
        signal.InLayer(Layers.Buildings);

        // The arms in the corners point inwards, and those in the middle out towards their forks.
        signal.Scale = new Vector2(Math.Sign(fork.SignalAt.X) * (fork.Junction == ControlPoint.MiddleId ? 1 : -1), 1);
        // At the top left the scale is -1 × -1 = 1, at the top right -1; the middle left gets -1
        // and the middle right 1. SignalAt.X must not be 0, since Math.Sign would then flatten the
        // signal to no width.
        signal.AddPicture("map/signal_post");
        // The arm is placed 26 above the post's centre, the point it turns about.
        var arm = signal.AddPicture("map/signal_arm", ArmPivot).Object
            .Add(new UIElementRotator { speed = TurnSeconds, turnAngle = ArmTurnAngle, isCoolingSemafor = fork == MiddleRight });
        return (arm, blade);
    }

    static void AddRoutePanel(SceneObject trackside, CombinedPath loop, Vector2 at)
    {
        var holder = trackside.AddChild($"Route Panel {loop.pathID}", at);
        AddClickable(holder, "Panel", default, RoutePanelArea, () => SinglePathSwitcher.PressRouteButton(loop.pathID))
            .AddPicture($"map/route_panel_{loop.name}");
        // The switcher gets the holder, so changing the layer between track objects and board
        // concerns the whole panel.
        holder.Add(new SinglePathSwitcher
        {
            combinedPath = loop,
            rednerCanvas = holder,
            inactiveSortingLayer = Layers.TrackObjects,
            activeSortingLayer = Layers.Board,
        });
    }

    /// <summary>Returns the place for its pictures, which swells under the pointer.</summary>
    static SceneObject AddClickable(SceneObject parent, string name, Vector2 at, Vector2 area, Action onClick)
    {
        // The click area belongs to the outer object while only Top is handed to the feedback, so
        // the area keeps its size when the pictures swell.
        var clickable = parent.AddChild(name, at, area);
        var button = clickable.OnClick(onClick);
        return clickable.Add(new PressFeedback { Button = button, Top = clickable.AddChild("Top"), Depth = 0 }).Top;
    }

    /// <summary>A signal and its switch. The blade is an arrow that points up at angle 0, and shows the way on.</summary>
    sealed record Fork(string Name, int Junction, Vector2 SignalAt, Vector2 SwitchAt, float StraightAngle, float TurnAngle);
}
