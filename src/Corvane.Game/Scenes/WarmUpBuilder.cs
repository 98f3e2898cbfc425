using Corvane.Engine.Graphics;
using Corvane.Engine.Ui;
using Corvane.Game.Railway.Board;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Scenes;

/// <summary>
/// Has the stage draw ahead, while the game loads, what the scene shows only later: the shop, the popups and the banner as they
/// open, and a merge with its card; and, a little after, the driver's general ways of drawing. Their first showing then costs no
/// more than any frame.
/// </summary>
static class WarmUpBuilder
{
    public static void Build(SceneObject scene, GameAssets assets)
    {
        var stage = scene.World.Stage;
        foreach (var canvas in scene.Children)
        {
            if (canvas.Name is "Weather")
                stage.Rehearse(canvas);
            else if (canvas.Name is "Shop")
                RehearseShop(stage, canvas);
            else if (canvas.Name is "Popups" or "Multiplier" or "Hud")
                stage.Rehearse(canvas, grows: true);
        }
        if (scene.GetAll<TrainSlot>().FirstOrDefault() is { } slot)
            stage.Rehearse(slot.Object, grows: true);
        RehearsePictures(stage, assets);
        scene.Add(new AfterLoading { store = scene.GetAll<StoreController>().FirstOrDefault() });
    }

    /// <summary>The pictures of a merge, which need no scene. The loader may have drawn them ahead already; a second time costs little.</summary>
    public static void RehearsePictures(Stage stage, GameAssets assets)
    {
        var train = assets.TrainStats.AvailableTrains[0];
        foreach (var picture in (Sprite[])[train.UIMergeLocomotive, train.UIBigLocomotive, train.UIBigLocomotiveMerge])
            stage.Rehearse(picture);
    }

    /// <summary>Its card waits below the screen, and its rows are made when it first opens: one is made now, and drawn where it will stand.</summary>
    static void RehearseShop(Stage stage, SceneObject canvas)
    {
        stage.Rehearse(canvas);
        if (canvas.GetAll<StoreController>().FirstOrDefault() is not { } store)
            return;
        store.PrepareFirstRow();
        stage.Rehearse(canvas.GetAll<SlidingPanel>().First().Sheet.Children[0], centred: true);
    }

    /// <summary>
    /// Has the stage meet the driver's general ways of drawing, and makes the shop's other rows, so that its first opening makes
    /// none; one of each a frame, and not while the game loads, when memory is at its fullest, but a little after. The texts of
    /// the rows that it opens at are rasterised too; those of all rows would cost some 15 MB.
    /// </summary>
    sealed class AfterLoading : Behaviour
    {
        const double SecondsAfterLoading = 3;

        double startAt = double.PositiveInfinity;
        bool begun;

        public required StoreController? store { get; init; }

        protected override void OnStart() => Listen(EventsController.OnGameLoaded, _ => startAt = Time.RealElapsed + SecondsAfterLoading);

        protected override void OnFrame()
        {
            if (Time.RealElapsed <= startAt)
                return;
            if (!begun)
                World.Stage.WarmUpShaders();
            begun = true;
            if (store?.PrepareNextRow() is not { } row)
            {
                Enabled = false;
                return;
            }
            if (!store.IsNearWhereItOpens(row))
                return;
            foreach (var label in row.GetAll<Label>())
                label.Prepare();
        }
    }
}
