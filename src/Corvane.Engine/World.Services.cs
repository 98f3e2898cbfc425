/*
 * Makes the preferences and the sound mixer on first use and keeps them for this world, beside
 * services that are made along with it.
 */
using Corvane.Engine.Audio;
using Corvane.Engine.Localisation;
using Corvane.Engine.Platform;

namespace Corvane.Engine;

public sealed partial class World
{
    /// <summary>
    /// Stays null until something uses the preferences, and then Quit has nothing to save.
    /// </summary>
    Preferences? preferences;
    SoundMixer? mixer;

    /// <summary>Read from the data folder on first use.</summary>
    public Preferences Preferences => preferences ??= new Preferences(this);

    public SoundMixer Mixer => mixer ??= new SoundMixer(this);

    public ProgramWindow Window => Machine.Window;

    public LocalisationTable Localisation { get; } = new();

    public AnalyticsService Analytics { get; } = new();
}
