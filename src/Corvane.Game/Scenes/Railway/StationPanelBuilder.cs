/*
 * Builds a hidden canvas with six route buttons in a grid, adds a StationController that refers to
 * them, and binds their clicks to its methods. The icon list sets the order for everything else:
 * grid places, controller fields and handlers are matched to it by position.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Railway.Signals;
using Corvane.Game.Scenes.Kit;
using Corvane.Game.Screens.Buttons;

namespace Corvane.Game.Scenes.Railway;

/// <summary>The station's route panel. It stays hidden: the head-up display's buttons do its work.</summary>
static class StationPanelBuilder
{
    const int Columns = 3;

    static readonly Vector2 Cell = new(104);

    public static void Build(SceneObject railway, GameAssets assets)
    {
        var canvas = railway.AddCanvas("Station Panel", Layers.Hud, ahead: DrawnAhead.AtRest()).Hidden();
        var panel = canvas.AddSheet("Panel", new Vector2(-150, 100), new Vector2(400, 296)).Object;
        string[] icons = ["oval", "eight", "top", "bottom", "reverse", "random"];
        // The spread runs the Select once and keeps the results. A bare Select would create new
        // buttons each time it was enumerated, and the buttons are read again below.
        InnerButtonController[] buttons = [.. icons.Select((icon, place) => AddButton(panel, icon, place))];
        var station = canvas.Add(new StationController
        {
            storage = assets.Storage,
            ellipseBtn = buttons[0],
            eightBtn = buttons[1],
            upCircleBtn = buttons[2],
            downCircleBtn = buttons[3],
            changeDirectionBtn = buttons[4],
            randomBtn = buttons[5],
        });

        // Each picture is bound to the handler that takes the train where the picture says.
        Action[] handlers =
        [
            station.EllipseButton, station.EightButton, station.DownCircleButton, station.UpCircleButton,
            station.ChangeDirectionButton, station.RandomButton,
        ];
        // Zip pairs by position and stops at the shorter list, so a button without a handler would
        // silently stay unbound. Here "top" gets DownCircleButton and "bottom" gets
        // UpCircleButton.
        foreach (var (button, handler) in buttons.Zip(handlers))
            button.Object.OnClick(handler);
    }

    static InnerButtonController AddButton(SceneObject panel, string icon, int place)
    {
        // The integer division gives the row: places 0 to 2 lie at +0.5 cells and 3 to 5 at -0.5.
        // Place 4 has column 4 % 3 - 1 = 0 and row 0.5 - 1 = -0.5, so it sits at (0, -52).
        var button = panel.AddChild(icon, Cell * new Vector2(place % Columns - 1, 0.5f - place / Columns), Cell);
        var controller = button.Add(new InnerButtonController
        {
            highlightImage = button.AddPicture("ui/rounded", size: Cell).Tinted(Colours.Gold).Hidden().Object,
            normalImage = button.AddPicture($"map/route_{icon}").Object,
        });
        controller.SelectButton(false);
        return controller;
    }
}
