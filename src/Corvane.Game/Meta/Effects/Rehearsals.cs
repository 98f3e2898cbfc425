using Corvane.Engine.Graphics;
using Corvane.Game.Screens.Shop;

namespace Corvane.Game.Meta.Effects;

/// <summary>
/// Once the scene has started, has the stage draw ahead what it shows only later, so that showing it for the first time costs no
/// more than any frame. It wakes last, when the shop can fill its rows.
/// </summary>
public sealed class Rehearsals : Behaviour
{
    public required StoreController store { get; init; }

    /// <summary>Shown as they are laid out.</summary>
    public required IReadOnlyList<SceneObject> panels { get; init; }

    /// <summary>Shown growing from nothing, as popups enter and effects play.</summary>
    public required IReadOnlyList<SceneObject> growing { get; init; }

    /// <summary>Shown only in effects.</summary>
    public required IReadOnlyList<Sprite> pictures { get; init; }

    protected override void OnStart()
    {
        store.PrepareRows();
        foreach (var panel in panels)
            World.Stage.Rehearse(panel);
        foreach (var grower in growing)
            World.Stage.Rehearse(grower, grows: true);
        foreach (var picture in pictures)
            World.Stage.Rehearse(picture);
    }
}
