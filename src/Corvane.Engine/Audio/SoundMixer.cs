using Corvane.Engine.Events;

namespace Corvane.Engine.Audio;

/// <summary>
/// Plays sound groups by name. It keeps time by the frames' real length, so a game behaves alike with and without a sound device.
/// </summary>
public sealed class SoundMixer
{
    readonly World world;
    readonly Dictionary<string, SoundGroup> groups = [];
    readonly Dictionary<string, int> nextVariation = [];
    readonly List<PlayingSound> playing = [];
    readonly Queue<PlayingSound> finished = new();
    SoundOutput? output;

    internal SoundMixer(World world)
    {
        this.world = world;
        world.FrameEnded.AddListener(Advance);
    }

    public float MasterVolume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            output?.MasterVolume = field;
        }
    } = 1;

    /// <summary>Asked for a group that has not been added, the first time it is played.</summary>
    public Func<string, SoundGroup?>? Library { get; set; }

    /// <summary>Oldest first, with those whose delay still runs.</summary>
    public IReadOnlyList<PlayingSound> Playing => playing;

    /// <summary>Raised as a sound begins, after its delay, whatever the master volume.</summary>
    public Signal<PlayingSound> Started { get; } = new();

    /// <summary>For whoever owns a sound device: everything that starts from now on can be drawn from the result.</summary>
    public SoundOutput OpenOutput() => output ??= new SoundOutput { MasterVolume = MasterVolume };

    /// <summary>Adds groups, over those of the same names.</summary>
    public void Add(params IEnumerable<SoundGroup> added)
    {
        foreach (var group in added)
            groups[group.Name] = group;
    }

    public bool IsPlaying(string name) => playing.Exists(sound => sound.Group.Name == name);

    /// <summary>Plays the group's next variation. A name that the mixer does not know plays nothing, and gives nothing.</summary>
    /// <param name="delay">In real seconds.</param>
    public PlayingSound? Play(string name, float volume = 1, float delay = 0)
    {
        if (Find(name) is not { Variations.Count: > 0 } group)
            return null;
        int variation = nextVariation.GetValueOrDefault(name) % group.Variations.Count;
        nextVariation[name] = variation + 1;
        var voices = playing.FindAll(other => other.Group.Name == name);
        if (voices.Count >= Math.Max(1, group.MaxVoices))
            Stop(voices[0]);
        var sound = new PlayingSound(group, group.Variations[variation], volume, Math.Max(0, delay));
        playing.Add(sound);
        if (sound.Position >= 0)
            Begin(sound);
        return sound;
    }

    /// <summary>Stops every play of the group, also those whose delay still runs.</summary>
    public void Stop(string name)
    {
        foreach (var sound in playing.FindAll(sound => sound.Group.Name == name))
            Stop(sound);
    }

    public void Stop(PlayingSound sound)
    {
        sound.IsDone = true;
        if (playing.Remove(sound))
            output?.FadeOut(sound);
    }

    SoundGroup? Find(string name)
    {
        if (!groups.ContainsKey(name) && Library?.Invoke(name) is { } loaded)
            Add(loaded);
        return groups.GetValueOrDefault(name);
    }

    void Begin(PlayingSound sound)
    {
        output?.Start(sound);
        Started.Invoke(sound);
    }

    void Advance()
    {
        for (int i = 0; i < playing.Count; i++)
        {
            var sound = playing[i];
            bool delayed = sound.Position < 0;
            sound.Position += world.Time.RealDelta;
            if (delayed && sound.Position >= 0)
            {
                sound.Position = 0;
                Begin(sound);
            }
            else if (!sound.Group.Loops && sound.Position >= sound.Clip.Seconds)
            {
                sound.IsDone = true;
                playing.RemoveAt(i--);
                finished.Enqueue(sound);
            }
        }

        // Listeners play and stop sounds, so they hear of it only once the list has been gone through.
        while (finished.TryDequeue(out var sound))
            sound.Finished.InvokeGuarded(world.Log);
    }
}
