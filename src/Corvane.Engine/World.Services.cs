using Corvane.Engine.Localisation;
using Corvane.Engine.Platform;

namespace Corvane.Engine;

public sealed partial class World
{
    Preferences? preferences;

    /// <summary>Read from the data folder on first use.</summary>
    public Preferences Preferences => preferences ??= new Preferences(this);

    public LocalisationTable Localisation { get; } = new();

    public AnalyticsService Analytics { get; } = new();
}
