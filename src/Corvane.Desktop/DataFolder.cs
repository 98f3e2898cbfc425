using Corvane.Engine.Platform;

namespace Corvane.Desktop;

/// <summary>The folder of saves, held against other running copies. The system lets go of it however the process ends.</summary>
sealed class DataFolder : IDisposable
{
    const string LockName = "corvane.lock";

    readonly FileStream lockFile;

    public DataFolder(string path)
    {
        try
        {
            FullPath = Directory.CreateDirectory(path).FullName;
            File.Create(Path.Combine(FullPath, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            lockFile = Lock(FullPath);
        }
        catch (Exception exception) when (exception.IsFileFailure() || exception is ArgumentException)
        {
            string reason = exception is UnauthorizedAccessException ? "permission denied" : exception.Message;
            throw new FatalException($"cannot write to the data folder '{path}': {reason}");
        }
    }

    /// <summary>Where this system keeps a program's data.</summary>
    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Corvane");

    public string FullPath { get; }

    public string Cache => Path.Combine(FullPath, "cache");

    /// <summary>There is a saved game of any player here, or in a cloud kept under it.</summary>
    public bool HoldsGame => Directory.EnumerateFiles(FullPath, "st_*", new EnumerationOptions { RecurseSubdirectories = true }).Any();

    public void Dispose() => lockFile.Dispose();

    static FileStream Lock(string folder)
    {
        try
        {
            return new FileStream(Path.Combine(folder, LockName), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException)
        {
            throw new FatalException($"another copy of Corvane is using the data folder '{folder}'");
        }
    }
}
