namespace Corvane.Desktop;

/// <summary>Why the program cannot run, in one line for the player.</summary>
sealed class FatalException(string message) : Exception(message)
{
    /// <summary>Says on standard error, in one line, why the program stops, and gives the code that it exits with.</summary>
    public static int Report(Exception exception)
    {
        string reason = exception is FatalException or InvalidDataException
            ? exception.Message
            : $"stopped by {exception.GetType().Name}: {exception.Message}";
        Console.Error.WriteLine($"corvane: {reason.ReplaceLineEndings(" ")}");
        return 1;
    }
}
