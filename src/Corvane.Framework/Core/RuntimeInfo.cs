using Corvane.Engine;

namespace Corvane.Framework.Core;

/// <summary>What a world runs on. Provide it before the core is made; a world without one runs on the simulator.</summary>
public sealed record RuntimeInfo
{
    public static RuntimeInfo Current => World.Current.Get<RuntimeInfo>();

    public RuntimePlatform Platform { get; init; } = RuntimePlatform.Editor;

    public bool IsConsole => Platform == RuntimePlatform.Switch;

    /// <summary>The platform that a development run stands in for.</summary>
    public string? EditorBuildTarget { get; init; }

    /// <summary>Like the processor's figures, 0 when the machine does not say.</summary>
    public int MemoryMegabytes { get; init; } = 8192;

    public int ProcessorCount { get; init; } = 4;

    public int ProcessorMegahertz { get; init; }

    /// <summary>Begins with a language code, as in "en" or "zh_TW".</summary>
    public string SystemLanguage { get; init; } = "en";

    public static RuntimeInfo OfThisMachine(RuntimePlatform platform) => new()
    {
        Platform = platform,
        MemoryMegabytes = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20),
        ProcessorCount = Environment.ProcessorCount,
        SystemLanguage = Environment.GetEnvironmentVariable("LANG") ?? "en",
    };
}
