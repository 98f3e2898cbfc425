using Corvane.Game.Meta.Effects;
using Corvane.Game.Railway.Board;
using Corvane.Game.Screens.Hud;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Scenes;

/// <summary>What the stage draws ahead while the game loads: the shop, the popups and the banner as they open, and a merge with its card.</summary>
static class WarmUpBuilder
{
    public static void Build(SceneObject scene, GameAssets assets)
    {
        if (scene.GetAll<StoreController>().FirstOrDefault() is not { } store)
            return;
        var train = assets.TrainStats.AvailableTrains[0];
        scene.AddChild("Rehearsals").Add(new Rehearsals
        {
            store = store,
            panels = [.. ShopParts(store), .. scene.Children.Where(canvas => canvas.Name is "Weather")],
            growing = [.. scene.Children.Where(canvas => canvas.Name is "Popups" or "Multiplier"), .. scene.GetAll<TrainSlot>().Take(1).Select(slot => slot.Object)],
            pictures = [train.UIMergeLocomotive, train.UIBigLocomotive, train.UIBigLocomotiveMerge],
        });
    }

    /// <summary>The card waits below the screen until it slides in.</summary>
    static SceneObject[] ShopParts(StoreController store) =>
        store.Object.Get<SlidingPanel>() is { Content.Parent: { } card } panel ? [card, panel.Dimmer.Object] : [];
}
