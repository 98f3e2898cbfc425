using Corvane.Engine.Platform;

namespace Corvane.Game.Meta.Friends;

/// <summary>The leaderboard's files, worked on in order and off the frame. They are only a cache, so a failure is just logged.</summary>
sealed class CacheFiles
{
    readonly SerialWorker worker = new();

    public static string PathOf(string name) => Path.Combine(World.Current.Machine.CacheFolder, name);

    /// <param name="then">Runs on the main thread afterwards, whether the job failed or not.</param>
    public static void Work(Action<IFileSystem> job, Action? then = null)
    {
        var world = World.Current;
        world.Get<CacheFiles>().worker.Run(() =>
        {
            try
            {
                job(world.Files);
            }
            catch (Exception failure) when (failure.IsFileFailure())
            {
                world.Log.Write($"Could not use the leaderboard's cache: {failure.Message}");
            }
            if (then != null)
                world.Post(then);
        });
    }
}
