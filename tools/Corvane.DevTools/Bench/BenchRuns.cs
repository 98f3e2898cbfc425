using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Corvane.DevTools.Bench;

/// <summary>
/// <c>bench --runs N</c>: each run in a fresh process, since a second run in one process would meet its shaders, pictures and code
/// warm. Each child is this program with the same arguments and a file to write its figures to; its own output is shown only when
/// it fails.
/// </summary>
static class BenchRuns
{
    public const string FiguresOption = "--figures";

    public static int Run(int count, IEnumerable<string> arguments)
    {
        string[] given = [.. WithoutRuns(arguments)];
        List<RunFigures> runs = [];
        for (int run = 1; run <= count; run++)
        {
            var file = new FileInfo(Path.GetTempFileName());
            var child = Start([.. given, FiguresOption, file.FullName]);
            string output = child.StandardOutput.ReadToEnd();
            child.WaitForExit();
            if (child.ExitCode != 0 || file.Length == 0)
            {
                Console.Write(output);
                Console.Error.WriteLine($"Run {run} of {count} failed, with exit code {child.ExitCode}");
                file.Delete();
                return 1;
            }
            runs.Add(JsonSerializer.Deserialize<RunFigures>(File.ReadAllText(file.FullName))!);
            file.Delete();
            Console.WriteLine($"Run {run} of {count}: {runs[^1].Readings.Count} readings");
        }
        Console.WriteLine($"The median of each figure over {count} runs:");
        Summary.PrintReadings(runs);
        Summary.Print(runs);
        return 0;
    }

    static IEnumerable<string> WithoutRuns(IEnumerable<string> arguments)
    {
        using var each = arguments.GetEnumerator();
        while (each.MoveNext())
        {
            if (each.Current == "--runs")
                each.MoveNext();
            else if (!each.Current.StartsWith("--runs=", StringComparison.Ordinal))
                yield return each.Current;
        }
    }

    /// <summary>The program itself: under <c>dotnet</c>, its assembly is the first argument.</summary>
    static Process Start(IEnumerable<string> arguments)
    {
        string program = Environment.ProcessPath!;
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(program) == "dotnet")
            start.ArgumentList.Add(Assembly.GetEntryAssembly()!.Location);
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        return Process.Start(start)!;
    }
}
