using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Railway.Board;
using Corvane.Game.Railway.Combos;
using Corvane.Game.Scenes.Kit;

namespace Corvane.Game.Scenes.Board;

/// <summary>The parking slots inside the two loops, with the zones that a train can be dropped on and the combo's lightning.</summary>
static class BoardBuilder
{
    /// <summary>From one slot to the next. Rows are stretched to this pitch, and their slots squeezed back into shape.</summary>
    const float SlotPitch = 222;
    const float RowStretch = SlotPitch / SlotRows.SlotWidth;

    static readonly int[] SlotsInRow = [3, 3, 2];

    // With one, two and three rows. A slot stands lower by half of its row's top inset (higher by half of the bottom one), and its train
    // 50 above that: at 427; 508, 331; 604, 427, 250, where the tutorial points, and at -215; -132, -297; -50, -215, -380.
    static readonly float[][] TopRowHeights = [[430.5f], [473, 236], [554, 377, 200]];
    static readonly float[][] BottomRowHeights = [[-172.5f], [-147, -285.5f], [-100, -265, -430]];

    /// <summary>The origin from which a slot's position makes the idle hints' circle land on its train.</summary>
    static readonly Vector2 HintOrigin = new(133.5f, -18.5f);

    public static MainSlotContainer Build(SceneObject scene, GameAssets assets)
    {
        var canvas = scene.AddCanvas("Board", Layers.Board, ahead: DrawnAhead.Not("always in sight: the first frame meets it"));
        var dragLayer = scene.AddCanvas(
            "Dragged", Layers.Drag, ahead: DrawnAhead.Not("empty until a train is lifted from its slot; its picture is drawn ahead as held"));
        var station = DropZonesBuilder.AddStation(canvas, assets);
        RowLayout[] top = AddRows(canvas.AddChild("Top")), bottom = AddRows(canvas.AddChild("Bottom"));
        var board = canvas.Add(new MainSlotContainer
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            skins = assets.TrainStats.Skins,
            topSlotContainer = canvas.Add(new TopSlotContainer
            {
                firstRow = top[0],
                secondRow = top[1],
                thirdRow = top[2],
                rowHeights = TopRowHeights,
            }),
            bottomSlotContainer = canvas.Add(new BottomSlotContainer
            {
                firstRow = bottom[0],
                secondRow = bottom[1],
                thirdRow = bottom[2],
                rowHeights = BottomRowHeights,
            }),
            slots = [.. AddSlots(top), .. AddSlots(bottom)],
            stationSlot = station,
            trashButton = DropZonesBuilder.AddTrash(canvas, assets),
            rt = canvas.AddChild("HintOrigin", HintOrigin),
        });
        board.comboManager = canvas.Add(new MainSlotsComboManager
        {
            comboAnimator = canvas.Add(new MainSlotsComboAnimator { slotsContainer = board }),
            slotsContainer = board,
            trainStats = assets.TrainStats,
            storage = assets.Storage,
        });
        AddLightning(canvas);

        // The slots are alike: the first is drawn ahead for all, with what a merge shows, as it grows from nothing.
        board.slots[0].Object.Add(DrawnAhead.Growing());
        foreach (var slot in board.slots.Skip(1))
            slot.Object.Add(DrawnAhead.Not("alike with the first slot, which is drawn ahead for them all"));
        return board;

        IEnumerable<TrainSlot> AddSlots(RowLayout[] rows)
        {
            foreach (var (row, count) in rows.Zip(SlotsInRow))
            {
                for (int i = 0; i < count; i++)
                {
                    var slot = SlotBuilder.Add(row.Object, dragLayer, assets);
                    slot.Object.Scale = new Vector2(1 / RowStretch, 1);
                    yield return slot;
                }
            }
        }
    }

    static RowLayout[] AddRows(SceneObject group) => [.. SlotsInRow.Select(_ =>
    {
        var row = group.AddChild("Row", default, SlotBuilder.Size * new Vector2(SlotRows.SlotsInFullRow, 1));
        row.Scale = new Vector2(RowStretch, 1);
        return row.Add(new RowLayout { Alignment = new Vector2(0, 0.5f) });
    })];

    static void AddLightning(SceneObject canvas)
    {
        var lines = canvas.AddChild("Lightning").InLayer(Layers.Board, SlotBuilder.LightningOrder);
        lines.Add(DrawnAhead.Growing());
        var spark = lines.AddPicture("fx/glow", default, new Vector2(190)).Tinted(Colour.Rgb(0xD8F1FF)).Hidden();
        var ball = lines.AddPicture("fx/energy_ball", default, new Vector2(340)).Hidden();
        ball.Object.InLayer(Layers.Drag, order: 1);
        lines.Add(new LineTrainSlots
        {
            lineObject = new Template("Line", line => line.Add(new MovingLightningLine())),
            initialShadowImage = spark,
            comboEnergyBallImage = ball,
        });
    }
}
