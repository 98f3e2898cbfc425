namespace Corvane.Engine.Platform;

/// <summary>Everything outside the program that a world may touch. The defaults are the real machine's.</summary>
public sealed record Machine
{
    /// <summary>Where saves and preferences live.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Where things live that may vanish at any time.</summary>
    public required string CacheFolder { get; init; }

    /// <summary>Where the program's own read-only files live.</summary>
    public string ProgramFolder { get; init; } = AppContext.BaseDirectory;

    public TimeProvider Time { get; init; } = TimeProvider.System;

#pragma warning disable RS0030 // The one unseeded source, from which everything else draws.
    public Random Random { get; init; } = new();
#pragma warning restore RS0030

    public IFileSystem Files { get; init; } = new DiskFileSystem();

    public IWorkers Workers { get; init; } = new PoolWorkers();

    /// <summary>None stands for the real network.</summary>
    public HttpMessageHandler? Http { get; init; }

    public ProgramWindow Window { get; init; } = new();

    public TextWriter LogOutput { get; init; } = Console.Error;
}
