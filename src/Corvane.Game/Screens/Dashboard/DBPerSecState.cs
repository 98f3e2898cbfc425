namespace Corvane.Game.Screens.Dashboard;

/// <summary>The income multiplier that the dashboard shows.</summary>
public enum DBPerSecState
{
    DB_PER_SEC,
    DB_2X,
    DB_3X,
    DB_6X,
}
