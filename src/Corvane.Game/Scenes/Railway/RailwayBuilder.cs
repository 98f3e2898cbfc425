/*
 * Assembles the railway under one scene object: trackside, station panel, gift controllers and the
 * running train. It stores a locomotive and a tram template on each kind of train before it
 * creates the mover and the spawner. The spawner is returned for controllers that are built later
 * and need it.
 */
using Corvane.Engine.Graphics;
using Corvane.Game.Railway.Gifts;
using Corvane.Game.Railway.Trains;

namespace Corvane.Game.Scenes.Railway;

/// <summary>The running train, the signals and the gifts. The track itself is part of the map's picture.</summary>
static class RailwayBuilder
{
    public static MoveObjSpawner Build(SceneObject scene, GameAssets assets)
    {
        var railway = scene.AddChild("Railway");
        TracksideBuilder.Build(railway, assets);
        StationPanelBuilder.Build(railway, assets);

        var gifts = railway.AddChild("Gifts");
        gifts.Add(new GiftsController());
        gifts.Add(new RailRoadGiftsController { storage = assets.Storage, trainStats = assets.TrainStats });

        foreach (var kind in assets.Trains)
            (kind.Locomotive, kind.Tram) = (CarTemplates.Locomotive(kind, assets.TrainStats), CarTemplates.Tram(kind, assets.TrainStats));
        // The mover and the spawner are given this same template, so both work with one kind of
        // holder.
        var holder = CarTemplates.Holder(assets.TrainStats);
        var train = railway.AddChild("Train");
        var mover = train.Add(new EvenBezierMover
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            pathsToMove = assets.TrainStats.Network.Routes,
            containerPrefabLink = holder,
        });
        return train.Add(new MoveObjSpawner
        {
            storage = assets.Storage,
            trainStats = assets.TrainStats,
            evenBezierMover = mover,
            containerPrefabLink = holder,
        });
    }

    /// <summary>A child that is measured in canvas units, under a parent in world units.</summary>
    public static SceneObject InCanvasUnits(this SceneObject target)
    {
        // If a world unit held 100 canvas units, a child 200 wide would cover 2 world units.
        // Calling this again on a descendant would shrink it twice.
        target.SetScale(1f / Stage.CanvasUnitsPerWorldUnit);
        return target;
    }
}
