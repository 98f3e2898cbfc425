/*
 * Builds the plate with the level medal, its progress bar and a row of signal lamps, one for each
 * of the maxTrams in the train stats. The LevelPanelController gets the medal and bar, the
 * SignalLightController the lamps and the line under them.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Dashboard;

namespace Corvane.Game.Scenes.Dashboard;

/// <summary>The plate beside the board: the level with its bar, and the cars-on-track lamps with their line.</summary>
static class LevelPanelBuilder
{
    /// <summary>
    /// Slightly less than a lamp's width of 26, so neighbours overlap by 2.
    /// </summary>
    const float LampPitch = 24;

    public static void Build(SceneObject canvas, GameAssets assets)
    {
        var plate = canvas.AddPanel("Level", new(395, 878), new(284, 160)).Object.InLayer(Layers.Dashboard);
        // For its lamps, which light as cars go on the track, and its snow.
        plate.Add(DrawnAhead.AtRest());
        plate.AddPicture("decor/snow_wide", new(0, 70)).Object.ShownInSnow();

        var fill = plate.AddProgressBar("Bar", new(28, 38), new(190, 36));
        var medal = plate.AddPicture("ui/medal", new(-94, 40), new(72)).Object;
        plate.Add(new LevelPanelController
        {
            storage = assets.Storage,
            level = medal.AddLabel("", LabelStyle.Caption.Sized(34), default, new(54, 46)),
            medal = medal,
            fillImage = fill,
            levelPanelCanvas = plate,
        });

        int count = assets.TrainStats.maxTrams;
        // Centres the row on the plate: four lamps stand at -36, -12, 12 and 36. ToList is needed
        // because the sockets are walked twice below; a lazy sequence would add a second set of
        // them to the plate.
        var sockets = Enumerable.Range(0, count).Select(i => AddLamp(plate, "off", (i - (count - 1) / 2f) * LampPitch, -9)).ToList();
        plate.Add(new SignalLightController
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            redLights = [.. sockets.Select(socket => AddLamp(socket, "red"))],
            greenLights = [.. sockets.Select(socket => AddLamp(socket, "green"))],
            panelText = plate.AddLabel("", LabelStyle.Caption.Sized(30), new(0, -43), new(236, 40)),
        });
    }

    /// <summary>
    /// With the default position a lamp lands on its parent's centre, which is how red and green
    /// come to lie over each socket.
    /// </summary>
    static SceneObject AddLamp(SceneObject parent, string light, float x = 0, float y = 0) =>
        parent.AddPicture($"ui/lamp_{light}", new Vector2(x, y), new Vector2(26)).Object;
}
