/*
 * Checks when a cached build step runs again. Each case builds once in a small temporary
 * repository, changes, adds or deletes one file, builds again and counts the runs: 2 means that
 * the step was repeated, 1 that its result was reused.
 */
using Corvane.Packer.Packing;

namespace Corvane.Content.Tests;

public sealed class StepCacheTests : IDisposable
{
    readonly DirectoryInfo repository = Directory.CreateTempSubdirectory("corvane-steps-");

    public void Dispose() => repository.Delete(recursive: true);

    [Theory]
    [InlineData("code/Painter.cs", "changed", 2)]
    [InlineData("code/Another.cs", "new", 2)]
    [InlineData("code/Painter.cs", null, 2)]
    [InlineData("content/read.json", "changed", 2)]
    [InlineData("result", null, 2)]
    [InlineData("content/read.json", "old", 1)]
    [InlineData("content/unread.json", "changed", 1)]
    [InlineData("code/obj/stamp", "new", 1)]
    public void AStepRunsAgainOnlyForWhatItDependsOn(string file, string? newText, int expectedRuns)
    {
        string At(string path) => Path.Combine(repository.FullName, path);
        repository.CreateSubdirectory("code/obj");
        repository.CreateSubdirectory("content");
        foreach (string source in new[] { "code/Painter.cs", "content/read.json", "content/unread.json" })
            File.WriteAllText(At(source), "old");
        int runs = 0;
        // Each build makes a new cache object, so the second cannot lean on anything held in the
        // first.
        void Build() => new StepCache(repository.FullName, repository.FullName, TextWriter.Null).Run("step", ["code"], content =>
        {
            runs++;
            // The step reads through the content it is handed, which is how the cache can tell
            // read.json from the unread file.
            File.WriteAllText(At("result"), content.ReadText("read.json"));
            return [At("result")];
        });

        Build();
        if (newText == null)
            File.Delete(At(file));
        else
            File.WriteAllText(At(file), newText);
        Build();

        Assert.Equal(expectedRuns, runs);
    }
}
