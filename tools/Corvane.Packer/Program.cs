using Corvane.Packer;
using Corvane.Packer.Packing;

if (args is not [string repository])
{
    Console.Error.WriteLine("Usage: Corvane.Packer <repository>   Packs content/ into artifacts/package.");
    return 2;
}
try
{
    new PackageBuilder(Path.GetFullPath(repository), Console.Out).Build();
    return 0;
}
catch (ContentException failure)
{
    // This is the form in which the build recognises errors and shows them as its own.
    foreach (var problem in failure.Problems)
        Console.Error.WriteLine($"{problem.File} : error PACK: {problem.Place}: {problem.Message}");
    return 1;
}
