namespace Corvane.Game.Screens.Upgrades;

/// <summary>What a level's row offers. The first that applies holds.</summary>
public enum UpgradeRowState
{
    Bought,

    /// <summary>The player's level is too low.</summary>
    Locked,

    /// <summary>The level above has to be bought first.</summary>
    Waiting,
    ForSale,
}
