using System.Collections.Concurrent;
using System.Diagnostics;
using Corvane.Testing;

namespace Corvane.DevTools.Safety;

/// <summary>One data folder, on which the real program is launched and killed again and again.</summary>
sealed class KillSeries(string[] victimArguments) : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);
    static readonly TimeSpan LongestPlay = TimeSpan.FromSeconds(4);

    readonly TestDevice device = new(onDisk: true);

    /// <summary>Each state of the last launch, with how long before the kill it was left behind.</summary>
    List<(string State, TimeSpan Lost)> history = [];

    /// <summary>The age, at its kill, of the oldest move that a relaunch found undone.</summary>
    public TimeSpan WorstLoss { get; private set; }

    public int Moves { get; private set; }

    public void Run(int kills)
    {
        new TestGame(Save.AtLevel(60).WithGold(BigInteger.Pow(10, 80)).WithoutAdverts(), device).Play().Dispose();

        // The last launch is there to check the last kill.
        for (int launch = 0; launch <= kills; launch++)
            LaunchAndKill();
        if (Directory.GetFiles(device.DataFolder, "*.damaged*") is [var damaged, ..])
            throw new InvalidOperationException($"A kill damaged {damaged}");
    }

    public void Dispose() => device.Dispose();

    /// <summary>The game would not run, and said why in its own one line, such as that there is no display.</summary>
    public sealed class GameRefused(string line) : Exception(line);

    void LaunchAndKill()
    {
        var reports = new ConcurrentQueue<(string State, long At)>();
        var start = new ProcessStartInfo(Environment.ProcessPath!, [.. victimArguments, device.DataFolder])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var game = Process.Start(start)!;
        game.OutputDataReceived += (_, line) =>
        {
            if (line.Data?.StartsWith(Victim.Prefix, StringComparison.Ordinal) == true)
                reports.Enqueue((line.Data, Stopwatch.GetTimestamp()));
        };
        game.BeginOutputReadLine();
        var errors = game.StandardError.ReadToEndAsync();
        bool ended = !SpinWait.SpinUntil(() => !reports.IsEmpty || game.HasExited, Patience) || game.WaitForExit(LongestPlay * Random.Shared.NextDouble());
        long killedAt = Stopwatch.GetTimestamp();
        game.Kill();
        game.WaitForExit();
        if (ended && game.ExitCode != 0 && errors.Result.TrimEnd() is var said && said.StartsWith("corvane: ", StringComparison.Ordinal) && !said.Contains('\n'))
            throw new GameRefused(said);
        if (ended || errors.Result.Contains("Exception"))
            throw new InvalidOperationException($"The game did not load and play:\n{errors.Result}");

        var states = reports.ToArray();
        CheckAgainstHistory(states[0].State);
        history = [.. states.Select((state, i) => (state.State, i + 1 < states.Length ? Stopwatch.GetElapsedTime(states[i + 1].At, killedAt) : default))];
        Moves += states.Length - 1;
    }

    void CheckAgainstHistory(string loaded)
    {
        if (history.Count == 0)
            return;
        var (found, lost) = history.FindLast(past => past.State == loaded);
        if (found == null)
            throw new InvalidOperationException($"The game came back with {loaded}, which it never had; last was {history[^1].State}");
        WorstLoss = lost > WorstLoss ? lost : WorstLoss;
    }
}
