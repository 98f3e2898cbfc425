using System.Collections.Concurrent;

namespace Corvane.Packer.Packing;

/// <summary>Runs authored code so that what it throws names the asset that was being made.</summary>
static class Work
{
    /// <summary>Hands out the items one at a time and in order, so put the slow ones first.</summary>
    public static void InParallel<T>(IEnumerable<T> items, Action<T> job)
    {
        try
        {
            var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
            Parallel.ForEach(Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering), options, job);
        }
        catch (AggregateException failures) when (failures.InnerExceptions.All(failure => failure is ContentException))
        {
            throw new ContentException([.. failures.InnerExceptions.Cast<ContentException>().SelectMany(failure => failure.Problems)]);
        }
    }

    public static T Blaming<T>(string code, string asset, Func<T> make)
    {
        try
        {
            return make();
        }
        catch (Exception failure) when (failure is not ContentException)
        {
            throw new ContentException(new ContentProblem(code, asset, failure.ToString()));
        }
    }
}
