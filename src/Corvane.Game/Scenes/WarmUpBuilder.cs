using Corvane.Engine.Graphics;

namespace Corvane.Game.Scenes;

/// <summary>
/// Has the stage draw ahead, while the game loads, what the scene and what outlives scenes (the host's banner, say) show only later, each piece as it says where it is built
/// (<see cref="DrawnAhead"/>), and a merge's pictures; and, a little after, the driver's general ways of drawing and the parts that
/// screens make only when first shown (<see cref="IPreparedAhead"/>). Their first showing then costs no more than any frame.
/// </summary>
static class WarmUpBuilder
{
    public static void Build(SceneObject scene, GameAssets assets)
    {
        RehearsePictures(scene.World.Stage, assets);
        scene.World.Stage.RehearseDeclared(scene);
        scene.World.Stage.RehearseDeclared(scene.World.Scenes.Persistent);
        scene.Add(new AfterLoading { prepared = [.. scene.GetAll<IPreparedAhead>()] });
    }

    /// <summary>
    /// The pictures of a merge, and of a train as it is held, which need no scene. The loader may have drawn them ahead already; a
    /// second time costs little.
    /// </summary>
    public static void RehearsePictures(Stage stage, GameAssets assets)
    {
        var train = assets.TrainStats.AvailableTrains[0];
        foreach (var picture in (Sprite[])[train.UILocomotive, train.UIMergeLocomotive, train.UIBigLocomotive, train.UIBigLocomotiveMerge])
            stage.Rehearse(picture);
    }

    /// <summary>
    /// Has the stage meet the driver's general ways of drawing, and what makes its parts only when first shown make them; one part a
    /// frame, and not while the game loads, when memory is at its fullest, but a little after, once all that was declared has been
    /// drawn ahead: parts made before then would be drawn ahead with it, all at once.
    /// </summary>
    sealed class AfterLoading : Behaviour
    {
        const double SecondsAfterLoading = 3;

        double startAt = double.PositiveInfinity;
        bool begun;
        int next;

        public required IPreparedAhead[] prepared { get; init; }

        protected override void OnStart() => Listen(EventsController.OnGameLoaded, _ => startAt = Time.RealElapsed + SecondsAfterLoading);

        protected override void OnFrame()
        {
            if (Time.RealElapsed <= startAt || World.Stage.IsRehearsing)
                return;
            if (!begun)
                World.Stage.WarmUpShaders();
            begun = true;
            if (next < prepared.Length && !prepared[next].PrepareNext())
                next++;
            Enabled = next < prepared.Length;
        }
    }
}
