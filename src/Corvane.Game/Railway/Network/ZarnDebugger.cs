namespace Corvane.Game.Railway.Network;

/// <summary>The railway's diagnostic log, silent unless switched on.</summary>
public static class ZarnDebugger
{
    static readonly WorldLocal<bool> Enabled = new();

    public static bool LOG_ENABLED
    {
        get => Enabled.Value;
        set => Enabled.Value = value;
    }

    public static void Log(string message)
    {
        if (LOG_ENABLED)
            World.Current.Log.Write(message);
    }

    /// <summary>Logs the heading followed by the junctions' ids.</summary>
    public static void Log(string heading, IEnumerable<ControlPoint> junctions)
    {
        if (LOG_ENABLED)
            Log(heading + string.Join(", ", junctions.Select(junction => junction.id)));
    }
}
