namespace Corvane.Game.Meta.StationView;

/// <summary>The looks of the large station, in the order in which clicks show them.</summary>
public enum GareType
{
    GARE_ORIGINAL,
    GARE_NO_ROOF,
    GARE_GREEN_ROOF,
    GARE_INVERSE_ROOF,
    GARE_BLUE_ROOF,
    GARE_BLUE_TOWER,
    GARE_RED_TOWER,
}
