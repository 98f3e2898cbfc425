namespace Corvane.Game.Screens.Dashboard;

/// <summary>The rule that the per-second label and the banner share.</summary>
static class PerSecStates
{
    /// <param name="boosted">A booster runs, or the special train is on the track.</param>
    public static DBPerSecState Of(bool doubled, bool boosted) => (doubled, boosted) switch
    {
        (false, false) => DBPerSecState.DB_PER_SEC,
        (true, false) => DBPerSecState.DB_2X,
        (false, true) => DBPerSecState.DB_3X,
        (true, true) => DBPerSecState.DB_6X,
    };
}
