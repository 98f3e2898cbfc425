using Corvane.Engine.Platform;

namespace Corvane.Testing;

/// <summary>What outlasts a run of the program: the clock, the files and the network.</summary>
public sealed class TestDevice : IDisposable
{
    readonly string root = Path.Combine(Path.GetTempPath(), $"corvane-test-{Guid.NewGuid():N}");

    /// <param name="onDisk">Keeps the files in a real temporary folder instead of in memory.</param>
    public TestDevice(bool onDisk = false)
    {
        Files = new TestFiles(onDisk ? new DiskFileSystem() : new MemoryFileSystem(() => Clock.GetUtcNow().UtcDateTime));
        Files.CreateFolder(DataFolder);
    }

    public TestClock Clock { get; init; } = new();

    public TestFiles Files { get; }

    public TestWorkers Workers { get; } = new();

    public TestWeb Web { get; } = new();

    public TestWindow Window { get; } = new();

    /// <summary>Requests go to the real network, for servers on loopback, instead of to <see cref="Web"/>.</summary>
    public bool UsesRealNetwork { get; set; }

    /// <summary>Runs on from one launch to the next.</summary>
    public Random Random { get; set; } = new(1);

    public string ProgramFolder { get; set; } = AppContext.BaseDirectory;

    public string DataFolder => Path.Combine(root, "data");

    public string CacheFolder => Path.Combine(root, "cache");

    public string DataPath(string name) => Path.Combine(DataFolder, name);

    public string ReadData(string name) => Files.ReadText(DataPath(name));

    /// <summary>The JSON object that a file which the program keeps holds, without the number of the copy.</summary>
    /// <param name="unwrap">What undoes the wrapping of the object, as a cipher; none for a plain file.</param>
    public string ReadKept(string name, Func<string, string>? unwrap = null)
    {
        // One version put the number on a line of its own before the text.
        string stored = ReadData(name) is var text && text.StartsWith(KeptFile.NumberName + " ") ? text[(text.IndexOf('\n') + 1)..] : text;
        return KeptFile.WithoutNumber(unwrap is null ? stored : unwrap(stored));
    }

    public void WriteData(string name, string text) => Files.ReplaceText(DataPath(name), text);

    public void Dispose()
    {
        if (Directory.Exists(root))
            Directory.Delete(root, recursive: true);
    }

    internal Machine CreateMachine(TextWriter log) => new()
    {
        DataFolder = DataFolder,
        CacheFolder = CacheFolder,
        ProgramFolder = ProgramFolder,
        Time = Clock,
        Random = Random,
        Files = Files,
        Workers = Workers,
        Http = UsesRealNetwork ? null : Web,
        Window = Window,
        LogOutput = log,
    };
}
