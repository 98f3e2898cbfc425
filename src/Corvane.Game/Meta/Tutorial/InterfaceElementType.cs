/*
 * Names the player's actions for the tutorial gate, where PhasesThatForbid maps each to the phases
 * that refuse it; an action without an entry there is never refused.
 */
namespace Corvane.Game.Meta.Tutorial;

/// <summary>The actions that a tutorial step may forbid.</summary>
public enum InterfaceElementType
{
    IE_SMART_BTN,
    IE_SPEED_BTN,
    IE_STORE,
    IE_SETTINGS,
    IE_TRAIN_MAIN_SLOT_CONTAINER,
    IE_STATION_SLOT,
    IE_SYMBOL_IMAGE,
    IE_TRAIN_MOVER_DROPPED,
    IE_TRAIN_MOVER_MERGE_1,
    IE_TRAIN_MOVER_MERGE_2,
    IE_TRAIN_MOVER_MERGE_3,
    IE_TUNNEL,
    IE_BRIDGE,
    IE_TOWER,
    IE_GARE,
    IE_GOLDEN_EXPRESS_TRAIN,
    IE_POPUP_TRAIN_UPGRADE,
    IE_POPUP_TRAIN_3X,
    IE_POPUP_TRAIN_CLOSE,
}
