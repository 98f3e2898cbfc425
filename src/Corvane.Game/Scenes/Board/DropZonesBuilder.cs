/*
 * Builds the two places besides the slots where a train can be dropped: the station and the trash.
 * Each pairs a target area, which its slot or button component receives, with a separate picture
 * that a DropZoneSwell enlarges for that same area. BoardBuilder calls both methods and passes the
 * results to the MainSlotContainer.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Railway.Board;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Board;

/// <summary>The station's drop zone and the trash. Both take a train in a larger area than they show.</summary>
static class DropZonesBuilder
{
    public static StationSlot AddStation(SceneObject canvas, GameAssets assets)
    {
        var zone = canvas.AddChild("StationSlot", new Vector2(-408, 104));
        // Centred at (-475, 120) on the canvas, since its position counts from the zone; the
        // highlight is placed on the canvas directly.
        var area = zone.AddChild("StationArea", new Vector2(-67, 16), new Vector2(300, 420));
        var highlight = canvas.AddPicture("board/station_zone", new Vector2(-436, 116)).Named("StationHighlight");
        // Starts fully transparent, and one order below the drag layer's default.
        highlight.Object.InLayer(Layers.Drag, order: -1).Opacity = 0;
        highlight.Object.Add(DrawnAhead.AtRest());
        highlight.Object.Add(new StationSlotVisual { stationImage = highlight });
        highlight.Object.Add(new DropZoneSwell { targetArea = area, swollenScale = 1.08f });
        return zone.Add(new StationSlot { storage = assets.Storage, targetRectTransform = area });
    }

    /// <summary>It stands over the shop's button, which makes way for it.</summary>
    public static TrashButton AddTrash(SceneObject canvas, GameAssets assets)
    {
        var mouth = TrainMover.TrashMouth * Stage.CanvasUnitsPerWorldUnit;
        // The mouth's offset is taken off here and given back to the area and the bin below, so
        // both centre on (-455, -725) while the trash's own origin lies away from them.
        var trash = canvas.AddChild("Trash", new Vector2(-455, -725) - mouth).InLayer(Layers.Hud, order: 1);
        trash.IgnoresPointer = true;
        trash.Add(DrawnAhead.AtRest());
        // Twice the bin's width and height, so a near miss still counts.
        var area = trash.AddChild("TrashArea", mouth, new Vector2(280));
        var view = trash.AddButton("Bin", Face.Red, mouth, new Vector2(140));
        view.Top.AddIcon("trash", ButtonView.Middle, 104);
        view.Caption!.Object.Add(DrawnAhead.Not("the bin shows its icon, and never a caption"));
        view.Object.Add(new DropZoneSwell { targetArea = area, swollenScale = 1.2f });
        return trash.Add(new TrashButton { storage = assets.Storage, canvasGroup = trash, button = view.Button, targetArea = area });
    }
}
