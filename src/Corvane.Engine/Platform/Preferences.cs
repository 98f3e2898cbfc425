namespace Corvane.Engine.Platform;

/// <summary>
/// Small device-local values by key, for the main thread. A value of another kind than the one asked for reads as the default.
/// Changes reach the disk by themselves within a second, on pause and at quit.
/// </summary>
public sealed class Preferences
{
    public const string FileName = "preferences.json";

    const double AutoSaveSeconds = 1;

    readonly World world;
    readonly PreferencesFile file;
    readonly Dictionary<string, PreferenceValue> values;
    bool changed;
    double unsavedSeconds;
    bool wentBackTaken;
    bool foundOnlyDamagedTaken;

    /// <summary>The keys set or deleted while the file could not be read, whose values come before those that it holds.</summary>
    HashSet<string>? changedBeforeRead;

    internal Preferences(World world)
    {
        this.world = world;
        file = new PreferencesFile(world.Files, Path.Combine(world.Machine.DataFolder, FileName), world.Log);
        values = file.Read();
        if (file.ReadFailure != null)
            changedBeforeRead = [];
        world.FrameEnded.AddListener(SaveWhenDue);
        world.Paused.AddListener(Save);
    }

    bool IsUnsaved => changed || file.LastWriteFailed;

    /// <summary>The latest write to the disk failed, and none has succeeded since. Saving is tried again every second.</summary>
    public bool LastSaveFailed => file.LastWriteFailed;

    /// <summary>Tells once whether the file was missing or damaged, so that the values are those of an earlier write.</summary>
    public bool TakeWentBack()
    {
        bool started = file.WentBack && !wentBackTaken;
        wentBackTaken = true;
        return started;
    }

    /// <summary>Tells once whether the file and the one that its last write replaced could not be read, so that no values were.</summary>
    public bool TakeFoundOnlyDamaged()
    {
        bool found = file.FoundOnlyDamaged && !foundOnlyDamagedTaken;
        foundOnlyDamagedTaken = true;
        return found;
    }

    /// <summary>Why the file could not be read at start, while it still cannot; its values then wait on the disk, untouched.</summary>
    public string? ReadFailure => changedBeforeRead == null ? null : file.ReadFailure;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        NumberOf(key) is >= int.MinValue and <= int.MaxValue and double number && double.IsInteger(number) ? (int)number : fallback;

    public float GetFloat(string key, float fallback = 0) => (float?)NumberOf(key) ?? fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    /// <summary>Whether the key holds the integer 1.</summary>
    public bool GetFlag(string key) => GetInt(key) == 1;

    public void SetInt(string key, int value) => Set(key, new PreferenceValue(value, null));

    public void SetFloat(string key, float value) => Set(key, new PreferenceValue(float.IsFinite(value) ? value : 0, null));

    public void SetString(string key, string value) => Set(key, new PreferenceValue(null, value));

    public void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    public void Delete(string key)
    {
        changedBeforeRead?.Add(key);
        changed |= values.Remove(key);
    }

    /// <summary>Starts writing what has changed, on a worker.</summary>
    public void Save()
    {
        if (Stage())
            world.Workers.Run(file.WriteStaged);
    }

    internal void SaveAndWait()
    {
        // A write that is under way may yet fail, so let it end before asking whether anything is left to save.
        file.WriteStaged();
        if (Stage())
            file.WriteStaged();
        if (LastSaveFailed)
            world.Log.Write($"The preferences could not be saved before the end; what changed since their last save is lost.");
    }

    double? NumberOf(string key) => values.GetValueOrDefault(key).Number;

    void Set(string key, PreferenceValue value)
    {
        changedBeforeRead?.Add(key);
        changed |= values.GetValueOrDefault(key) != value;
        values[key] = value;
    }

    bool Stage()
    {
        if (!IsUnsaved)
            return false;
        if (!HasRead())
        {
            unsavedSeconds = 0;
            return false;
        }
        (changed, unsavedSeconds) = (false, 0);
        file.Stage([.. values]);
        return true;
    }

    /// <summary>
    /// Tells whether the file was read, trying again if it could not be, and then takes its values under the changes made meanwhile.
    /// A game should not start before, or it would play over the values that the file holds.
    /// </summary>
    public bool HasRead()
    {
        if (changedBeforeRead == null)
            return true;
        if (file.ReadAgain() is not { } read)
            return false;
        foreach (string key in changedBeforeRead)
        {
            if (values.TryGetValue(key, out var value))
                read[key] = value;
            else
                read.Remove(key);
        }
        values.Clear();
        foreach (var (key, value) in read)
            values[key] = value;
        changedBeforeRead = null;
        world.Log.Write("The preferences can be read again, and go on from what they held.");
        return true;
    }

    void SaveWhenDue()
    {
        if (IsUnsaved && (unsavedSeconds += world.Time.RealDelta) >= AutoSaveSeconds)
            Save();
    }
}
