/*
 * Keeps the station's looks in a table by type, with one type current. The start fills the table
 * and shows the first look at once; a toggle then hides the current look, steps the type on and
 * shows the next. Theme changes reach the current look only, and the others catch up when they are
 * shown.
 */
using Corvane.Game.Meta.Sound;
using Corvane.Game.Meta.Themes;

namespace Corvane.Game.Meta.StationView;

/// <summary>The large station: shows one of its looks at a time.</summary>
public sealed class GareContainer : Behaviour
{
    readonly Dictionary<GareType, StationViewController> gareToContainer = [];

    public required Skins skins { get; init; }

    /// <summary>The first is shown at the start.</summary>
    public required IReadOnlyList<GareTypeToContainer> gareTypeToContainers { get; init; }

    public GareType currentGareType { get; private set; }

    StationViewController Shown => gareToContainer[currentGareType];

    public void ToggleGare()
    {
        Shown.HideGareAnimated();
        // GARE_BLUE_TOWER + 1 gives GARE_RED_TOWER, from which the round wraps to GARE_ORIGINAL. A
        // type with no look in the table makes Shown throw.
        currentGareType = currentGareType == GareType.GARE_RED_TOWER ? GareType.GARE_ORIGINAL : currentGareType + 1;
        Shown.ShowGareWithAnimation();
        AudioManager.Instance.PlayGareChangeSound();
    }

    public void OnSkinChange(string skinId) => UpdateSkinElements(skinId, true);

    public void UpdateSkinElements(string skinId, bool animated)
    {
        if (GCore.get().isCoreInitialized())
            Shown.OnSkinChange(skins.GetCurrentSkin(), animated);
    }

    protected override void OnStart()
    {
        foreach (var (type, look) in gareTypeToContainers)
            gareToContainer[type] = look;
        currentGareType = gareTypeToContainers[0].gareType;
        Shown.ShowGareInstantly();
        Listen(SkinsController.OnSkinChange, OnSkinChange);
    }
}
