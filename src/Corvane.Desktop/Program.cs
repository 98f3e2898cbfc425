using Corvane.Desktop;

try
{
    return CommandLine.Run(args, Launcher.Play);
}
catch (Exception exception)
{
    string reason = exception is FatalException or InvalidDataException
        ? exception.Message
        : $"stopped by {exception.GetType().Name}: {exception.Message}";
    Console.Error.WriteLine($"corvane: {reason.ReplaceLineEndings(" ")}");
    return 1;
}
